namespace Klondike.Game.Table.Decks;

/// <summary>Draws the decks' sprites when they are first asked for: two atlases for each theme, and the shop's icons.</summary>
public static class DeckArt
{
    private const int Hearts = 1;

    private static readonly Vector2 ShopSize = new(300), IconSize = new(120);

    /// <summary>The theme whose emblem stands for each group of decks.</summary>
    private static readonly (string Group, string Theme)[] GroupThemes =
        [("big_print", "Sunshine"), ("nature", "Meadow"), ("travel", "Harbour"), ("parlour", "Royal")];

    /// <summary>The cards with which a deck is shown off.</summary>
    private static readonly Dictionary<string, string> ShowHand = new()
    {
        ["di_1_1"] = "spade_1",
        ["di_1_2"] = "heart_13",
        ["di_1_3"] = "club_12",
        ["di_1_4"] = "heart_11",
        ["di_1_5"] = "heart_1",
    };

    private static readonly Dictionary<string, (int Suit, int Rank)> Faces = (
        from suit in Enumerable.Range(0, CardFace.Suits.Count)
        from rank in Enumerable.Range(CardFace.Ace, CardFace.King)
        select (suit, rank)).ToDictionary(card => $"{CardFace.Suits[card.suit]}_{card.rank}");

    // What the collection and the shop show of every deck. Which of the two previews a player sees is an experiment's, which
    // the warm-up cannot know, so it draws both.
    private static readonly string[] Showcase = ["back", "skin", "shop", "preview", "preview_large"];

    /// <summary>Makes the atlases of the shipped themes known to <see cref="Sprites"/>.</summary>
    public static void Register()
    {
        string[] parts = Sources("parts");
        var themes = Sources("themes").ToDictionary(
            file => Path.GetFileNameWithoutExtension(file),
            file => new Lazy<DeckTheme>(() => new([.. parts, file])));
        foreach (var (name, theme) in themes)
        {
            Sprites.AddSource($"Atlas/Deck{name}", sprite => Draw(theme.Value, sprite));
            Sprites.AddSource($"Atlas/Deck{name}Large", sprite => Face(theme.Value, sprite, isLarge: true));
        }

        Sprites.AddSource("Atlas/DeckShop", sprite => GroupThemes
            .Select(group => GroupIcon(group.Group, sprite) is { } icon ? Whole(themes[group.Theme].Value, icon, IconSize) : null)
            .FirstOrDefault(picture => picture is not null));
    }

    /// <summary>
    /// For the warm-up: reads every theme and draws what the collection and the shop show of it, and the shop's icons, so
    /// that opening them finds it all read. It has no run to reach, so it takes the files now.
    /// </summary>
    public static Action Rehearsal()
    {
        string[] parts = Sources("parts"), themes = Sources("themes");
        return () =>
        {
            var read = themes.ToDictionary(
                file => Path.GetFileNameWithoutExtension(file), file => new DeckTheme([.. parts, file]));
            foreach (var (name, theme) in read)
            {
                foreach (string sprite in Showcase)
                {
                    Rehearse($"Atlas/Deck{name}/{sprite}", Draw(theme, sprite)!);
                }
            }

            foreach (var (group, theme) in GroupThemes.Where(group => read.ContainsKey(group.Theme)))
            {
                string[] icons = [$"tab_{group}", $"tab_{group}_on", $"theme_{group}"];
                foreach (string sprite in icons)
                {
                    Rehearse($"Atlas/DeckShop/{sprite}", Whole(read[theme], GroupIcon(group, sprite)!, IconSize));
                }
            }
        };

        static void Rehearse(string path, string svg) => _ = Sprite.FromSvg(path, svg).IsDrawable;
    }

    private static string[] Sources(string kind) =>
        Folders.Content($"Decks/{kind}") is var folder && Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg") : [];

    private static string? Draw(DeckTheme theme, string sprite) => sprite switch
    {
        "back" or "skin" => Whole(theme, "back", CardFace.Size),
        "shop" => Whole(theme, "shop", ShopSize),
        "preview" => CardFace.Draw(theme, Hearts, CardFace.King, isLarge: false),
        "preview_large" => CardFace.Draw(theme, Hearts, CardFace.King, isLarge: true),
        _ => Face(theme, sprite, isLarge: false),
    };

    private static string? Face(DeckTheme theme, string sprite, bool isLarge) =>
        CardFace.CoverSuit(sprite) is { } suit ? CardFace.DrawCover(theme, suit, isLarge)
        : Faces.TryGetValue(ShowHand.GetValueOrDefault(sprite, sprite), out var card)
            ? CardFace.Draw(theme, card.Suit, card.Rank, isLarge)
            : null;

    private static string? GroupIcon(string group, string sprite) =>
        sprite == $"tab_{group}" ? "tab" : sprite == $"tab_{group}_on" ? "tab-on" : sprite == $"theme_{group}" ? "emblem" : null;

    private static string Whole(DeckTheme theme, string drawing, Vector2 size) =>
        theme.Picture(size, $"""<use href="#{drawing}"/>""");
}
