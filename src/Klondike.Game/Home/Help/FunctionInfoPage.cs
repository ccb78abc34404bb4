namespace Klondike.Game.Home.Help;

/// <summary>Explains a feature in three notes. The first tap skips the animation, the next one closes the page.</summary>
public abstract class HelpPage<TView> : GamePage<TView, FunctionInfoUIInfo> where TView : HelpUI
{

    private readonly Dictionary<FunctionInfoType, List<FunctionInfoItem>> pool = [];
    private List<FunctionInfoItem> notes = [];
    private Action? callback;

    protected override void Init() => (IsOperateByFullPage, Popup, Disappear) = (false, PopupType.None, PopupType.None);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        HoldEscape();
        var info = Arg ?? throw new ArgumentException("A help page needs its subject.");
        callback = info.Callback;
        View.Title.Lang(info.TitleTextKey);
        View.ContinueText.Lang(info.ContinueTextKey);
        notes = pool.GetValueOrDefault(info.Type) ?? (pool[info.Type] =
            [.. info.InfoItemPaths.Zip(View.Slots, ResManager.Load<FunctionInfoItem>).OfType<FunctionInfoItem>()]);
        notes.ForEach(note => note.Enter());
        View.StretchNotes();
        View.Animation.Play();
        AnalyzeMgr.SendScreenShow(ScrShow.ScrNameEnum.ScrNameHelpScr, info.Source, info.ScreenInfo);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Button, OnClickButton);
    }

    protected override void Clear()
    {
        notes.ForEach(note => note.Exit());
        View.Animation.Stop();
        Guard.Raise(callback);
        base.Clear();
    }

    private void OnClickButton()
    {
        if (!View.Animation.IsPlaying)
        {
            Close();
            return;
        }

        notes.ForEach(note => note.Interrupt());
        View.Animation.Stop();
        View.Animation.Sample(View.Animation.Clip.Length);
    }
}

/// <summary>When a feature's first explanation may open by itself.</summary>
public static class FirstHelp
{
    /// <summary>
    /// Not over a help page that the player opened meanwhile: the explanation, and what follows it, waits for the next visit.
    /// </summary>
    public static bool CanOpen => !UIMgr.Inst.IsOpen(UIType.VerticalFunctionInfo) && !UIMgr.Inst.IsOpen(UIType.FunctionInfo);
}

public sealed class FunctionInfoPage : HelpPage<FunctionInfoUI>;

public sealed class VerticalFunctionInfoPage : HelpPage<VerticalFunctionInfoUI>;
