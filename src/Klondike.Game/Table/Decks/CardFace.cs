using System.Globalization;
using static System.FormattableString;

namespace Klondike.Game.Table.Decks;

/// <summary>Lays out a card's face: rank and suit in the strip that shows in a column, and pips or a figure below.</summary>
public static class CardFace
{
    public const int Ace = 1, Jack = 11, King = 13;

    private const string CoverPrefix = "cover_";

    // The size of print at which the drawn J and the corner suit have their own size, and the ordinary print's.
    private const float NominalPrint = 60, OrdinaryPrint = 48;

    // No deck's large print is larger.
    private const float LargestPrint = 68;
    private const float CapHeight = 0.715f, Margin = 9;

    // How far below the line the tail of the drawn Q reaches, in ems, with a little to spare.
    private const float Tail = 0.08f;

    // The waste's fan shows only the left third of a covered card: a rank wider than that, less a clearance from the card
    // above, is narrowed to end there.
    private const float FanShows = 142f / 3, Clearance = 5, RankWidth = FanShows - Margin - Clearance;

    // The right ends of the drawn J and Q at the nominal print, their strokes counted: the Q's slanted tail overhangs its end.
    private const float JackRight = 29.75f, QueenRight = 48.6f;

    /// <summary>
    /// How much of the top of a face shows in a fanned column: the widest step of any layout (a big-print deck's) with a
    /// little to spare. Only the index is drawn in it, so that a covered card reads cleanly.
    /// </summary>
    public const float IndexStrip = 92;

    // Over how much of the face below the strip a theme's scenery comes in.
    private const float Fade = 24;

    private static readonly string[] Figures = ["jack", "queen", "king"];

    /// <summary>For two to ten: the pips in the left, middle and right column.</summary>
    private static readonly int[][] PipColumns =
        [[0, 2, 0], [0, 3, 0], [2, 0, 2], [2, 1, 2], [3, 0, 3], [3, 1, 3], [3, 2, 3], [4, 1, 4], [4, 2, 4]];

    public static Vector2 Size { get; } = new(142, 200);

    /// <summary>In the order of a theme's values by suit.</summary>
    public static IReadOnlyList<string> Suits { get; } = ["club", "heart", "diamond", "spade"];

    /// <summary>The sprite of <see cref="DrawCover"/> for a suit in each face atlas.</summary>
    public static string CoverName(int suit) => CoverPrefix + Suits[suit];

    /// <summary>The suit whose cover the sprite is, if it is one.</summary>
    public static int? CoverSuit(string sprite) =>
        sprite.StartsWith(CoverPrefix, StringComparison.Ordinal) && SuitOf(sprite[CoverPrefix.Length..]) is >= 0 and var suit
            ? suit
            : null;

    /// <summary>The suit of a face's name, such as "heart_13", or -1.</summary>
    public static int SuitOf(string face)
    {
        string name = face.Split('_')[0];
        for (int suit = 0; suit < Suits.Count; suit++)
        {
            if (Suits[suit] == name)
            {
                return suit;
            }
        }

        return -1;
    }

    public static string Draw(DeckTheme theme, int suit, int rank, bool isLarge)
    {
        float print = PrintOf(theme, isLarge);
        return Picture(theme, suit, rank, $"""<use href="#blank"/>{Art(theme, rank, isLarge)}{Index(rank, print)}""");
    }

    /// <summary>
    /// The paper below the strip, with nothing on it but the suit under the index's rank. Laid over a face that the waste's
    /// fan covers up to its left edge, it leaves that edge showing the rank and the suit on a clean face: the index's own
    /// suit stands at the right, under the card above.
    /// </summary>
    public static string DrawCover(DeckTheme theme, int suit, bool isLarge)
    {
        const float PipScale = 0.36f, PipHalf = 18, Gap = 8;
        float print = PrintOf(theme, isLarge);
        return Picture(theme, suit, Ace, Invariant($"""
            <clipPath id="below-strip-only"><rect y="{IndexStrip}" width="{Size.X}" height="{Size.Y - IndexStrip}"/></clipPath>
            <g clip-path="url(#below-strip-only)"><use href="#blank"/></g>
            """) + Pip(Margin + PipHalf + 1, Margin + (print * CapHeight) + Gap + PipHalf, PipScale));
    }

    /// <summary>
    /// How deep from the top of a face its index reaches, to the tail of the Q: a column squeezed to fit the screen still
    /// shows this much of each face-up card, so that no rank loses its shape.
    /// </summary>
    public static float IndexDepth(DeckTheme theme, bool isLarge) => DepthAt(PrintOf(theme, isLarge));

    /// <summary>The deepest <see cref="IndexDepth"/> of any deck of the kind, the large print's or the ordinary one's.</summary>
    public static float DeepestIndex(bool isLarge) => DepthAt(isLarge ? LargestPrint : OrdinaryPrint);

    private static float DepthAt(float print) => Margin + (print * (CapHeight + Tail));

