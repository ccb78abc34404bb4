/*
 * Brings the daily challenge to a chosen day and state, then opens its tab or a page over it. A
 * shot's Save fills the record, Seen for a player past the first guides and Played for one with
 * months behind them, and Options sets the date the game starts on. The scene then picks a day
 * where it needs one, opens the tab, and lets OverTab wait for the book before another page goes
 * on top. The dates in Played and in the shots depend on each other, so change them together.
 */
namespace Klondike.Workbench.Shots.Scenes;

/// <summary>
/// The daily challenge's tab and its pages, for a new player and for one well into March 2026: the month of the game's
/// first launch, so that every daily page shows the same calendar.
/// </summary>
public sealed class DailyChallengeScenes : IScenes
{
    /// <summary>
    /// The fifteenth leaves the fourteen days that Played fills in already past, with today still
    /// unplayed.
    /// </summary>
    private static readonly HeadlessOptions March = new() { Start = new(2026, 3, 15, 9, 0, 0) };
    private static readonly HeadlessOptions FirstMonth = new() { Start = new(2022, 1, 20, 9, 0, 0) };

    /// <summary>
    /// How long OverTab lets the book open once the tab's page is there.
    /// </summary>
    private const float BookSeconds = 1.5f;

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.BuffDc, OpenTab) { Save = Seen, Seconds = 2 },
        new(UIType.BuffDc, "FirstVisit", OpenTab) { Seconds = 2.5f },
        new(UIType.BuffDc, "BookClosed", OpenTab) { Save = Seen, Seconds = 0.05f },
        new(UIType.BuffDc, "BookOpening", OpenTab) { Save = Seen, Seconds = 0.3f },
        new(UIType.BuffDc, "March", OpenTab) { Save = Played, Options = March, Seconds = 2 },
        new(UIType.BuffDc, "Completed", game => OpenTab(game, new(2026, 3, 12))) { Save = Played, Options = March, Seconds = 2 },
        new(UIType.BuffDc, "PastMonth", game => OpenTab(game, new(2025, 11, 20))) { Save = Played, Options = March, Seconds = 2 },
        new(UIType.BuffDc, "CoinFly", FlyCoin) { Save = Played, Options = March, Seconds = 0.55f },
        new(UIType.BuffDc, "CoinLanded", FlyCoin) { Save = Played, Options = March, Seconds = 1.45f },
        new(UIType.BuffDc, "FirstMonth", OpenTab) { Save = Seen, Options = FirstMonth, Seconds = 2 },
        new(UIType.DcInfo, game => OpenStageInfo(game, DcDataManager.Inst.SelectDate)) { Save = Seen },
        new(UIType.DcInfo, "Stage5", game => OpenStageInfo(game, new(2026, 3, 14))) { Save = Played, Options = March },
        new(UIType.DcInfo, "RuleGuide", game => OpenStageInfo(game, DcDataManager.Inst.SelectDate))
        {
            Save = save => save.Dc.HasShowBuffDcCompensateGuide = true,
            Seconds = 2.5f,
        },
        new(UIType.DcDiary, game => OverTab(game).Open<DcDiaryPage>(new DcDiaryInfo("dc_scr", new(2026, 3, 12))))
        {
            Save = Played,
            Options = March,
        },
        new(UIType.DcDiary, "SecondPage", OpenDiaryOnSecondPage) { Save = Played, Options = March },
        new(UIType.TotemRoom, game => OverTab(game).Open<TotemRoomPage>(new TrophyRoomNodeInfo("dc_scr")))
        {
            Save = Played,
            Options = March,
        },
        new(UIType.TotemRoom, "Start", game => OverTab(game).Open<TotemRoomPage>(new TrophyRoomNodeInfo("dc_scr")))
        {
            Save = Seen,
        },
    ];

    /// <summary>
    /// Both flags are needed to keep the first-visit help away; the RuleGuide shot sets only the
    /// first of them, so that the other help still comes up.
    /// </summary>
    private static void Seen(StoreRoot save) => save.Dc.HasShowBuffDcCompensateGuide = save.Dc.HasShowDcInfo = true;

    /// <summary>Every day of January 2026 and seven of March, with faces in the diary, and a few stages under way.</summary>
    private static void Played(StoreRoot save)
    {
        Seen(save);
        // The first fourteen days of November 2025 are completed too, so PastMonth, which selects
        // the twentieth, shows an unplayed day in a month partly done.
        var dates = Enumerable.Range(0, 31).Select(day => new DateTime(2026, 1, 1).AddDays(day))
            .Concat(Enumerable.Range(1, 14).Select(day => new DateTime(2025, 11, day)))
            .Concat(new[] { 1, 2, 4, 5, 8, 11, 12 }.Select(day => new DateTime(2026, 3, day)));
        save.Dc.CompletedDateTimes.AddRange(dates.Select(date => date.TimestampDays()));
        // None of these days is among the completed ones. The Stage5 shot opens the fourteenth,
        // which stands at stage 5 here.
        foreach (var (day, stage) in new[] { (3, 3), (6, 5), (7, 7), (9, 10), (13, 2), (14, 5) })
        {
            save.Dc.DateTimeStages[new DateTime(2026, 3, day).TimestampDays()] = stage;
        }

        // Faces go only to completed days. The twelfth is completed but has none, and it is the
        // day the diary shots open.
        foreach (var (day, emoji) in new[] { (2, 1), (5, 4), (11, 9) })
        {
            save.Dc.Diaries[new DateTime(2026, 3, day).TimestampDays()] = emoji;
        }
    }

    private static void OpenTab(GameSession game) => game.Tap(game.WaitFor<HomeTapPage>().View.Daily);

    private static void OpenTab(GameSession game, DateTime selected)
    {
        // Chosen before the tap, so that the tab opens with this day already selected.
        DcDataManager.Inst.SetSelectDate(selected);
        OpenTab(game);
    }

    private static void FlyCoin(GameSession game)
    {
        // The twelfth is a completed day in Played, so there is a coin to fly to it. The home is
        // opened directly, not by a tap on the tab, because only the node info can ask for the
        // flight.
        DcDataManager.Inst.SetSelectDate(new(2026, 3, 12));
        HomeViewMgr.Inst.OpenHome(HomeType.Dc, false, new BuffDcNodeInfo("result_scr", IsShowCoinFly: true));
    }

    /// <summary>The pages of the challenge open only over its tab, once its book has opened.</summary>
    private static GameSession OverTab(GameSession game)
    {
        OpenTab(game);
        game.WaitFor<BuffDcPage>();
        game.Run(BookSeconds);
        return game;
    }

    private static void OpenStageInfo(GameSession game, DateTime date)
    {
        // The manager and the page info get the same date, so the tab underneath agrees with the
        // page above it.
        DcDataManager.Inst.SetSelectDate(date);
        OverTab(game).Open<DcInfoPage>(new DcInfoPageInfo(date));
    }

    private static void OpenDiaryOnSecondPage(GameSession game)
    {
        var page = OverTab(game).Open<DcDiaryPage>(new DcDiaryInfo("dc_scr", new(2026, 3, 12)));
        // One frame passes before the tap, and half a second after it, so that the second group of
        // faces is in place when its item is looked for.
        game.Step();
        game.Tap(page.View.RightButton);
        game.Run(0.5f);
        // Searches only the groups now shown, and First throws if face 10 is not among them, so a
        // page that failed to turn stops the shot.
        game.Tap(page.View.EmojiLoopList.Shown.SelectMany(group => group.EmojiItems).First(item => item.EmojiId == 10).Toggle);
    }
}
