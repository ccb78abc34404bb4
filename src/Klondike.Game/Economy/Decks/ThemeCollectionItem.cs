namespace Klondike.Game.Economy.Decks;

/// <summary>What the collection hands to one of its theme rows.</summary>
public sealed record ThemeCollectionItemInfo(
    UIDeckPacketGroup Info,
    Func<DeckCollectionItem> GetDeckItemCallback,
    Action<DeckCollectionItem> ReleaseDeckItemCallback,
    Func<int, bool> HasNewDeckCallback,
    Action<int, Vector2> DeckButtonCallback);

/// <summary>One theme of the collection: its emblem and name, how many of its decks are complete, and a slot for each deck.</summary>
public sealed class ThemeCollectionItem : Node
{
    public const float RowWidth = 1020;

    private const int SlotsInLine = 5;
    private const float HeaderHeight = 132, Bottom = 16, SlotGap = 8;

    private readonly LangText titleProgress = Look.Text("", Styles.Heading with { Size = 50, Wraps = false });
    private readonly Image themeIcon = new Image().Sized(112, 112);
    private readonly GridGroup deckGroup = new(SlotsInLine, new(DeckCollectionItem.SlotWidth, DeckCollectionItem.SlotHeight), new(SlotGap, 4));
    private readonly List<DeckCollectionItem> deckList = [];
    private ThemeCollectionItemInfo? info;

    public ThemeCollectionItem()
    {
        this.Wide(RowWidth).With(
            Look.ListRow(RowWidth, 100).Fill(),
            new Box(Color.Hex(0xfff1d0), Color.Hex(0xf6dca6), 30).Band(Anchor.Top, HeaderHeight - 20, -8).Fill(8, 8, 8, -1),
            themeIcon.From(Anchor.TopLeft, 86, -HeaderHeight / 2 + 2),
            titleProgress.Aligned(Anchor.Left).Dock(Anchor.TopLeft, 160, -HeaderHeight / 2 + 30).Sized(800, 64),
            deckGroup.Dock(Anchor.Top, 0, -HeaderHeight));
    }

    public IReadOnlyList<DeckCollectionItem> Decks => deckList;

    public void Enter(ThemeCollectionItemInfo info)
    {
        Exit();
        this.info = info;
        var group = info.Info;
        titleProgress.LangTemplate(FormattableString.Invariant($"{{0}}({group.Current}/{group.Total})"), group.NameKey);
        themeIcon.Sprite = DeckPacketHandler.GetDeckThemeIcon(group.Id);
        foreach (var deck in group.DeckPackets)
        {
            var slot = info.GetDeckItemCallback();
            deckList.Add(slot);
            slot.SetParent(deckGroup);
            slot.BringToFront();
            slot.Enter(new(deck, info.HasNewDeckCallback(deck.Id), info.DeckButtonCallback));
        }

        deckGroup.Rebuild();
        Height = HeightFor(deckList.Count);
    }

    /// <summary>How tall the row of a theme with that many decks stands.</summary>
    public static float HeightFor(int decks)
    {
        int lines = Math.Max(1, (decks + SlotsInLine - 1) / SlotsInLine);
        return HeaderHeight + (lines * (DeckCollectionItem.SlotHeight + 4)) + Bottom;
    }

    public void Exit()
    {
        foreach (var slot in deckList)
        {
            slot.Exit();
            info?.ReleaseDeckItemCallback(slot);
        }

        deckList.Clear();
    }

    // A row wider than a phone's spreads its slots along it, the outer ones as far from its ends as on a phone.
    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        deckGroup.Spacing = deckGroup.Spacing with { X = SlotGap + (Math.Max(0, Width - RowWidth) / (SlotsInLine - 1)) };
    }

    /// <summary>The card back of the slot at that place in the row, if there is one.</summary>
    public Node? GetDeckItem(int deckIndex) => deckList.ElementAtOrDefault(deckIndex)?.GetCardBackTrans();
}
