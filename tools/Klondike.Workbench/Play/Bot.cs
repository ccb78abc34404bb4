using Klondike.Content.Solving;
using Klondike.LocalKit.Screens;
using Klondike.Workbench.Monkeys;

namespace Klondike.Workbench.Play;

/// <summary>Plays game after game with the pointer, and throws at the first thing that a player would find broken.</summary>
internal sealed class Bot(GameSession game, Random random)
{
    private const float PatienceSeconds = 120;
    private const float PageGlanceSeconds = 0.5f;
    private const int SearchEffort = 40_000;
    private const int MostActions = 500;
    private const int HurriedTaps = 8;
    private const double LeaveSettingsChance = 0.3;
    private const double GiveUpShare = 0.15, DrawThreeShare = 0.3, DragShare = 0.3, NextDayShare = 0.1;

    // The chances of a whim at each move.
    private const double HintChance = 0.02, UndoChance = 0.02, WandChance = 0.005, SlipChance = 0.02, HurryChance = 0.01;

    private static readonly UIType[] Scenery =
    [
        UIType.Background, UIType.CardTable, UIType.UIBehaviour, UIType.Home, UIType.HomeTap, UIType.BalloonTip, UIType.TutorMain,
        UIType.DeckCollection, UIType.Journey, UIType.BuffDc,
    ];

    private readonly Queue<Step> plan = new();
    private string? gameId, kind, shownPages;
    private int winsBefore, actionsLeft, plannedAtMove;
    private double lastProgress;

    /// <summary>Takes a line for each finished game.</summary>
    public TextWriter Diary { get; init; } = Console.Out;

    public int Won { get; private set; }

    public int Lost { get; private set; }

    private static ChessDataMgr Model => ChessDataMgr.Inst;

    private static bool IsInGame => Model.Game.GameState is not (StateGame.None or StateGame.End);

    private static BasePage? PageInTheWay =>
        UIMgr.Inst.OpenPages.LastOrDefault(page => page.IsVisible && !Scenery.Contains(page.UIType));

    private UIBehavioursUI Hud => game.Find<UIBehavioursPage>()!.View;

    public void Play(int games)
    {
        lastProgress = Clock.Time;
        while (game.Errors.Count == 0 && (Won + Lost < games || WorkFlowMgr.Inst.IsWorking<GameWinWorkFlow>()))
        {
            if (Clock.Time - lastProgress > PatienceSeconds)
            {
                var pages = UIMgr.Inst.OpenPages.Select(page => page.UIType);
                throw new TimeoutException($"The screen does not move on: {string.Join(", ", pages)}");
            }

            Act();
            KeepScore();
            NoticePages();
        }
    }

    /// <summary>Pages that come and go are the screen moving on, even where no game starts for a while.</summary>
    private void NoticePages()
    {
        string pages = string.Join(",", UIMgr.Inst.OpenPages.Where(page => page.IsVisible).Select(page => page.UIType));
        if (pages != shownPages)
        {
            (shownPages, lastProgress) = (pages, Clock.Time);
        }
    }

    private void KeepScore()
    {
        if (gameId is not null && (!IsInGame || Model.Game.GameId != gameId))
        {
            bool isWon = NormalModeData.Data.WinCount > winsBefore;
            (Won, Lost, gameId) = (Won + (isWon ? 1 : 0), Lost + (isWon ? 0 : 1), null);
            Diary.WriteLine($"{Won + Lost,3}. {kind}: {(isWon ? "won" : "lost")}");
        }

        if (gameId is null && IsInGame)
        {
            (gameId, winsBefore, lastProgress) = (Model.Game.GameId, NormalModeData.Data.WinCount, Clock.Time);
            actionsLeft = Chance(GiveUpShare) ? random.Next(1, 30) : MostActions;
            plan.Clear();
            kind = $"{Model.Game.NowGameType}, draw {(Model.IsDraw3Mode ? "three" : "one")}";
        }
    }

    private void Act()
    {
        if (game.Video is not null)
        {
            game.WatchVideo();
        }
        else if (game.Kit.Overlay.Find<DocumentScreen>() is not null)
        {
            game.Press(Key.Escape);
        }
        else if (TutorMgr.Inst.IsShowing)
        {
            game.AnswerTutor();
        }
        else if (PageInTheWay is { } page)
        {
            TapSomethingOn(page);
        }
        else if (GameSession.IsPlayersTurn)
        {
            TakeTurn();
        }
        else if (game.Find<BaseHomePage>() is { } home)
        {
            BeginNextGame(home.View);
        }
        else if (HomeViewMgr.Inst.CurrentType != HomeType.None && game.Find<HomeTapPage>() is { } tabs)
        {
            // The journey and the daily challenge deal from their own tabs; anything else leads back to the home.
            var play = HomeViewMgr.Inst.CurrentType switch
            {
                HomeType.Journey => game.Find<JourneyPage>()?.View.PlayButton,
                HomeType.Dc => game.Find<BuffDcPage>()?.View.PlayButton,
                _ => null,
            };
            // While the tab switches input off, nothing can be tapped, and only time passing brings it back.
            if (!TryTap(play is not null && HeadlessHost.CanReach(play) && Chance(0.9) ? play : tabs.View.Home))
            {
                game.Step();
            }
        }
        else
        {
            game.Step();
        }
    }

