namespace Klondike.Workbench.Shots.Scenes;

public sealed class FirstGameScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.TutorialStart, game =>
        {
            game.EnterGame();
            game.Open<TutorialStartPage>();
        }),
        new(UIType.TutorialBehaviours, game => Guided(game, 0)) { Seconds = 1 },
        // The praise for the clubs sent up, before the hand starts showing the next move.
        new(UIType.TutorialBehaviours, "Praise", game => Guided(game, 6)) { Seconds = 0.02f },
        new(UIType.TutorialBehaviours, "Task", game => Guided(game, 5)) { Seconds = 1 },
        new(UIType.TutorialResult, game =>
        {
            // The deal's tips fade as it is won, before the result comes.
            Guided(game, 0);
            game.Run(1);
            Messager.Dispatch(MessageCmd.OnTutorialWin);
            game.Open<TutorialResultPage>(new TutorialResultInfo(null));
        }) { Seconds = 2 },
    ];

    /// <summary>Starts the guided deal and plays the first moves of its script.</summary>
    private static void Guided(GameSession game, int moves)
    {
        game.EnterGame();
        ChessMgr.Inst.StartTutorial();
        (CardStyle, CardValue)[] script =
            [(CardStyle.Heart, CardValue.One), (CardStyle.Heart, CardValue.Two), (CardStyle.Heart, CardValue.Three),
                (CardStyle.Club, CardValue.One), (CardStyle.Club, CardValue.Two), (CardStyle.Club, CardValue.Three)];
        foreach (var (suit, value) in script.Take(moves))
        {
            game.RunUntil(() => GameSession.IsPlayersTurn && Pointer.Enabled, what: "the table to rest");
            game.Tap(GameSession.NodeOf(ChessDataMgr.Inst.GetCardData(suit, value)!));
            game.Settle();
        }
    }
}
