/*
 * Runs a timed panel whose showing is one chain of tweens. Prepare fills in the texts and starts a
 * sequence that slides the panel in, waits and then calls DropOut; a tap on the full-screen button
 * calls DropOut earlier. DropOut slides the panel away and closes the page when that slide ends,
 * and Clear raises the caller's callback. The motion field holds the latest tween, so that DropOut
 * can stop the one before it.
 */
namespace Klondike.Game.Table.Pages;

/// <summary>A panel that drops in with a game's rule and drops out again, after a moment or on a tap.</summary>
public sealed class GamePlayDescPage : GamePage<GamePlayDescUI, GamePlayDescUIInfo>
{
    private GamePlayDescUIInfo info;
    private Tween? motion;

    protected override void Init() => IsShowAnim = false;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        info = Arg;
        View.Title.SetText(info.Title);
        View.Desc.SetText(info.Tips);
        View.DescExtra.SetText(info.DescExtra);
        View.DescExtra.Active = info.DescExtra is not null;
        (View.Hard.Active, View.SuperHard.Active) = (info.Hard == HardState.Hard, info.Hard == HardState.SuperHard);
        (View.Button.Interactable, View.Anim.Y) = (false, info.Offset);
        // The wait is shortened by the drop so that Duration covers both: with the defaults, 0.3 s
        // of sliding and 1.7 s of waiting start the drop-out at 2 s. The button stays dead until
        // the panel has landed, so a tap can't interrupt the drop-in.
        motion = Tween.Sequence()
            .Append(View.Anim.SlideYTo(0, info.DropDuration))
            .Call(() => View.Button.Interactable = true)
            .Interval(info.Duration - info.DropDuration)
            .OnComplete(DropOut);
        var corgi = BorrowCorgi(View.CorgiParent);
        corgi.SetState(CorgiState.Idle1);
        corgi.SetButtonEnable(false);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Button, DropOut);
    }

    protected override void Clear()
    {
        base.Clear();
        Guard.Raise(info.FinishedCallback);
    }

    private void DropOut()
    {
        // After a tap the first sequence is still waiting; left alive, it would call DropOut a
        // second time.
        motion?.Kill();
        View.Button.Interactable = false;
        // The panel came from +Offset and leaves towards -Offset, so it passes through the screen
        // rather than turning back. The message below goes out as this slide starts, before the
        // page closes.
        motion = View.Anim.SlideYTo(-info.Offset, info.DropDuration).Eased(Ease.InQuad).OnComplete(Close);
        Messager.Dispatch(MessageCmd.OnGameDescHide);
    }
}

/// <summary>The corgi on top of a sheet with a game's title and rule.</summary>
public sealed class GamePlayDescUI : BaseUI
{
    public GamePlayDescUI()
    {
        BlackImage!.Color = Dim.WithAlpha(0.45f);
        var sheet = Look.Dialog(
            Title = Look.Title(),
            Hard = Look.Tag("HardTag", Tone.Red),
            SuperHard = Look.Tag("SuperHardTag", Tone.Violet),
            Desc = Look.Text("", Styles.Body with { Size = 52 }).AtMost(Look.ContentWidth),
            DescExtra = Look.Small());
        sheet.Add(CorgiParent = new Node().Floating().From(Anchor.Top, 0, 190)).SendToBack();
        // The button fills the screen and contains the panel, which is why a tap anywhere counts.
        Content = Button = new Button().Fill().With(Anim = new Node().With(sheet.At(0, -100)));
    }

    public Button Button { get; }

    /// <summary>The block that drops.</summary>
    public Node Anim { get; }

    public Node CorgiParent { get; }

    public LangText Title { get; }

    public LangText Desc { get; }

    public LangText DescExtra { get; }

    public Node Hard { get; }

    public Node SuperHard { get; }
}
