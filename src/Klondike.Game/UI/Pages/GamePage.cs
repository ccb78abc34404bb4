namespace Klondike.Game.UI.Pages;

/// <summary>
/// What the game's pages share: the motions, the bus's opened and closed messages, and whatever a page starts for one
/// opening. Listeners, buttons, the Escape switch and input blocks are undone when the page starts to close; routines,
/// tweens below the view and borrowed helpers when it has closed. Overrides call the base first in Init, Prepare and
/// AddEvent, and last in RemoveEvent and Clear.
/// </summary>
public abstract class GamePage : BasePage
{
    private readonly Subscriptions subscriptions = new();
    private Action? undo, release;
    private Tween? motion;
    private bool isBlockingInput, isHoldingPointer, isHoldingEscape;

    /// <summary>The name the analytics know the page by: the source of its clicks and the name of its screen.</summary>
    protected virtual string ScreenName => "";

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
        (var ending, undo) = (undo, null);
        Guard.Raise(ending);
        HoldPointer(false);
        if (isHoldingEscape)
        {
            isHoldingEscape = false;
            HomeViewMgr.Inst.ReleaseEscape();
        }

        isBlockingInput = true;
        Messager.Dispatch(MessageCmd.OnNodeClosed, UIType);
    }

    protected override void Release()
    {
        (var ending, release) = (release, null);
        Guard.Raise(ending);
        BaseUI.StopRoutinesWithin();
        Tween.KillWithin(BaseUI);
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

    /// <summary>Wires a button that reports its clicks under that name, from this page's screen.</summary>
    protected void OnClick(Button button, string name, Action? action, SoundIndex sound = SoundIndex.DefaultClick) =>
        OnClick(button, () =>
        {
            AnalyzeMgr.SendBtnClick(name, ScreenName);
            action?.Invoke();
        }, sound);

    /// <summary>Reports that the page is showing, under its screen's name.</summary>
    protected void SendScreenShow(ScrShow.SourceEnum source, ScrShow.InfoEnum? info = null) =>
        AnalyzeMgr.SendScreenShow(ScreenName, source, info);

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

    /// <summary>Runs the action once, when the page starts to close.</summary>
    protected void UntilClosed(Action undoing) => undo += undoing;

    /// <summary>A tip points at what lay under it, so it goes once the list moves from under it, until the page closes.</summary>
    protected void CloseTipsOnScroll(ScrollView list)
    {
        list.Scrolled += CloseTip;
        UntilClosed(() => list.Scrolled -= CloseTip);

        static void CloseTip()
        {
            if (UIMgr.Inst.IsOpen(UIType.BalloonTip))
            {
                UIMgr.Inst.ClosePage(UIType.BalloonTip);
            }
        }
    }

    /// <summary>Runs the action once, when the page has closed: for what must last through the closing motion.</summary>
    protected void WhenClosed(Action releasing) => release += releasing;

    /// <summary>Takes the corgi from its pool into the slot; it goes back when the page has closed.</summary>
    protected CorgiController BorrowCorgi(Node slot)
    {
        var corgi = ResManager.GetCorgi(slot);
        corgi.Enter();
        WhenClosed(() =>
        {
            corgi.Exit();
            ResManager.PushCorgi(corgi);
        });
        return corgi;
    }

    /// <summary>Keeps Escape from the home while the page is open; it then has the value it had before.</summary>
    protected void HoldEscape()
    {
        if (!isHoldingEscape)
        {
            isHoldingEscape = true;
            HomeViewMgr.Inst.HoldEscape();
        }
    }

    /// <summary>Keeps the pointer from the whole game, for a motion that must not be interrupted, at most until the
    /// page starts to close.</summary>
    protected void HoldPointer(bool hold)
    {
        if (hold != isHoldingPointer)
        {
            isHoldingPointer = hold;
            UIMgr.Inst.SetInputActive(!hold);
        }
    }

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

/// <summary>A page that is opened with one argument of that class; the manager refuses any other.</summary>
public abstract class GamePage<TView, TArg> : GamePage<TView> where TView : BaseUI
{
    public sealed override Type ArgumentType => typeof(TArg);

    /// <summary>
    /// What the opening passed, from <see cref="Prepare"/> on and until the next opening, so that what runs after a close
    /// can still read it; the default where it is optional and absent.
    /// </summary>
    protected TArg Arg { get; private set; } = default!;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        Arg = args is [TArg arg] ? arg : default!;
    }
}
