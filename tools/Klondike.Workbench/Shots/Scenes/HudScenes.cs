namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The in-game page in every kind of game, and the pages that open over it.</summary>
public sealed class HudScenes : IScenes
{
    private const int SuperHardLevel = 9, PlayedMoves = 20;

    /// <summary>The wins of a day whose gift holds all four aces.</summary>
    internal const int FullGift = 20;

    private const int StockRoundsBuff = 6, FreeUndoBuff = 1, NoHintBuff = 10, StrongWandBuff = 3, NoQuickPlayBuff = 7;

    private static readonly object Classic = new { experiments = new { Plan = "0506" }, country = "US" };

    /// <summary>Every queen and ace lies face down under a king or a two, so that nothing on the table or in the stock can move.</summary>
    // No column has turned a card yet: what went home and onto the columns came off the stock, and the eleven cards left in
    // it fit nowhere, as the cards they need lie face down.
    private static readonly string[] Stuck =
    [
        "Kh Qs Jd Tc 9d", "-8h 3s", "-8d -2d 3d", "-2s -4c -4s Ks Qh Jc", "-3c -Ts -5s -4h 5h", "-Jh -7c -Td -Th -6s 9h",
        "-9c -8c -4d -8s -7d -6d 5c",
    ];

    private static readonly string[] StuckHome = ["Ah", "2h", "3h", "Ac", "2c", "As", "Ad"];

    /// <summary>The stock is used up, and no buried card fits on a column's top or on its foundation.</summary>
    // Every top takes only cards that lie face up or are home, and no face-up run has a move that would turn a card over:
    // what is left to the eye is a card for home and runs that only change columns.
    public static readonly string[] NothingToFree =
    [
        "Ks Qh Jc Td 9s 8d 7c 6h 5c 4d", "Qd Js Th", "7s 6d 5s", "9c 8h", "-9h Kc", "-Qc -7h 6s",
        "-8c -Kh -Jd -Ts Kd Qs Jh Tc 9d 8s 7d 6c 5d 4s 3d",
    ];

