namespace Klondike.Workbench.Monkeys;

// A newcomer who wants to learn: fumbles until the guided deal is offered, takes it, and does as it says to its win.
public sealed partial class Monkey
{
    private const int MostFollowingTries = 60;

    // How far into the guided deal the newcomer has come.
    private int guidedMoves;

    private static string Table => string.Join(' ', Model.CacheCards.Select(card => $"{card.ZoneType}{card.HolderId}{card.IsUnlock}"));

    /// <summary>Takes the guided deal when it is offered, and plays it as it says to its end, without mischief.</summary>
    public bool TakesTheGuide { get; init; }

    private static bool IsGuideDue =>
        AbTestMgr.Inst.RookieTutorial && NormalModeData.Data is { HasShowTutorial: false, WinCount: <= 0 }
        && GameData.Data.NowGameType != GameType.Battle;

    /// <summary>What such a newcomer does now, or null when it does what any player might.</summary>
    private Action? Guided()
    {
        if (!TakesTheGuide || GameMgr.InstOrNull is not { HasInit: true })
        {
            return null;
        }

        if (game.Find<TutorialStartPage>() is { IsClosing: false } offer && HeadlessHost.CanReach(offer.View.StartButton))
        {
            return AcceptGuide;
        }

        // Once the deal is won, its result is answered like any page.
        if (ChessMgr.Inst.IsInTutorialGame && !Model.IsGameWin())
        {
            return CanMove ? FollowGuide : Wait;
        }

        guidedMoves = 0;
        return CanMove && IsGuideDue ? Fumble : null;
    }

    private void AcceptGuide() => Tap(HeadlessHost.PixelOf(game.Find<TutorialStartPage>()!.View.StartButton));

    /// <summary>
    /// Makes the next move that the tips ask for, and tries it again while the script is not yet ready for it; once the
    /// script is through, plays the deal out.
    /// </summary>
    private void FollowGuide()
    {
        var moves = GuidedDeal.Stages.SelectMany(stage => stage).ToList();
        for (int tries = 0; tries < MostFollowingTries && CanMove && ChessMgr.Inst.IsInTutorialGame; tries++)
        {
            if (guidedMoves < moves.Count)
            {
                string before = Table;
                var node = GuidedDeal.NodeOf(moves[guidedMoves]);
                Tap(HeadlessHost.FindReachablePixel(node) ?? HeadlessHost.PixelOf(node));
                game.Settle();
                guidedMoves += Table == before ? 0 : 1;
            }
            else if (game.Solve(SearchEffort) is [var move, ..])
            {
                Make(move);
            }
        }
    }
}
