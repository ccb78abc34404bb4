namespace Klondike.Workbench.Monkeys;

/// <summary>What the monkey has met: the pages, the kinds of game it began and won, and the events that a win counted for.</summary>
public sealed class Tally
{
    private static readonly EventFace[] Events =
    [
        new GemFace(), new TaskFace(), new ValmereBuffFace(), new ValmereLetterFace(), new MonthlyFestivalFace(),
        new RaceFace(), new BalloonFace(), new MonopolyFace(), new MinerFace(), new AdventureFace(),
    ];

    private const string Guided = "guided";

    // A game begun while the adventure's round runs is one of its levels, whatever its kind.
    private const string AdventureLevel = "adventure level";

    private string? game, gameUnder, kind;
    private bool isWon, isCounted, isAdventure;

    public HashSet<UIType> Pages { get; } = [];

    public Dictionary<string, (int Begun, int Won)> Games { get; } = [];

    public HashSet<ActivityType> EventsJoined { get; } = [];

    /// <summary>The games won, each once.</summary>
    public int Won => Games.Where(pair => pair.Key != AdventureLevel).Sum(pair => pair.Value.Won);

    public static IEnumerable<ActivityType> AllEvents => Events.Select(face => face.Type);

    /// <summary>
    /// The pages that nothing in the game opens, so that no life can see them. The report names them apart from those that
    /// it could have seen and did not.
    /// </summary>
    public static IReadOnlyList<UIType> NeverOpened { get; } =
    [
        // A notice before the platform asks for tracking, which the game never asks for.
        UIType.AttGuide,

        // Its step after the launch asks a condition that always answers no.
        UIType.StartQuestionnaire,

        // The random challenge never unlocks, so neither its offer nor its game comes.
        UIType.RandomChallengeStart,
    ];

    /// <summary>The kinds that a player can begin, in the order of the report; any other that is begun follows them.</summary>
    public static string[] AllKinds =>
    [
        "first game", "classic draw one", "classic draw three", "daily challenge", "journey", "journey hard",
        "journey super-hard", "journey bonus", "battle", AdventureLevel,
    ];

    public void Add(Tally other)
    {
        Pages.UnionWith(other.Pages);
        EventsJoined.UnionWith(other.EventsJoined);
        foreach (var (name, (begun, won)) in other.Games)
        {
            Count(name, begun, won);
        }
    }

    public void NotePages()
    {
        if (UIMgr.InstOrNull is { } pages)
        {
            Pages.UnionWith(pages.OpenPages.Select(page => page.UIType));
        }
    }

    /// <summary>Notes a game once its deal lies on the table, its win once every card is home, and what the win counted for.</summary>
    public void NoteGame()
    {
        var model = ChessDataMgr.Inst;
        if (GameMgr.InstOrNull is not { HasInit: true } || model.Game.GameState is not (StateGame.Playing or StateGame.End))
        {
            return;
        }

        // The guided deal is laid over the game in play, which it gives back afterwards.
        string? id = ChessMgr.Inst.IsInTutorialGame ? Guided : model.Game.GameId;
        if (id != game)
        {
            bool isBack = game == Guided && id == gameUnder;
            (gameUnder, game, kind, isWon, isCounted) = (game, id, KindOf(model.Game), false, false);
            isAdventure = AdventureDataMgr.Inst is { IsOpen: true, RoundStage: AdventureRoundStage.Run } && id != Guided;
            Count(kind, begun: isBack ? 0 : 1, won: 0);
            Count(AdventureLevel, begun: isAdventure && !isBack ? 1 : 0, won: 0);
        }

        if (!isWon && model.ResultData.GetCardsCount() == model.CacheCards.Count)
        {
            isWon = true;
            Count(kind!, begun: 0, won: 1);
            Count(AdventureLevel, begun: 0, won: isAdventure ? 1 : 0);
        }

        // The events take their share when the win is judged, which may be a few frames after the last card.
        if (isWon && !isCounted && model.Game.GameState == StateGame.End)
        {
            isCounted = true;
            EventsJoined.UnionWith(Events.Where(face => face.IsOpen && face.Gain.Count > 0).Select(face => face.Type));
        }
    }

    private void Count(string name, int begun, int won)
    {
        var (allBegun, allWon) = Games.GetValueOrDefault(name);
        Games[name] = (allBegun + begun, allWon + won);
    }

    private static string KindOf(GameData game) => game.NowGameType switch
    {
        _ when ChessMgr.Inst.IsInTutorialGame => "first game",
        GameType.Random when RandomChallengeHandler.IsRandomChallengeGame() => "random challenge",
        GameType.Random => game.IsDraw3Mode ? "classic draw three" : "classic draw one",
        GameType.DailyChallenge => "daily challenge",
        GameType.Battle => "battle",
        GameType.Journey => game.NowGamePlayType switch
        {
            PlayType.PaddingOne => "journey hard",
            PlayType.PaddingTwo => "journey super-hard",
            PlayType.Bonus => "journey bonus",
            _ => "journey",
        },
        var other => other.ToString(),
    };
}