    public static readonly string[] NothingToFreeHome = ["Ah", "2h", "3h", "4h", "5h", "Ac", "2c", "3c", "4c", "As", "2s", "3s", "Ad", "2d"];

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.UIBehaviour, game => Deal(game)) { Seconds = 3 },
        new(UIType.UIBehaviour, "Events", Collect) { Save = OpenEvents, Seconds = 2 },
        new(UIType.UIBehaviour, "LongColumn", StackColumn) { Save = OpenEvents, Kit = new { banner = "fill" }, Seconds = 2 },
        new(UIType.UIBehaviour, "Limited", game => Deal(game, GameType.Journey)),
        new(UIType.UIBehaviour, "Rounds", game => Challenge(game, StockRoundsBuff, FreeUndoBuff, NoHintBuff, StrongWandBuff)),
        new(UIType.UIBehaviour, "NoQuickPlay", game => Challenge(game, NoQuickPlayBuff)),
        new(UIType.UIBehaviour, "Battle", game => Deal(game, GameType.Battle).Pass(TimeSpan.FromSeconds(60))),
        new(UIType.UIBehaviour, "Classic", game => Deal(game)) { Kit = Classic },
        new(UIType.UIBehaviour, "ClassicLeft", game => Deal(game))
        {
            Kit = Classic,
            Save = save => save.Settings.IsLeftHand = true,
        },
        // The wand was explained at its first use, long ago.
        new(UIType.UIBehaviour, "Help", Say) { Save = save => save.NormalMode.HasShowMagicWandGuide = true },
        new(UIType.GamePlayDesc, AskForLimit),
        // A super hard level of the journey, whose limit the player asks for again once it has been dealt.
        new(UIType.GamePlayDesc, "Hard", AskForLimit) { Save = save => save.Journey.JourneyLevel = SuperHardLevel },
        // The rules of 15 March 2024 hold a move limit, which the strip shows while the panel tells of it.
        new(UIType.GamePlayDesc, "Daily", game => Deal(game, GameType.DailyChallenge).Tap(game.Find<UIBehavioursPage>()!.View.SpecialTip.Info))
        {
            Options = new() { Start = new(2024, 3, 15, 9, 0, 0) },
            Save = save => save.Dc.DateTimeStages[new DateTime(2024, 3, 15).TimestampDays()] = 3,
        },
        new(UIType.QuitGame, game => Deal(game).Open<QuitGamePage>()),
        new(UIType.QuitReplay, game => Deal(game).Open<QuitReplayPage>(new QuitReplayInfo("game_scr", "replay", "replay"))),
        new(UIType.LoseRewardTip, WarnOfLoss) { Save = OpenEvents },
        new(UIType.LimitedFail, UseLastMove),
        new(UIType.LimitedFail, "Rounds", TurnLastRound),
        new(UIType.MagicWandFail, AskWhenStuck),
        new(UIType.WinCardEffect, game =>
        {
            Deal(game).SkipToLastCards(1);
            GameSession.AsIfPlayed();
            game.WinGame();
        }) { Seconds = 2 },
        new(UIType.ValmereBuffInfo, game => game.Open<ValmereBuffInfoPage>(new ValmereBuffUIInfo("homepage_scr"))) { Save = save => Gifted(save, wins: 7) },
        new(UIType.ValmereBuffInfo, "Full", game => game.Open<ValmereBuffInfoPage>(new ValmereBuffUIInfo("homepage_scr"))) { Save = save => Gifted(save, wins: FullGift) },
        new(UIType.ValmereBuffStart, OpenGift) { Save = save => Gifted(save, wins: 15), Seconds = 2 },
    ];

    /// <summary>A game on the table, its description gone, for the pages that come up over it.</summary>
    internal static GameSession Deal(GameSession game, GameType type = GameType.Random)
    {
        game.EnterGame(type);
        game.WaitForClose<GamePlayDescPage>();
        return game;
    }

    private static void AskForLimit(GameSession game) =>
        Deal(game, GameType.Journey).Tap(game.Find<UIBehavioursPage>()!.View.SpecialTip.Info);

    private static void Challenge(GameSession game, params int[] buffs)
    {
        Deal(game, GameType.DailyChallenge);
        BuffDataMgr.Inst.SetBuff(buffs);
        // Nothing has been played yet, so the whole limit is left.
        (GameData.Data.LimitValue, GameData.Data.RuntimeLimitValue) = (3, 3);
        if (buffs.Contains(StockRoundsBuff))
        {
            // A challenge dealt with this rule counts its rounds through the stock instead of its moves.
            GameData.Data.NowGameLimitType = PassLimitType.LimitCardReset;
        }

        Messager.Dispatch(MessageCmd.OnChessGameStart);
        game.WaitForClose<GamePlayDescPage>();
    }

    private static void OpenEvents(StoreRoot save) => (save.NormalMode.WinCount, save.NormalMode.TotalPlayed) = (80, 90);

    internal static void Gifted(StoreRoot save, int wins)
    {
        OpenEvents(save);
        (save.ValmereBuff.IsUnlock, save.ValmereBuff.HasShowValmereBuffIntro) = (true, true);
        (save.ValmereBuff.DayTime, save.ValmereBuff.BuffProgress) = (Clock.Now.Date, wins);
    }

    /// <summary>Some moves into a game, the treats and a letter it has turned up on their way to the bar.</summary>
    private static void Collect(GameSession game)
    {
        Deal(game);
        for (int move = 0; move < 8; move++)
        {
            game.PlayNextMove();
        }

        GameSession.AsIfPlayed(seconds: 47, moves: GameData.Data.Move);

        GemDataManager.Instance.AddRewardGem(1, isInGame: true);
        Messager.Dispatch(MessageCmd.AddRewardGem, 1, Vector2.Zero);
        Messager.Dispatch(MessageCmd.OnMonthlyFestivalShardNumChange, new MonthlyFestivalProgressInfo(0, false, 1, 1, 7, 12));
        // The hunt's first word is spelled out in this game, so that the counter under its button agrees with the word.
        var word = ValmereLetterDataMgr.Inst.GameSessionValmereWords[0].Word;
        word.ForEach(letter => letter.IsCollected = true);
        string spelled = string.Concat(word.Select(letter => ValmereLetterDataMgr.TransLateLetter(letter.Letter, isCollected: true)));
        Messager.Dispatch(MessageCmd.OnCollectValmereLetter, new LetterAnimInfo(default, Vector2.Zero, spelled[^1], spelled));
    }

    private static void StackColumn(GameSession game)
    {
        Collect(game);

        // A run from king to ace is built over many moves, and the counters say so.
        TableStage.LayPlayed("Ks Qh Jc", "5d", "-Ah Jd", "", "-5s -Ac Kd", "-As Tc 9d", TableScenes.LongColumn);
    }

    private static void WarnOfLoss(GameSession game)
    {
        Collect(game);
        ChessDataMgr.Inst.MonthlyFestival.AddShard(3);
        game.Open<LoseRewardTipPage>(new LoseRewardTipInfo("game_scr", null));
    }

    // A player who played thirteen cards off the stock, then went through what is left of it twice more and found
    // nothing to move, asks for a hint.
    private static void AskWhenStuck(GameSession game)
    {
        const int dealtToStock = 24, wastePoints = 5, wasteHomePoints = 15;
        Deal(game);
        TableStage.Lay(Stuck);
        TableStage.LayHome(StuckHome);
        int left = ChessDataMgr.Inst.HideData.GetCardsCount(), played = dealtToStock - left;
        GameSession.AsIfPlayed(seconds: 187, moves: dealtToStock + played + (2 * (1 + left)));

        // Each card came off the waste just after a turn of the stock, which starts the combo again.
        TableStage.Score((StuckHome.Length * wasteHomePoints) + ((played - StuckHome.Length) * wastePoints));
        game.Tap(game.Find<UIBehavioursPage>()!.View.PropBar.GetPropItem(PropType.Hint)!);
        game.WaitFor<MagicWandFailPage>();
    }

    // Late in a game no buried card has a place to go, so the wand has nothing to free and the corgi says so.
    private static void Say(GameSession game)
    {
        Deal(game);
        TableStage.LayPlayed(NothingToFree);
        TableStage.LayHome(NothingToFreeHome);
        GameSession.AsIfPlayed(seconds: 402, moves: 131);
        game.Tap(game.Find<UIBehavioursPage>()!.View.PropBar.GetPropItem(PropType.MagicWand)!);
    }

    // Some real moves lay out the board; the rest of the level's moves went on turning the stock, which leaves no trace.
    private static void UseLastMove(GameSession game)
    {
        Deal(game, GameType.Journey);
        int total = GameData.Data.RuntimeLimitValue;
        for (int i = 0; i < PlayedMoves; i++)
        {
            game.PlayNextMove();
        }

        GameSession.AsIfPlayed(seconds: 9 * 60, moves: total - 1);
        GameData.Data.RuntimeLimitValue = 1;
        game.Tap(ChessViewMgr.Inst.CardTable.View.DrawBtn);
        game.WaitFor<LimitedFailPage>();
    }

    // The last round through the stock runs out when the emptied stock is turned over once more.
    private static void TurnLastRound(GameSession game)
    {
        Challenge(game, StockRoundsBuff);

        // Some cards played on the way, as a player who ran out of rounds has.
        for (int move = 0; move < 6; move++)
        {
            game.PlayNextMove();
        }

        GameData.Data.RuntimeLimitValue = 1;
        var draw = ChessViewMgr.Inst.CardTable.View.DrawBtn;
        for (int i = 0; i <= ChessDataMgr.Inst.HideData.GetCardsCount() && game.Find<LimitedFailPage>() is null; i++)
        {
            game.Tap(draw);
            game.Run(0.3f);
        }

        game.WaitFor<LimitedFailPage>();
    }

    private static void OpenGift(GameSession game)
    {
        game.BeginGame();
        game.RunUntil(() => game.Find<ValmereBuffStartPage>() is not null);
    }
}
