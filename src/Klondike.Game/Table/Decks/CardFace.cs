using System.Globalization;
using static System.FormattableString;

namespace Klondike.Game.Table.Decks;

/// <summary>Lays out a card's face: rank and suit in the strip that shows in a column, and pips or a figure below.</summary>
public static class CardFace
{
    public const int Ace = 1, Jack = 11, King = 13;

    // The size of print at which the drawn J and the corner suit have their own size, and the ordinary print's.
    private const float NominalPrint = 60, OrdinaryPrint = 48;
    private const float CapHeight = 0.715f, Margin = 9;

    // The waste's fan shows only the left third of a covered card, where a ten must fit.
    private const float TenWidth = 0.68f;

    private static readonly string[] Figures = ["jack", "queen", "king"];

    /// <summary>For two to ten: the pips in the left, middle and right column.</summary>
    private static readonly int[][] PipColumns =
        [[0, 2, 0], [0, 3, 0], [2, 0, 2], [2, 1, 2], [3, 0, 3], [3, 1, 3], [3, 2, 3], [4, 1, 4], [4, 2, 4]];

    public static Vector2 Size { get; } = new(142, 200);

    /// <summary>In the order of a theme's values by suit.</summary>
    public static IReadOnlyList<string> Suits { get; } = ["club", "heart", "diamond", "spade"];

    public static string Draw(DeckTheme theme, int suit, int rank, bool isLarge)
    {
        float print = isLarge ? float.Parse(theme["print"], CultureInfo.InvariantCulture) : OrdinaryPrint;
        string middle = rank switch
        {
            Ace => """<use href="#ace"/>""",
            >= Jack => """<use href="#court"/>""",
            _ => isLarge && theme["pips"] == "single" ? """<use href="#single"/>""" : Pips(rank),
        };
        string body =
            $"""<use href="#blank"/><g clip-path="url(#face-area)"><use href="#ground"/>{middle}</g>{Index(rank, print)}""";
        return theme.Picture(Size, body, suit, new()
        {
            ["suit"] = Suits[suit],
            ["ink"] = Suits[suit] is "heart" or "diamond" ? "{red}" : "{black}",
            ["figure"] = rank >= Jack ? Figures[rank - Jack] : "",
        });
    }

    private static string Index(int rank, float print)
    {
        float scale = print / NominalPrint, height = print * CapHeight;
        string sign = rank switch
        {
            Jack => Invariant($"""<use href="#letter-j" transform="translate(3) scale({scale})"/>"""),
            10 => Invariant($"""<g transform="scale({TenWidth / scale} 1)">""") +
                Letter("1", -0.14f) + Letter("0", 0.36f) + "</g>",
            Ace => Letter("A", 0),
            > Jack => Letter(rank == King ? "K" : "Q", -0.02f),
            _ => Letter(Invariant($"{rank}"), 0),
        };
        return Invariant($"""<g transform="translate({Margin} {Margin + height})">{sign}</g>""") +
            Pip(Size.X - Margin - (20 * scale), Margin + (height / 2), 0.44f * scale);

        string Letter(string text, float ems) =>
            Invariant($"""<text x="{ems * print}" font-size="{print}" font-family="Open Sans" font-weight="800" """) +
            $$"""fill="{ink}">{{text}}</text>""";
    }

    private static string Pips(int rank)
    {
        const float MiddleY = 128, ColumnGap = 37, Reach = 46;
        int[] columns = PipColumns[rank - 2];
        float scale = rank <= 5 ? 0.4f : rank <= 8 ? 0.34f : 0.29f;
        return string.Concat(columns.SelectMany((count, column) => Enumerable.Range(0, count).Select(row =>
        {
            // Middle pips sit between the rows of the outer ones.
            float reach = column == 1 && rank > 3 ? Reach * (rank == 10 ? 0.67f : 0.5f) : count == 2 ? Reach * 0.75f : Reach;
            float place = count > 1 ? (2f * row / (count - 1)) - 1 : rank == 7 ? -1 : 0;
            return Pip((Size.X / 2) + ((column - 1) * ColumnGap), MiddleY + (place * reach), scale);
        })));
    }

    private static string Pip(float x, float y, float scale) =>
        Invariant($$"""<use href="#{suit}" fill="{ink}" transform="translate({{x}} {{y}}) scale({{scale}})"/>""");
}
