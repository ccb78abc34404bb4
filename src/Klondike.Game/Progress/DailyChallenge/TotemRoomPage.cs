/*
 * Runs the trophy room's page around TrophyWidget. Prepare has the widget fill the shelves first,
 * since FitList then measures them to size the well.
 */
namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The trophy room, opened from the daily challenge's tab and always scrolled to the current month.</summary>
public sealed class TotemRoomPage : GamePage<TotemRoomUI, TrophyRoomNodeInfo>
{
    public TrophyWidget TrophyWidget { get; private set; } = null!;

    protected override string ScreenName => "trophy_scr";

    protected override void Init() => TrophyWidget = new(View.ScrollView);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        HoldEscape();
        SendScreenShow(Arg.Source);
        TrophyWidget.OnOpen();
        View.FitList();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Close, "close_btn", Close);
    }

    protected override void OutAnimComplete()
    {
        base.OutAnimComplete();
        // Released only once the closing animation is over, so that the trophies do not vanish
        // while the page is still in sight.
        TrophyWidget.OnClose();
    }
}
