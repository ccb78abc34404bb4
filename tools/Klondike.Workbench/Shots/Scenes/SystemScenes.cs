/*
 * Stages the launch, settings, profile, questionnaire and recovery pages, each shot pairing a page
 * type with a delegate that brings the game to the wanted state. Most delegates open their page
 * directly, while others tap through an earlier page or let a handler bring the page up. Where the
 * player's history matters, a Save delegate fills the store. Recovery works differently: it writes
 * a backup file and relaunches, so the launch itself has to lead to the page.
 */
namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The launch, the settings, the profile and the prompts.</summary>
public sealed class SystemScenes : IScenes
{
    /// <summary>
    /// Bare JSON members without the outer braces, because Recover sets them after its own
    /// RecoverType member. The text must therefore start with a member and end without a comma.
    /// </summary>
    private const string Record = """
        "WinCount": 240, "JourneyLevel": 86, "DcLevel": 31, "Decks": [1, 2],
        "MagicWand": 6, "Hint": 12, "Undo": 20, "Diamond": 4500
        """;

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.Splash, game => game.Open<SplashPage>()),
        new(UIType.Loading, OpenLoading) { Seconds = 2.5f },
        new(UIType.Message, "SaveOlder", _ => TellDamage(isOlderLoaded: true, "StoreV2/BStoreData.damaged1")),
        new(UIType.Message, "SaveLost", _ =>
            TellDamage(isOlderLoaded: false, "StoreV2/BStoreData.damaged1", "StoreV2/AStoreData.damaged2")),
        new(UIType.PrivacyPolicy, game => game.Open<PrivacyPolicyPage>()),
        new(UIType.AttGuide, game => game.Open<AttGuidePage>(new AttGuideInfo(null))),
        new(UIType.ExpQuestionnaire, game => game.Open<ExpQuestionnairePage>(new CallbackUiInfo("homepage_scr"))),
        new(UIType.StartQuestionnaire, game => game.Open<StartQuestionnairePage>(new CallbackUiInfo("homepage_scr"))),
        new(UIType.Settings, game => game.Open<SettingsPage>()),
        new(UIType.Settings, "End", game => game.Open<SettingsPage>().View.List.ScrollToEnd()),
        new(UIType.Settings, "InGame", game =>
        {
            HudScenes.Deal(game).Open<QuitGamePage>();
            game.Tap(game.WaitFor<QuitGamePage>().View.SetUpButton);
        }),
        new(UIType.Statistics, game => game.Open<StatisticsPage>()) { Save = Veteran },

        // Other scripts and emoji are drawn by the system's fonts where it has them; a sign that none has is refused.
        new(UIType.Statistics, "Typed", game => Rename(game, "Mai 😀李")) { Save = Veteran },
        new(UIType.Statistics, "Refused", game => Rename(game, "Mai\U0010FFFD")) { Save = Veteran },
        new(UIType.Statistics, "Guide", _ => UIMgr.Inst.OpenPage(UIType.Statistics)) { Seconds = 2 },
        new(UIType.Statistics, "GuideRecords", game =>
        {
            // This scene does not take the Veteran save, which would mark the guide as already
            // shown. The two seconds let the guide come up before it is answered.
            UIMgr.Inst.OpenPage(UIType.Statistics);
            game.Run(2);
            game.AnswerTutor();
        }) { Seconds = 2 },
        new(UIType.PlayerHeadSelect, game => game.Open<PlayerHeadSelectPage>()),
        new(UIType.GameSkinRateUs, game => game.Open<GameSkinRateUsPage>(new Action(() => { }))),
        new(UIType.PushPermissionGuide, game =>
            game.Open<PushPermissionGuidePage>(new PushPermissionGuideArg(PushDefine.PushGuides[1], null))),
        new(UIType.QuestionnaireStart, _ => QuestionnaireHandler.ShowQuestionnaireStart(null))
        {
            Save = save => save.General.LiveDayCount = 9,
        },
        new(UIType.Questionnaire, game => game.Tap(Ask(game, 1).View.Choices[2])),
        // The questions with choices answered first, so that the counter reads as the survey's last question.
        new(UIType.Questionnaire, "Text", game =>
        {
            var page = Ask(game, 1);
            // Each pass picks the first choice and confirms it, until a question shows the text
            // field. The loop relies on such a question coming after those with choices.
            while (!page.View.InputField.Active)
            {
                game.Tap(page.View.Choices[0]);
                game.Tap(page.View.Sure);
            }

            game.Tap(page.View.InputField);
            game.Type("More corgis, please! And perhaps a deck with lighthouses.");
        }),
        new(UIType.DataRecover, game => Recover(game, RecoverType.AllData)),
        new(UIType.DataRecover, "Props", game => Recover(game, RecoverType.PropOnly)),
        new(UIType.DataRecoverCheck, game =>
            game.Open<DataRecoverCheckPage>(new DataRecoverCheckInfo("compensation_scr", 0, null))),
    ];

    /// <summary>
    /// The loading page as the launch opens it: the splash before it has its pictures rasterised in a frame of their own,
    /// so that its cloth, a picture larger than the screen, is ready when it shows.
    /// </summary>
    private static void OpenLoading(GameSession game)
    {
        UIMgr.Inst.GetPage<LoadingPage>(UIType.Loading)!.RasteriseAhead();
        game.Step();
        GameMgr.Inst.StartRoutine(game.Open<LoadingPage>().ShowLogoAnim());
    }

    /// <summary>
    /// The totals are written as wins times a per-game figure, so that averages come out whole: 128
    /// * 251 / 128 gives 251 for time, and likewise 117 for moves. The bests, 104 and 88, must stay
    /// below those averages to be believable.
    /// </summary>
    private static void Veteran(StoreRoot save)
    {
        var records = save.Statistics;
        (records.TotalWins, records.TotalWinningTime, records.TotalWinningMoves) = (128, 128 * 251, 128 * 117);
        (records.BestWinningTime, records.BestWinningMoves, records.BestWinningStreak) = (104, 88, 14);
        // Keeps the guide from covering the page in the shots that use this save.
        records.HasShowPlayerInfoGuide = true;
        (records.PlayerName, save.NormalMode.TotalTime) = ("Marigold", 41_000);

        // The wins that the records count have opened the deck collection too.
        save.NormalMode.WinCount = records.TotalWins;
        DeckScenes.Unlocked(save);
    }

    /// <summary>
    /// Leaves the typed name in the field without confirming it. The field is emptied first, or the
    /// text would join the name already there.
    /// </summary>
    private static void Rename(GameSession game, string typed)
    {
        var page = game.Open<StatisticsPage>();
        game.Run(1);
        game.Tap(page.View.Pencil);
        page.View.InputField.Text = "";
        game.Type(typed);
    }

    /// <summary>
    /// Builds the damage report by hand, so no save has to be broken; keptAs holds the names given
    /// to the notice.
    /// </summary>
    private static void TellDamage(bool isOlderLoaded, params string[] keptAs) =>
        UIMgr.Inst.ShowMessage(new Game.Core.Saving.SaveDamage(isOlderLoaded, keptAs).Notice(() => { }));

    /// <summary>
    /// Asks only the questions whose ID is firstQuestion or higher, so 3 would leave out 1 and 2,
    /// and returns the page once it is up.
    /// </summary>
    private static QuestionnairePage Ask(GameSession game, int firstQuestion)
    {
        QuestionnaireHandler.ShowQuestionnaires(1, [.. ConfQuestion.Data.Values.Where(row => row.ID >= firstQuestion)], null);
        return game.WaitFor<QuestionnairePage>();
    }

    /// <summary>
    /// The file must be written before the relaunch, as nothing here opens the page. The type goes
    /// in as its number, followed by the members of Record.
    /// </summary>
    private static void Recover(GameSession game, RecoverType type)
    {
        AtomicFile.Write(Folders.Data("DataRecover/backup.json"), $"{{ \"RecoverType\": {(int)type}, {Record} }}");
        game.Relaunch();
    }
}
