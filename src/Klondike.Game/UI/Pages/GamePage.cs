namespace Klondike.Game.UI.Pages;

/// <summary>
/// What the game's pages share: the motions, the bus's opened and closed messages, and listeners that last for one
/// opening. Overrides call the base first in Init, Prepare and AddEvent, and last in RemoveEvent and Clear.
/// </summary>
public abstract class GamePage : BasePage
{
    private readonly Subscriptions subscriptions = new();
    private Action? undo;
    private Tween? motion;
    private bool isBlockingInput;

    /// <summary>Keeps the pointer from the page until it is called again or the page is next opened.</summary>
    public void SetBlockingInput(bool block)
    {
        isBlockingInput = block;
        SetInputActive(!block);
    }

    public void Close() => UIMgr.Inst.ClosePage(UIType);

    protected override void SetInputActive(bool isActive) => base.SetInputActive(isActive && !isBlockingInput);

    protected override void Prepare(object?[] args) => SetBlockingInput(false);

    protected override void AddEvent() => Messager.Dispatch(MessageCmd.OnNodeOpened, UIType);

    protected override void RemoveEvent()
    {
        subscriptions.Clear();
        Guard.Raise(undo);
        undo = null;
        isBlockingInput = true;
        Messager.Dispatch(MessageCmd.OnNodeClosed, UIType);
    }

    protected override void Clear() => isBlockingInput = true;

    protected override void PlayInAnimation(Action completion) => Play(PageMotion.In, Popup, InDuration, completion);

    protected override void PlayOutAnimation(Action completion) => Play(PageMotion.Out, Disappear, OutDuration, completion);

    /// <summary>Wires a button until the page starts to close.</summary>
    protected void OnClick(
        Button button,
        Action? action,
        SoundIndex sound = SoundIndex.DefaultClick,
        VibrationLevel vibration = VibrationLevel.Level1)
    {
        button.AddListener(action, sound, vibration);
        UntilClosed(button.RemoveAllListeners);
    }

    /// <summary>Lets tutorials and flights find a node by name until the page starts to close.</summary>
    protected void Register(string name, Node node)
    {
        UIMgr.Inst.AddTransform(name, node);
        UntilClosed(() => UIMgr.Inst.RemoveTransform(name));
    }

    /// <summary>Lets tutorials point at a node by name, and answers a tap on their mask like a click on it.</summary>
    protected void OnTutorTap(string name, Node target, Action action, SoundIndex sound = SoundIndex.DefaultClick)
    {
        Register(name, target);
        Listen<string>(MessageCmd.OnClickTutorMask, flag =>
        {
            if (flag == name)
            {
                ButtonExtension.PlayFeedback(sound, VibrationLevel.Level1);
                action();
            }
        });
    }

    /// <summary>Hears a message of the bus until the page starts to close.</summary>
    protected void Listen(MessageCmd id, Action handler) => subscriptions.Add(id, handler);

    protected void Listen<T>(MessageCmd id, Action<T> handler) => subscriptions.Add(id, handler);

    protected void Listen<T, U>(MessageCmd id, Action<T, U> handler) => subscriptions.Add(id, handler);

    /// <summary>Runs the action once, when the page starts to close.</summary>
    protected void UntilClosed(Action release) => undo += release;

    private void Play(Func<BaseUI, Node, PopupType, float, Tween> start, PopupType type, float seconds, Action completion)
    {
        // A page that is closed while it is still coming in leaves from its place of rest.
        motion?.Kill(complete: true);
        if (BaseUI.Content is { } panel && type != PopupType.None)
        {
            motion = start(BaseUI, panel, type, seconds).OnComplete(completion);
        }
        else
        {
            completion();
        }
    }
}

/// <summary>Ties a page to the class of its view.</summary>
public interface IPageOf<out TView> where TView : BaseUI
{
    TView View { get; }
}

/// <summary>A page and the class of its view.</summary>
public abstract class GamePage<TView> : GamePage, IPageOf<TView> where TView : BaseUI
{
    public TView View => (TView)BaseUI;
}