    private void BeginNextGame(HomeUI home)
    {
        // Ads and most events only begin after the first days.
        if (Chance(NextDayShare))
        {
            game.Pass(TimeSpan.FromDays(1));
        }

        GameType[] types = Enum.GetValues<GameType>();
        StoreRoot.Inst.Settings.IsDraw3Mode = Chance(DrawThreeShare);
        var button = types[(Won + Lost) % types.Length] switch
        {
            GameType.Journey => home.ButtonNewJourney,
            GameType.DailyChallenge when DcHandler.SelectQuickDcDate() => home.ButtonNewDc,
            GameType.Battle when home.ButtonNewBattle.Active => home.ButtonNewBattle,
            _ => home.ButtonNewGame,
        };
        TryTap(button);
        game.Run(PageGlanceSeconds);
    }

    private void TapSomethingOn(BasePage page)
    {
        game.Run(PageGlanceSeconds);
        if (PageInTheWay != page || game.Video is not null || TutorMgr.Inst.IsShowing)
        {
            return;
        }

        // Among so many switches, chance alone may not find the way out in time.
        if (page is SettingsPage && Chance(LeaveSettingsChance))
        {
            game.Press(Key.Escape);
            return;
        }

        // The day's boxes would keep the bot watching videos instead of playing.
        if (page is DailyRewardPage daily && Chance(LeaveSettingsChance))
        {
            TryTap(daily.View.CloseButton);
            return;
        }

        var targets = page.Node.GetAll<IClickHandler>()
            .Select(handler => handler as Node ?? ((Component)handler).Node).Where(HeadlessHost.CanReach).ToList();
        if (targets.Count > 0)
        {
            game.Tap(targets[random.Next(targets.Count)]);
        }
        else
        {
            // A bubble without controls closes at the next tap anywhere.
            game.Tap(new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size);
        }
    }

    private void TakeTurn()
    {
        game.Settle();
        if (!GameSession.IsPlayersTurn || PageInTheWay is not null)
        {
            return;
        }

        Invariants.CheckRestingCards();
        Invariants.CheckNoStrays();
        if (actionsLeft-- <= 0)
        {
            TryTap(Hud.BackButton);
        }
        else if (!FollowWhim())
        {
            lastProgress = Clock.Time;
            FollowPlan();
        }
    }

    private bool FollowWhim()
    {
        PropType? prop = Chance(HintChance) ? PropType.Hint
            : Chance(UndoChance) ? PropType.Undo
            : Chance(WandChance) ? PropType.MagicWand
            : null;
        if (prop is { } type)
        {
            TryTap(Hud.PropBar.GetPropItem(type));
        }
        else if (Chance(SlipChance) && Model.PlayData.GetTheLastCard((HolderId)random.Next(PlayZoneData.PileCount)) is { } card)
        {
            game.Drag(GameSession.NodeOf(card), new Vector2(random.Next(-300, 300), random.Next(-300, 300)));
        }
        else if (Chance(HurryChance))
        {
            Hurry();
        }
        else
        {
            return false;
        }

        plan.Clear();
        return true;
    }

    /// <summary>Taps on without waiting for the cards, so that their animations overlap.</summary>
    private void Hurry()
    {
        for (int i = 0; i < HurriedTaps && ChessMgr.AcceptsInput; i++)
        {
            Node[] targets =
            [
                ChessViewMgr.Inst.CardTable.View.DrawBtn,
                Hud.PropBar.Undo,
                .. Model.CacheCards.Where(card => card.IsUnlock && Model.CheckNextTarget(card) is not null)
                    .Select(GameSession.NodeOf),
            ];
            TryTap(targets[random.Next(targets.Length)]);
            game.Step(random.Next(HurriedTaps));
        }
    }

    // The bar can be out of reach for a moment, under a tip or while it slides.
    private bool TryTap(Node? button)
    {
        if (button is null || !HeadlessHost.CanReach(button))
        {
            return false;
        }

        game.Tap(button);
        return true;
    }

    private void FollowPlan()
    {
        // Quick play has made moves of its own when the count is not the expected one.
        if (plan.Count == 0 || Model.Game.Move != plannedAtMove)
        {
            plan.Clear();
            if (game.Solve(SearchEffort) is not { } steps)
            {
                // Without a way to win, it leafs through the stock for a while and then gives up.
                actionsLeft = Math.Min(actionsLeft, CardUtil.SuitSize);
                steps = [Step.Draw];
            }

            steps.ToList().ForEach(plan.Enqueue);
        }

        plannedAtMove = Model.Game.Move + 1;
        game.Play(plan.Dequeue(), Chance(DragShare));
    }

    private bool Chance(double share) => random.NextDouble() < share;
}
