/*
 * Takes a game from the request to the dealt table. GameEnter loses a running game, clears up,
 * chooses the setup and shows an ad; GameLoad then fills the model, counts the start and launches
 * the deal. A battle waits for the ad's first report in OnBattleAd, while the other types load at
 * once. The fields loading and isAwaitingAd hold what is still pending, and GameCleanup cancels
 * both. The constructor links the model's card events to the methods that score moves and check
 * for an end.
 */
namespace Klondike.Game.Control;

/// <summary>The game controller: every game is entered, played, ended and restored through it.</summary>
public sealed partial class ChessMgr : Singleton<ChessMgr>, ITableController
{
    private const float AdLoadingSeconds = 0.5f;

    /// <summary>
    /// Holds first the battle's delay before an ad, then the deal. One handle is enough, as the
    /// delay has run out when GameLoad sets the second.
    /// </summary>
    private Routine? loading;
    private bool isAwaitingAd;

    private ChessMgr()
    {
        Model.CardOperated += OperateCard;
        Model.CmdData.CameToRest += OnCheckGameState;
        Table.Controller = this;
    }

    private static ChessDataMgr Model => ChessDataMgr.Inst;

    private static ChessViewMgr Table => ChessViewMgr.Inst;

    private static GameData Game => GameData.Data;

    private static NormalModeData Normal => NormalModeData.Data;

    /// <summary>
    /// The constructor subscribes to the model's events, so a second call would have each operation
    /// handled twice.
    /// </summary>
    public static void Create() => new ChessMgr().InitRestore();

    public void NewGame(InterAdPosition position) => GameEnter(GameType.Random, position);

    public void DcNewGame(InterAdPosition position) => GameEnter(GameType.DailyChallenge, position);

    public void JourneyNewGame(InterAdPosition position) => GameEnter(GameType.Journey, position);

    public void BattleNewGame(InterAdPosition position) => GameEnter(GameType.Battle, position);

    /// <summary>Another game of the type last played.</summary>
    public void ContinueNewGame(InterAdPosition position) => GameEnter(Game.NowGameType, position);

    /// <summary>The last deal again.</summary>
    public void ReplayGame(InterAdPosition position) => GameEnter(Game.NowGameType, position, isReplay: true);

    /// <summary>Starts a game. One that is still running is lost.</summary>
    public void GameEnter(GameType gameType, InterAdPosition position, bool isReplay = false)
    {
        // The deal is read before the interrupt and the cleanup get to touch the game record.
        var replay = isReplay ? new ReplayInfo(true, CardDataInfo.Of(Game)) : default;
        GameInterrupt(isReplay, isBattleFail: false);
        GameCleanup();
        // Must follow GameCleanup, which clears the buffs: for a daily challenge ChooseSetup sets
        // one.
        var setup = ChooseSetup(gameType, replay);
        if (gameType == GameType.Battle)
        {
            // The opponent's clock must not run behind an ad that is still on its way.
            isAwaitingAd = true;
            AdMgr.Inst.ShowGameInterAd(gameType, position, step => OnBattleAd(step, setup));
            return;
        }

        AdMgr.Inst.ShowGameInterAd(gameType, position);
        GameLoad(setup);
    }

    /// <summary>Takes the game off the table and stops all that it had set going.</summary>
    public void GameCleanup()
    {
        // An ad report that comes after this is ignored by OnBattleAd, so a battle that was left
        // is not loaded after all.
        isAwaitingAd = false;
        loading?.Stop();
        StopAutoFill();
        WorkFlowMgr.Inst.Interrupt<GameStartWorkFlow>();
        WorkFlowMgr.Inst.Interrupt<GameRestoreWorkFlow>();
        GemDataManager.Instance.ClearRewardGem();
        BuffDataMgr.Inst.ClearBuff();
        ChessHandler.CleanupAdventure();
        ChessHandler.CleanupMonthlyFestival();
        Model.Cleanup();
        CleanupTable();
    }

    /// <summary>Clears the screen and the player's hand, and leaves the game record alone.</summary>
    public void CleanupTable()
    {
        // FinishTutorial also comes through here, so a check raised in the tutorial does not carry
        // over into the restored game.
        ClearChecks();
        CleanupDrag();
        SetAllowTouchLocation(null);
        SetAllowDragEndLocationList(null);
        Table.Cleanup();
        operateFailCount = 0;
    }

    private static GameSetup ChooseSetup(GameType gameType, ReplayInfo replay)
    {
        var setup = new GameSetup(gameType, PlayType.Normal, PassLimitType.None, SettingsDataMgr.Inst.IsDraw3Mode, replay);
        switch (gameType)
        {
            // With no challenge switched on the guard fails, and a random game takes the plain
            // setup from the default case.
            case GameType.Random when RandomChallengeDataManager.Inst is { IsRandomChallengeOn: true } challenge:
                return setup with { PlayType = challenge.GetCurRandomChallenge()!.PlayType };
            case GameType.DailyChallenge:
                BuffDataMgr.Inst.SetBuff(DcDataManager.Inst.GameBuff);
                // The limit is read from the buff manager, so the buff has to be set first.
                return setup with { LimitType = BuffDataMgr.Inst.LimitType };
            case GameType.Journey:
                var journey = JourneyDataManager.Inst;
                journey.CreateGame();
                // CreateGame has to run before the play type and the limit are asked for. The
                // player's draw-three setting is ignored here.
                return new(gameType, journey.GetJourneyPlayType(), journey.GetJourneyPlayLimitType(), IsDraw3Mode: false, replay);
            default:
                return setup;
        }
    }