    private static float PrintOf(DeckTheme theme, bool isLarge) =>
        isLarge ? float.Parse(theme["print"], CultureInfo.InvariantCulture) : OrdinaryPrint;

    /// <summary>The rank of the index alone, as it stands at the face's top left.</summary>
    internal static string DrawRank(DeckTheme theme, int suit, int rank, bool isLarge) =>
        Picture(theme, suit, rank, Rank(rank, PrintOf(theme, isLarge)));

    /// <summary>The face without its paper and index: what must stay out of the index strip.</summary>
    internal static string DrawArt(DeckTheme theme, int suit, int rank, bool isLarge) =>
        Picture(theme, suit, rank, Art(theme, rank, isLarge));

    private static string Picture(DeckTheme theme, int suit, int rank, string body) => theme.Picture(Size, body, suit, new()
    {
        ["suit"] = Suits[suit],
        ["ink"] = Suits[suit] is "heart" or "diamond" ? "{red}" : "{black}",
        ["figure"] = rank >= Jack ? Figures[rank - Jack] : "",
    });

    // A theme's scenery may reach anywhere, so it fades out towards the strip; the figures and pips are placed below it.
    private static string Art(DeckTheme theme, int rank, bool isLarge)
    {
        string middle = rank switch
        {
            Ace => """<use href="#ace"/>""",
            >= Jack => """<use href="#court"/>""",
            _ => isLarge && theme["pips"] == "single" ? """<use href="#single"/>""" : Pips(rank),
        };
        return $"""{StripFade}<g clip-path="url(#face-area)"><g mask="url(#below-strip)"><use href="#ground"/></g>{middle}</g>""";
    }

    private static string StripFade { get; } = Invariant($"""
        <linearGradient id="strip-fade" gradientUnits="userSpaceOnUse" x2="0" y1="{IndexStrip}" y2="{IndexStrip + Fade}">
          <stop stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff"/>
        </linearGradient>
        <mask id="below-strip"><rect y="{IndexStrip}" width="{Size.X}" height="{Size.Y}" fill="url(#strip-fade)"/></mask>
        """);

    private static string Index(int rank, float print)
    {
        float scale = print / NominalPrint, height = print * CapHeight;
        return Rank(rank, print) + Pip(Size.X - Margin - (20 * scale), Margin + (height / 2), 0.44f * scale);
    }

    private static string Rank(int rank, float print)
    {
        float scale = print / NominalPrint, height = print * CapHeight;
        var (sign, right) = rank switch
        {
            Jack => (Invariant($"""<use href="#letter-j" transform="translate(3) scale({scale})"/>"""), JackRight * scale),
            10 => (Letter("1", -0.14f) + Letter("0", 0.36f), RightOf("0", 0.36f)),
            Ace => (Letter("A", 0), RightOf("A", 0)),
            King => (Letter("K", -0.02f), RightOf("K", -0.02f)),
            > Jack => (Invariant($"""<use href="#letter-q" transform="scale({scale})"/>"""), QueenRight * scale),
            _ => (Letter(Invariant($"{rank}"), 0), RightOf(Invariant($"{rank}"), 0)),
        };
        float narrowing = Math.Min(1, RankWidth / right);
        return Invariant($"""<g transform="translate({Margin} {Margin + height}) scale({narrowing} 1)">{sign}</g>""");

        string Letter(string text, float ems) =>
            Invariant($"""<text x="{ems * print}" font-size="{print}" font-family="Open Sans" font-weight="800" """) +
            $$"""fill="{ink}">{{text}}</text>""";

        float RightOf(string text, float ems) => (ems * print) + TextInk.Right(text, print, FontWeight.ExtraBold);
    }

    private static string Pips(int rank)
    {
        const float Bottom = 194, ColumnGap = 37, SuitHeight = 102, RowGap = 2;
        const float Top = IndexStrip + RowGap, MiddleY = (Top + Bottom) / 2;
        int[] columns = PipColumns[rank - 2];
        int most = PipColumns.Max(layout => layout.Max());

        // Every rank's pips are one size, as large as the most rows of any rank allow below the strip, so that the
        // ranks differ in their count of pips and not in how large these are.
        const float Room = Bottom - Top;
        float scale = (Room - ((most - 1) * RowGap)) / most / SuitHeight;
        float reach = (Room - (scale * SuitHeight)) / 2;
        return string.Concat(columns.SelectMany((count, column) => Enumerable.Range(0, count).Select(row =>
        {
            // Middle pips sit between the rows of the outer ones.
            float span = column == 1 && rank > 3 ? reach * (rank == 10 ? 0.67f : 0.5f) : reach;
            float place = count > 1 ? (2f * row / (count - 1)) - 1 : rank == 7 ? -1 : 0;
            return Pip((Size.X / 2) + ((column - 1) * ColumnGap), MiddleY + (place * span), scale);
        })));
    }

    private static string Pip(float x, float y, float scale) =>
        Invariant($$"""<use href="#{suit}" fill="{ink}" transform="translate({{x}} {{y}}) scale({{scale}})"/>""");
}
