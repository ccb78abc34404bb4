namespace Klondike.Workbench.Monkeys;

// A player who comes for the daily challenge: between games goes to its tab, plays the day's stages, and keeps the diary.
public sealed partial class Monkey
{
    /// <summary>
    /// Looks for its next game in the daily challenge, until it has won a whole date and had the diary before it.
    /// </summary>
    public bool PlaysTheDay { get; init; }

    // The control that leads on to the day's next stage.
    private Node? wayToTheDay;

    /// <summary>Where such a player heads for now, or null when it does what any searching player might.</summary>
    private Action? Daily()
    {
        if (!PlaysTheDay || !isSearching || Seen.Pages.Contains(UIType.DcDiary) || GameMgr.InstOrNull is not { HasInit: true })
        {
            return null;
        }

        wayToTheDay = game.Find<DcInfoPage>() is { IsClosing: false } info ? info.View.StageButton
            : game.Find<BuffDcPage>() is { IsClosing: false } tab ? (tab.View.DiaryButton.Active ? tab.View.DiaryButton : tab.View.PlayButton)
            : game.Find<HomeTapPage>() is { IsClosing: false } bar ? bar.View.Daily
            : null;

        // Half the time it searches as anyone would, so that a tab that leads nowhere today holds it up no longer.
        return wayToTheDay is not null && HeadlessHost.CanReach(wayToTheDay) && random.OneIn(2) ? GoOnWithTheDay : null;
    }

    private void GoOnWithTheDay() => Tap(HeadlessHost.PixelOf(wayToTheDay!));
}