    private static CardDataInfo GetSpecialCardDataInfo(GameSetup setup)
    {
        if (setup.Replay.IsReplay)
        {
            return setup.Replay.CardDataInfo;
        }

        // Planned deals are for random games without draw-three and outside that campaign; when
        // there is none, the default value goes to Model.Load as the deal.
        bool followsPlan = setup is { GameType: GameType.Random, IsDraw3Mode: false } && !AbTestMgr.Inst.IsAgr2Campaign;
        return followsPlan && PlanMgr.Inst.TryGetQuestionByPlan(out var deal) ? deal : default;
    }

    private static void SetQuickPlayState() =>
        Model.QuickPlayData.SetActive(
            BuffDataMgr.Inst.GetBuff(BuffTarget.NoAuto) is null && Game.NowGameType != GameType.Journey);

    private static void CountGameStarted(GameSetup setup)
    {
        if (setup.GameType == GameType.DailyChallenge)
        {
            DcDataManager.Inst.DcCount++;
            DcHandler.SetHasOpenDcGame(true);
        }
        else if (setup.GameType == GameType.Random)
        {
            Normal.RandomCount++;
            // A random deal played once and replayed twice adds 3 to RandomCount and TotalPlayed,
            // but 1 here.
            Normal.RandomNewGameCount += setup.Replay.IsReplay ? 0 : 1;
        }

        Normal.TotalPlayed++;
    }

    private static IEnumerator<Wait> GameLoadInternal()
    {
        // The banner and the start workflow wait until the table has finished its start; a cleanup
        // in the meantime stops the routine before either.
        yield return Wait.For(Table.StartGame());
        AdMgr.Inst.SetBannerAllowed(AdMgr.Inst.IsBannerConditionMet());
        WorkFlowMgr.Inst.GetWorkFlow<GameStartWorkFlow>().Enter();
    }

    // Whatever the ad reports first, the battle is loaded, and only once.
    private void OnBattleAd(AdShowType step, GameSetup setup)
    {
        if (!isAwaitingAd)
        {
            return;
        }

        // Cleared at the first report, so when BeforeShow is followed by another step, the second
        // one returns above.
        isAwaitingAd = false;
        if (step == AdShowType.BeforeShow)
        {
            loading = Routine.After(AdLoadingSeconds, () => GameLoad(setup));
        }
        else
        {
            GameLoad(setup);
        }
    }

    private void GameLoad(GameSetup setup)
    {
        ChessHandler.LoadAdventure();
        var deal = GetSpecialCardDataInfo(setup);
        // The calls below read the game type and play type from the game record, so the model has
        // to be loaded first.
        Model.Load(setup.GameType, setup.PlayType, setup.LimitType, setup.IsDraw3Mode, isNewGame: true, deal);
        SetQuickPlayState();
        ChessHandler.LoadMonthlyFestival();
        ChessHandler.LoadRace();
        ChessHandler.LoadBalloon();
        ChessHandler.LoadMiner();
        ChessHandler.LoadMonopoly();
        GemHandler.GenerateGem(Game.NowGamePlayType);
        // Comes before the user level update, which passes TotalPlayed with this game included:
        // the fifth start gives 5.
        CountGameStarted(setup);
        ValmereBuffDataManager.Instance.RecordGameSessionBuffProgress();
        UserTagMgr.Inst.UpdateUserLevel(EnvDataMgr.Inst.IsFirstDay, Normal.TotalPlayed);
        UserTagMgr.Inst.UpdateUserExplore(EnvDataMgr.Inst.IsFirstDay, Game.NowGameType);
        NetStateHandler.OnGameLoad();
        PerformanceMgr.Inst.ChangeGameScence(GameScence.Deal);
        AnalyzeMgr.SendGameCreate();
        if (setup.GameType == GameType.Battle)
        {
            AnalyzeMgr.SendBattleCreate();
        }

        Game.OldQLayer = Model.DynamicData.GetQLayer();
        ValmereLetterHandler.TryStartGameSession();
        GameTaskDataManager.Inst.ResetGameSessionResults();
        ChessHandler.OnGameLoadForDefaultModePage(Game.NowGameType);
        RandomChallengeHandler.OnGameLoad();
        Messager.Dispatch(MessageCmd.OnChessGameStart);
        loading = Routine.Start(GameLoadInternal());

        // The deal's first frame draws the whole table, so the save, which waits for the disk, is left to the next.
        Routine.Start(SaveInNextFrame());
    }

    /// <summary>
    /// GameLoad keeps no handle to this routine, so GameCleanup does not stop the save.
    /// </summary>
    private static IEnumerator<Wait> SaveInNextFrame()
    {
        yield return Wait.Frame;
        DataMgr.SaveData();
    }

    private readonly record struct ReplayInfo(bool IsReplay, CardDataInfo CardDataInfo);

    private readonly record struct GameSetup(
        GameType GameType, PlayType PlayType, PassLimitType LimitType, bool IsDraw3Mode, ReplayInfo Replay);
}
