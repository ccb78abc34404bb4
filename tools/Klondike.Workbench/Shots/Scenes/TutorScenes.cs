namespace Klondike.Workbench.Shots.Scenes;

public sealed class TutorScenes : IScenes
{
    private const float TypingSeconds = 2.5f;

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.TutorMain, game => game.Open<ValmereBuffInfoPage>(new ValmereBuffUIInfo("homepage_scr"))) { Seconds = TypingSeconds },
        new(UIType.TutorMain, "Hole", game => OverTable(game, TutorType.JourneyQuest5Guide)) { Seconds = TypingSeconds },
        new(UIType.TutorMain, "Copy", OverDailyPlay)
        {
            Save = save => save.Dc.HasShowBuffDcCompensateGuide = save.Dc.HasShowDcInfo = true,
            Seconds = TypingSeconds,
        },
        new(UIType.TutorMain, "NewPlayer", _ => TutorMgr.Inst.Open(TutorType.ClickNewGameGuide)) { Seconds = TypingSeconds },
        new(UIType.TutorMain, "Flight", _ => HomeIconFlight.ShowIconFlyAnim(
            TutorDefine.HomeJourneyTap, "icon_journey_exhibit", TutorType.JourneyHomeGuide, 0)) { Seconds = 0.6f },
        new(UIType.TutorMain, "Landed", _ => HomeIconFlight.ShowIconFlyAnim(
            TutorDefine.HomeDcTap, "icon_dc_exhibit", TutorType.DcWelcomeGuide, 0)) { Seconds = 2 + TypingSeconds },
        new(UIType.TutorMain, "JourneyTab", _ => HomeIconFlight.ShowIconFlyAnim(
            TutorDefine.HomeJourneyTap, "icon_journey_exhibit", TutorType.JourneyHomeGuide, 0)) { Seconds = 2 + TypingSeconds },
        // The corgi points at the deck tab once it has opened, so the tab no longer shows its lock.
        new(UIType.TutorMain, "DeckTab", _ => TutorMgr.Inst.Open(TutorType.DeckFingerGuide))
        {
            Save = DeckScenes.Unlocked,
            Seconds = TypingSeconds,
        },
        // The corgi speaks from the right, over the new deck that the words are about, as the game shows them.
        new(UIType.TutorMain, "Mirrored", game => DeckScenes.OpenGuide(game))
        {
            Save = DeckScenes.Collector,
            Kit = new { experiments = new { GuideTest = 2 } },
            Seconds = 4,
        },
    ];

    private static void OverTable(GameSession game, TutorType type)
    {
        game.EnterGame(GameType.Journey);
        TutorMgr.Inst.Open(type);
    }

    // The daily challenge's own play button, as its first visit shows it.
    private static void OverDailyPlay(GameSession game)
    {
        game.Tap(game.WaitFor<HomeTapPage>().View.Daily);
        game.Run(2);
        TutorMgr.Inst.Open(TutorType.DcPlayGuide);
    }
}
