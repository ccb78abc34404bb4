namespace Klondike.Workbench.Monkeys;

/// <summary>
/// Does one random thing a step to a launched game, and throws when the game breaks. Between spells of mischief it has to
/// find its way into another game by input alone; where it cannot, a player would be stuck.
/// </summary>
public sealed partial class Monkey
{
    private const int LongestSpell = 400, LongestDiligentSpell = 40;
    private const int StepsToFindAWay = 1500;
    private const int StepsBetweenPictures = 2000;
    private const int RememberedDeeds = 12;

    // Slow machines have long frames, and they make a wait cheap.
    private const float ShortFrame = 1 / 60f, LongFrame = 0.1f, LongestFrame = 0.25f;

    private readonly GameSession game;
    private readonly Random random;
    private readonly Controls controls;
    private readonly (int Weight, Action Deed)[] mischief, search;
    private readonly Queue<string> recent = new();
    private int stepsLeft;
    private bool isSearching;
    private string? gameToLeave;

    public Monkey(GameSession game, Random random)
    {
        (this.game, this.random, controls) = (game, random, new(random));
        stepsLeft = random.Next(LongestSpell);
        mischief =
        [
            (380, TapControl), (80, TapAnywhere), (25, TapTwice), (90, Drag), (15, Hold), (30, TurnWheel), (6, PressEscape),
            (20, Type), (130, Wait), (180, MoveCard), (3, LeafThroughStock), (12, Win), (15, Fumble), (6, PlayOut), (8, Pause),
            (5, JumpClock), (3, TurnConnection), (2, Relaunch),
        ];
        search = [(70, TapUntried), (10, TapAnywhere), (15, Wait), (2, Drag), (3, MoveCard), (1, TurnConnection)];
    }

    /// <summary>Wins every game that it finds, and spends less time on mischief between.</summary>
    public bool IsDiligent { get; init; }

    /// <summary>Off for a save that may hold any number from the start.</summary>
    public bool MindsCounts { get; init; } = true;

    /// <summary>The pages that it has had before it, and the games that it has played.</summary>
    public Tally Seen { get; } = new();

    /// <summary>The last steps and the open pages, for a report.</summary>
    public string Trail => $"after {string.Join(", ", recent)}\non {OpenPages}";

    private static ChessDataMgr Model => ChessDataMgr.Inst;

    private static Node Stock => ChessViewMgr.Inst.CardTable.View.DrawBtn;

    private static string OpenPages => string.Join(", ", UIMgr.InstOrNull?.OpenPages.Select(page => page.UIType) ?? []);

    private static bool CanMove =>
        GameMgr.InstOrNull is { HasInit: true } && GameSession.IsPlayersTurn && !Pointer.IsDown
        && Pointer.Enabled && Pointer.HitAt(HeadlessHost.PixelOf(Stock))?.IsWithin(ChessViewMgr.Inst.CardTable.Node) == true;

    /// <summary>Starts the game and answers whatever it asks on the way, to the end of its set-up.</summary>
    /// <returns>False when the game asked to be closed instead.</returns>
    public bool Launch()
    {
        game.Launch();
        game.FrameSeconds = LongestFrame;
        for (int taps = 0; GameMgr.InstOrNull is not { HasInit: true }; taps++)
        {
            if (game.App.IsExitRequested)
            {
                return false;
            }

            TapControl();
            Seen.NotePages();
            if (taps > StepsToFindAWay)
            {
                throw new TimeoutException("The launch does not end.");
            }
        }

        game.Errors.RemoveAll(error => game.Kit.Settings.AdsFailToStart && error.Message.Contains("[AdMgr] Init failed"));
        return true;
    }

    /// <summary>Finds its way into a game, wins it, and finds its way into the next.</summary>
    public void PlayARound()
    {
        FindAnotherGame();
        Win();
        FindAnotherGame();
    }

    public void Step()
    {
        // Closing the game is no way on, so during a search the request waits.
        // A newcomer in the guided game mostly does as it says.
        Action deed = game.App.IsExitRequested && !isSearching ? Relaunch
            : Guided() is { } guided ? guided
            : Daily() is { } daily ? daily
            : ChessMgr.InstOrNull is { IsInTutorialGame: true } && random.OneIn(2) ? PlayAlong
            : random.PickByWeight(isSearching ? search : mischief);
        Remember(deed);
        game.FrameSeconds = random.Pick(isSearching ? LongestFrame : ShortFrame, LongFrame);
        deed();
        if (random.OneIn(StepsBetweenPictures))
        {
            game.Draw();
        }

        Seen.NotePages();
        Seen.NoteGame();
        Invariants.CheckPiles();
        if (MindsCounts)
        {
            Invariants.CheckProps();
        }

        ChangeMood();
    }

    private void FindAnotherGame()
    {
        for (BeginSearch(); isSearching;)
        {
            Step();
        }
    }

    private void BeginSearch()
    {
        (isSearching, stepsLeft, gameToLeave) = (true, StepsToFindAWay, Model.Game.GameId);
        controls.ForgetTries();
    }

    private void ChangeMood()
    {
        if (isSearching && Model.Game.GameId != gameToLeave && CanMove)
        {
            (isSearching, stepsLeft) = (false, random.Next(IsDiligent ? LongestDiligentSpell : LongestSpell));
            if (IsDiligent)
            {
                Win();
            }
        }
        else if (--stepsLeft < 0 && isSearching)
        {
            throw new TimeoutException($"No input leads on: {StepsToFindAWay} tries did not reach a new game.");
        }
        else if (stepsLeft < 0)
        {
            Invariants.CheckAllCounts();
            BeginSearch();
        }
    }

    private void Remember(Action deed)
    {
        recent.Enqueue(deed.Method.Name);
        if (recent.Count > RememberedDeeds)
        {
            recent.Dequeue();
        }
    }
}
