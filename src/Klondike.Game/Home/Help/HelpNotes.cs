/*
 * Holds the help texts and pictures in one static table and registers a template for each note, so
 * that a help page can find its notes by path. Topics maps a feature to its HelpTopic, whose Paths
 * number the notes. The constructor registers a FunctionInfoItem under each of those paths, and
 * FunctionInfoUIInfo.Of hands the same paths to the page's info. Both sides read Paths, so a
 * changed prefix or an added note reaches them together.
 */
namespace Klondike.Game.Home.Help;

/// <summary>A sentence and its picture of cause and effect.</summary>
public sealed record HelpNote([TextKey] string TextKey, string From, string To)
{
    /// <summary>Stands for the picture of this week's treat.</summary>
    public const string WeeksTreat = "";

    /// <summary>Stands for the picture of this month's festival token.</summary>
    public const string MonthsToken = "month";
}

/// <summary>
/// The order of Notes is part of the data: a note's position, not its text key, gives the number in
/// its path. ScreenInfo is turned into a ScrShow.InfoEnum where FunctionInfoUIInfo.Of passes it on.
/// Equality compares Notes by reference, so two topics built from the same values are not equal.
/// </summary>
public sealed record HelpTopic([TextKey] string TitleKey, string Path, string ScreenInfo, params HelpNote[] Notes)
{
    /// <summary>
    /// Numbers from one, padded to two digits: the Journey topic's first note, at index 0, becomes
    /// "UI/Journey/JourneyInfoItem01" and its third ends in 03. The list is built anew at each
    /// read.
    /// </summary>
    public IReadOnlyList<string> Paths => [.. Notes.Select((_, index) => $"{Path}{index + 1:00}")];
}

/// <summary>The three notes of each feature. The treats' and the decks' last two texts are numbered the other way round.</summary>
public sealed class HelpNotes : AssetCatalogue
{
    private const string Treat = HelpNote.WeeksTreat;
    private const string Shard = HelpNote.MonthsToken;
    /// <summary>
    /// The effect in the Miner topic's second note and the cause in its third, so the two pictures
    /// read as a chain.
    /// </summary>
    private const string Find = "Atlas/Dig/item_ruby";
    private const string Island = "Icons/island";

    // The dice board's grand box, which its page shows above the board.
    private const string GrandBox = Icons.ChestGold;

    public HelpNotes()
    {
        // Paths is made from Notes, so both have the same length and order, and Zip pairs each
        // note with its own path and drops none.
        foreach (var (path, note) in Topics.Values.SelectMany(topic => topic.Paths.Zip(topic.Notes)))
        {
            // The item is made only when the factory runs. The loop variables are new in each
            // round, so each factory keeps its own note.
            Template(path, () => new FunctionInfoItem(note));
        }
    }

    /// <summary>
    /// Filled once, before the constructor reads it. None has no entry, so looking it up throws, as
    /// it would for a new feature added to the enum alone. Each topic needs a path prefix of its
    /// own, or its notes would share paths with another's; a key written twice here would silently
    /// keep the later topic.
    /// </summary>
    public static IReadOnlyDictionary<FunctionInfoType, HelpTopic> Topics { get; } = new Dictionary<FunctionInfoType, HelpTopic>
    {
        [FunctionInfoType.Journey] = new HelpTopic(
            "JourneyhelpTitle", "UI/Journey/JourneyInfoItem", "journey",
            new HelpNote("JourneyhelpText1", Icons.Cards, Icons.Flag),
            new HelpNote("JourneyhelpText2", Icons.Flag, Icons.Flame),
            new HelpNote("JourneyhelpText3", Icons.Flag, Icons.ChestOpen)),
        [FunctionInfoType.Gem] = new HelpTopic(
            "EventhelpTitle", "UI/GemEvent/GemInfoItem", "event",
            new HelpNote("EventhelpText1", Icons.CardBack, Treat),
            new HelpNote("EventhelpText3", Treat, Icons.Gift),
            new HelpNote("EventhelpText2", Treat, Icons.Trophy)),
        [FunctionInfoType.Deck] = new HelpTopic(
            "DeckhelpTitle", "UI/Deck/DecksInfoItem", "deck",
            new HelpNote("DeckhelpText1", Icons.Diamond, Icons.DeckPack),
            new HelpNote("DeckhelpText3", Icons.DeckOne, Icons.Deck),
            new HelpNote("DeckhelpText2", Icons.Deck, Icons.Heart)),
        [FunctionInfoType.Dc] = new HelpTopic(
            "DchelpTitle", "UI/DailyChallenge/BuffDcFunctionInfo/BuffDcInfoItem", "dc",
            new HelpNote("DchelpText1", Icons.Calendar, Icons.Cards),
            new HelpNote("DchelpText2", Icons.Cards, Icons.Star),
            new HelpNote("DchelpText3", Icons.Star, Icons.Trophy)),
        [FunctionInfoType.MonthlyFestival] = new HelpTopic(
            "FestivalhelpTitle", "UI/MonthlyFestival/FunctionInfoItems/MonthlyFestivalInfoItem", "festival_play",
            new HelpNote("FestivalhelpText1", Icons.Cards, Shard),
            new HelpNote("FestivalhelpText2", Shard, EventIcons.Festival),
            new HelpNote("FestivalhelpText3", EventIcons.Festival, Icons.Gift)),
        [FunctionInfoType.Miner] = new HelpTopic(
            "TalviGardenInfoTitle", "UI/Miner/MinerInfoItem", "garden",
            new HelpNote("TalviGardenInfoText1", Icons.Cards, EventIcons.Dig),
            new HelpNote("TalviGardenInfoText2", EventIcons.Dig, Find),
            new HelpNote("TalviGardenInfoText3", Find, Icons.ChestOpen)),
        [FunctionInfoType.Adventure] = new HelpTopic(
            "TalviAdventureInfoTitle", "UI/Adventure/AdventureInfoItem", "adventure",
            new HelpNote("TalviAdventureInfoText1", EventIcons.Adventure, Island),
            new HelpNote("TalviAdventureInfoText2", Island, Icons.Cross),
            new HelpNote("TalviAdventureInfoText3", Icons.Crown, Icons.Diamonds)),
        [FunctionInfoType.Race] = new HelpTopic(
            "TalviRaceTitle", "UI/Race/RaceInfoItem", "talvi_race",
            new HelpNote("TalviRaceInfoText1", Icons.Hand, EventIcons.Race),
            new HelpNote("TalviRaceInfoText2", Icons.Cards, Icons.Flag),
            new HelpNote("TalviRaceInfoText3", Icons.MedalGold, Icons.ChestOpen)),
        [FunctionInfoType.Balloon] = new HelpTopic(
            "TalviBalloonInfoTitle", "UI/Balloon/BalloonInfoItem", "talvi_balloon",
            new HelpNote("TalviBalloonInfoText1", Icons.Hand, EventIcons.Balloon),
            new HelpNote("TalviBalloonInfoText2", Icons.Cards, EventIcons.Balloon),
            new HelpNote("TalviBalloonInfoText3", Icons.MedalGold, Icons.Gift)),
        [FunctionInfoType.Monopoly] = new HelpTopic(
            "TalviMonopolyInfoTitle", "UI/Monopoly/MonopolyInfoItem", "monopoly",
            new HelpNote("TalviMonopolyInfoText1", Icons.Cards, EventIcons.Dice),
            new HelpNote("TalviMonopolyInfoText2", EventIcons.Dice, Icons.Diamonds),
            new HelpNote("TalviMonopolyInfoText3", EventIcons.Dice, GrandBox)),
    };
}
