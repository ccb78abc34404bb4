using System.Globalization;
using Klondike.Content.Solving;
using Move = Klondike.Content.Solving.Step;

namespace Klondike.Workbench;

// Entering, playing and winning games.
public sealed partial class GameSession
{
    private const int MostMovesInAGame = 600;

    private Solver solver = new();

    /// <summary>The player could make a move now, and nothing is about to move by itself.</summary>
    public static bool IsPlayersTurn =>
        ChessMgr.AcceptsInput && ChessViewMgr.Inst.IsAtRest && !WorkFlowMgr.Inst.IsWorking<GameStartWorkFlow>();

    private static ChessDataMgr Model => ChessDataMgr.Inst;

    public static Node NodeOf(CardData card) => ChessViewMgr.Inst.CardViews[card.Index].Node;

    /// <summary>Shows the table and starts a game on it, without waiting for the deal.</summary>
    public void BeginGame(GameType type = GameType.Random)
    {
        HomeViewMgr.Inst.GameEnter();
        if (type == GameType.DailyChallenge)
        {
            DcHandler.SelectQuickDcDate();
            DcHandler.StartBuffDcGame();
        }
        else
        {
            ChessMgr.Inst.GameEnter(type, InterAdPosition.GameCreate);
        }
    }

    /// <summary>Starts a game and waits until it has been dealt.</summary>
    public void EnterGame(GameType type = GameType.Random)
    {
        BeginGame(type);
        Settle();
    }

    /// <summary>Runs the game until the cards rest: for the player's next move, or because the game has stopped.</summary>
    public void Settle()
    {
        // Quick play starts a frame after the card before it has landed.
        const int stillFrames = 3;
        int still = 0;
        RunUntil(() => (still = IsStill() ? still + 1 : 0) > stillFrames, what: "the cards to rest");

        static bool IsStill() => Model.IsPlaying() ? ChessViewMgr.Inst.IsAtRest : !Model.IsWaiting();
    }

    /// <summary>A way to win from here within the game's limit; none when the solver finds none.</summary>
    public IReadOnlyList<Move>? Solve(int effort = Solver.Thorough)
    {
        int Left(PassLimitType limit) => Model.Game.NowGameLimitType == limit ? Math.Max(1, Model.Game.RuntimeLimitValue) : 0;
        var solution =
            solver.Solve(Position.Of(Model), Left(PassLimitType.LimitStep), Left(PassLimitType.LimitCardReset), effort);
        if (solution is not { IsWon: true, Steps.Count: 0 })
        {
            return solution.IsWon ? solution.Steps : null;
        }

        // Auto-complete only starts on a card being turned up, so the end may have to be played by hand.
        var free = Model.PlayData.AllCards.Append(Model.HideData.WasteTop);
        var next = free.FirstOrDefault(card => Model.TryCollect(card, includeLocked: false) is not null);
        return [next is null ? Move.Draw : new(next.Index, Position.Foundations)];
    }

    /// <summary>Lets go of the solver's tables, which would count as the game's memory.</summary>
    public void ForgetSearches() => solver = new();

    /// <summary>Makes a move with the pointer: a tap where that sends the card to the right pile, otherwise a drag.</summary>
    public void Play(Move move, bool preferDrag = false)
    {
        if (Model.GetCardDataById(move.CardId) is not { } card)
        {
            Tap(ChessViewMgr.Inst.CardTable.View.DrawBtn);
            return;
        }

        var (zone, holder) =
            move.IsToFoundation ? (Zone.Result, Model.ResultData.FindHolderFor(card)) : (Zone.Play, (HolderId)move.To);
        if (!preferDrag && Model.CheckNextTarget(card) is { } tapped && (tapped.ToZone, tapped.ToHolderId) == (zone, holder))
        {
            Tap(NodeOf(card));
            return;
        }

        var goal = Model.GetLastCard(zone, holder) is { } top
            ? NodeOf(top).Position
            : ChessViewMgr.Inst.GetDefaultHolderPosition(zone, holder);
        Drag(NodeOf(card), Screen.FromWorld(goal) - Screen.FromWorld(NodeOf(card).Position), restFrames: 1);
    }

    /// <summary>Makes the solver's next move and lets the cards come to rest.</summary>
    public void PlayNextMove(bool preferDrag = false)
    {
        Play((Solve() ?? throw new InvalidOperationException("The solver finds no win from here."))[0], preferDrag);
        Settle();
    }

    /// <summary>Plays the game to its end by pointer. The win flow has then just begun.</summary>
    public void WinGame()
    {
        for (int moves = 0; Model.IsPlaying(); moves++)
        {
            PlayNextMove();
            if (moves > MostMovesInAGame)
            {
                throw new TimeoutException("The game does not end.");
            }
        }
    }

    /// <summary>Puts all but so many cards on the foundations, with everything that a player would collect on the way.</summary>
    public void SkipToLastCards(int left)
    {
        ChessMgr.Inst.CleanupTable();
        foreach (var card in Model.GetAutoFillCards().SkipLast(left))
        {
            Model.DoFinalMove(CardOperateType.AutoFill, Model.TryCollect(card, includeLocked: true)!);
        }

        foreach (var (pile, card) in Model.GetAutoFillCards().Index())
        {
            Model.RemoveCard(card, card.ZoneType, card.HolderId);
            Model.AddCard(card, Zone.Play, (HolderId)pile);
            card.IsUnlock = true;
        }

        Model.CmdData.Cleanup();
        ChessMgr.Inst.CleanupTable();
        ChessViewMgr.Inst.RestoreGame();

        // The stock's count and the score on the bar follow moves, and these cards went home without any.
        Messager.Dispatch(MessageCmd.OnCardNumTipStateChange);
        if (UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)?.View.Counters.ScoreNum.Text is { } shown
            && int.TryParse(shown, NumberStyles.AllowThousands | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int score))
        {
            Messager.Dispatch(MessageCmd.OnRefreshTopScore, GameData.Data.Score - score);
        }

        Settle();
    }

    /// <summary>Gives the game the time and the moves of one that a player took some minutes over, as a staged table
    /// would otherwise show a game won in a second.</summary>
    public static void AsIfPlayed(int seconds = 251, int moves = 85)
    {
        (GameData.Data.Time, GameData.Data.Move) = (seconds, moves);
        Messager.Dispatch(MessageCmd.OnRefreshTopMove);
    }

    /// <summary>Wins the dealt game in one move. The win flow has then just begun.</summary>
    public void WinAtOnce()
    {
        SkipToLastCards(1);
        WinGame();
    }

    /// <summary>Wins the dealt game in one move and taps the falling cards away.</summary>
    public ValmereResultPage WinToVictoryPage()
    {
        WinAtOnce();
        return TapFallingCardsAway();
    }

    /// <summary>Taps the falling cards away once they have fallen for <paramref name="watchedSeconds"/>.</summary>
    public ValmereResultPage TapFallingCardsAway(float watchedSeconds = 0)
    {
        var skip = WaitFor<WinContinuePage>();
        Run(watchedSeconds);
        Tap(skip.Node);
        return WaitFor<ValmereResultPage>();
    }
}
