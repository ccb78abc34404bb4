/*
 * Holds the wording of the help, privacy and terms pages as constant data. Help is read directly,
 * while the other two are reached only through At, which turns an address into a page.
 */
namespace Klondike.LocalKit;

/// <summary>
/// A page is a title and its sections in reading order. The sections are an array, which record
/// equality compares by reference, so two pages with the same words are not equal.
/// </summary>
public sealed record Document(string Title, params (string Heading, string Text)[] Sections);

/// <summary>The pages that the kit shows in place of a web site.</summary>
internal static class Documents
{
    /// <summary>
    /// The numbers and times here, such as 20 wins before decks open or the change on Thursday at
    /// noon, are plain text and not read from the game's rules. When a rule changes, change its
    /// sentence too. Long texts are joined from pieces, so each piece but the last needs its
    /// closing space.
    /// </summary>
    public static readonly Document Help = new(
        "Help",
        ("How do I win?",
            "Move all 52 cards to the four foundations at the top. Each foundation holds one suit, from the ace up to the king."),
        ("Where can a card go?",
            "In the seven columns, cards go down in rank and alternate in colour: a red 6 on a black 7. A whole run can move " +
            "at once, and only a king can fill an empty column. Tap a card to send it to a free place, or drag it."),
        ("I am stuck. What now?",
            "A hint shows a move, undo takes one back, and the magic wand frees a buried card. Tap the stock to see " +
            "more cards; when it is empty, tap it again to turn the cards over."),
        ("Draw three cards? Play left-handed?",
            "Both are in the settings, along with music, sound and quick play."),
        ("Where do I get hints and wands?",
            "Tasks, the journey, the daily challenge and the events all give them as rewards. When you run out, a short " +
            "video gives you more."),
        ("What are diamonds for?", "They buy packs of new card decks. Decks open after 20 wins. Nothing costs real money."),
        ("When do the events start?",
            "They open one by one as you win games. Some take turns during the week, changing on Monday and on Thursday " +
            "at noon. Collect your rewards before an event ends."),
        ("Who am I racing against?", "Your rivals in races and contests are played by the computer."),
        ("Is my progress saved?",
            "Yes, all by itself: when a game starts, when you win, and whenever you leave or close the game. " +
            "It is kept on your device."));

    /// <summary>
    /// These are promises about how the program behaves. The analytics sink, which writes to a
    /// local file, and the ads, which draw the kit's own screens, have to stay in keeping with
    /// them; a change there that sends data out or brings in outside advertising makes this text
    /// untrue.
    /// </summary>
    private static readonly Document Privacy = new(
        "Privacy Policy",
        ("Your data stays with you", "Klondike needs no account. It uploads nothing about you or the way you play."),
        ("What is kept",
            "Only what the game needs: your progress, your settings, and a short diary of the game's own hiccups that helps " +
            "to put them right. It all stays on your device."),
        ("Videos and banners", "They show the game's own features, drawn by the game. No advertiser is contacted, and nothing tracks you."),
        ("Playing offline",
            "Every part of the game plays without the internet. Online, it may fetch new content, and ask whether lost " +
            "progress waits to be given back, under a number made up for this install: never your name."),
        ("Erasing everything", "The game keeps it all in a folder of its own on your device. Deleting that folder erases everything, your " +
            "progress too, for good."));

    /// <summary>
    /// As with the privacy page, the wording rests on how the game works, such as saving on the
    /// device only and selling nothing for money, and has to change along with it.
    /// </summary>
    private static readonly Document Terms = new(
        "Terms of Service",
        ("Playing", "Klondike is free to play, for as long and as often as you like."),
        ("Items in the game", "Diamonds, props and decks are earned by playing. They cannot be bought or sold for money."),
        ("Your rivals", "The other players in races, contests and battles are played by the computer."),
        ("Your progress",
            "It is saved on your device only, and there is no account to bring it back, so think twice before you remove " +
            "the game."),
        ("No warranty", "The game comes as it is, without a warranty of any kind."));

    /// <summary>
    /// The whole address must match, letter case included. Anything else gives null, which the
    /// caller has to handle as no page.
    /// </summary>
    public static Document? At(string url) => url switch
    {
        "klondike://pages/pp.html" => Privacy,
        "klondike://pages/tos.html" => Terms,
        _ => null,
    };
}
