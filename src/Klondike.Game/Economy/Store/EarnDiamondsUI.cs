namespace Klondike.Game.Economy.Store;

/// <summary>The diamond store: what diamonds are for, today's offer, and the places where more are won.</summary>
public sealed class EarnDiamondsUI : BaseUI
{
    private const float RowHeight = 124, DialogY = -70;

    public EarnDiamondsUI()
    {
        var dialog = Look.Dialog(
            Look.Title("DiamondTitle"),
            CloseButton = Look.CloseButton(),
            Look.Well(Look.ContentWidth, 300).With(
                Look.Showcase(Look.Icon(Icons.DeckPack, 200), 210).From(Anchor.Left, 140),
                Look.Column(
                    8,
                    Look.Text("DiamondStoreTitle", Styles.Number).AtMost(480),
                    Look.Small("DiamondStoreTitle1").Wide(480),
                    GoDeckBtn = Look.Button("GoDeckBtn", Tone.Amber, 320, Look.SmallestTarget),
                    GoDeckLock.AtMost(480)).At(125, 0)),
            Look.Column(14, Section("DiamondStoreTitle2"), DiamondItem),
            Look.Column(
                14,
                Section("DiamondStoreTitle3"),
                JourneyItem = Place(Look.Icon(Icons.Flag, 88), PlaceName("DiamondStoreText1")),
                DailyChallengeItem = Place(Look.Icon(Icons.Calendar, 88), PlaceName("DiamondStoreText2")),
                MonthlyFestivalItem = Place(MonthlyFestivalIcon, MonthlyFestivalText, MonthlyFestivalArrow)));
        Content = Look.FullScreen(dialog);
        DiamondLabel = PinDiamonds(Content);
        // The dialog grows as its rows fill in after it is placed.
        ShopDialogPlace.Keep(this, dialog, () => ShopDialogPlace.Place(dialog, DialogY, Size.Y));
    }

    public PropLabelWidget DiamondLabel { get; }

    public DiamondPurchaseItem DiamondItem { get; } = new();

    public Button CloseButton { get; }

    public Button GoDeckBtn { get; }

    /// <summary>Stands for the button while the decks are locked, and says how many wins open them.</summary>
    public LangText GoDeckLock { get; } = Look.Text("", Styles.Number with { Size = 36, Color = Colors.LightBrown });

    public Button JourneyItem { get; }

    public Button DailyChallengeItem { get; }

    public Button MonthlyFestivalItem { get; }

    public Image MonthlyFestivalIcon { get; } = Look.Icon(Icons.Crown, 88);

    public LangText MonthlyFestivalText { get; } = PlaceName("DiamondStoreText3");

    /// <summary>Shown only while the festival can be gone to.</summary>
    public Image MonthlyFestivalArrow { get; } = Arrow();

    /// <summary>
    /// Pins the player's diamonds in the screen's top band over a dialog, where the home's top bar and the decks' header
    /// stand, rather than over whatever of the page behind the dialog's top leaves bare: a tap leads to the store, and a
    /// dot says that free ones wait there.
    /// </summary>
    /// <returns>What keeps their count.</returns>
    public static PropLabelWidget PinDiamonds(Node screen)
    {
        var counter = DiamondCounter();
        screen.Add(counter.Floating().From(Anchor.Top, 0, -TopBandMiddle));
        return counter.Get<PropLabelWidget>()!;
    }

    // The middle of the band at the screen's top that the home's top bar and the decks' header share.
    private const float TopBandMiddle = DeckCollectionUI.HeaderHeight / 2;

    private const float CounterHeight = 88;

    /// <summary>How far under the screen's top the pinned diamonds end.</summary>
    public const float DiamondsFoot = TopBandMiddle + (CounterHeight / 2);

    private const float AddSize = 64;

    private static Button DiamondCounter()
    {
        // Pinned over a dimmed page, a see-through pill would show the pictures under it as dark blots behind the number.
        var counter = Look.Counter(Icons.Diamond, 350, CounterHeight).Rimmed().Leaving(AddSize + 12)
            .Set(pill => pill.GetAll<Box>().First().Color = Color.Hex(0x15293a));
        Node add = Look.Icon(Icons.Plus, AddSize).Dock(Anchor.Right), dot = Look.RedDot();
        var button = new Button().Sized(counter.Width, counter.Height).With(counter, add, dot);
        return button.With(new HomeDiamondsGiveWay()).With(new PropLabelWidget(button, counter.Label, add, dot)
        {
            PropFlyTargetBefore = counter.Icon,
            PropFlyTargetAfter = counter.Icon,
        });
    }

    private static Node Section([TextKey] string key) =>
        Look.Row(22, Look.Divider(110), Look.Text(key, Styles.Number).AtMost(510), Look.Divider(110));

    private static LangText PlaceName([TextKey] string key) =>
        Look.Text(key, Styles.Body with { Size = 40 }).Aligned(Anchor.Left).Fill(140, 6, 100, 12);

    private static Button Place(Image icon, LangText name, Image? arrow = null) =>
        Look.Tappable(Look.ListRow(Look.ContentWidth, RowHeight).With(icon.From(Anchor.Left, 74, 3), name, arrow ?? Arrow()));

    private static Image Arrow() => Look.Icon(Signs.Next, 52).From(Anchor.Right, -56, 3).Set(arrow => arrow.Color = Colors.DarkGold);
}
