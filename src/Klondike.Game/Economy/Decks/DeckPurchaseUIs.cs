namespace Klondike.Game.Economy.Decks;

/// <summary>Asks whether to buy a deck: its back, the price, confirm or cancel.</summary>
public sealed class DeckPurchaseConfirmUI : BaseUI
{
    public DeckPurchaseConfirmUI()
    {
        // The price stands once, under the word on the button that pays it.
        SureButton = Look.Button("ConfirmBtn", Tone.Green, 400, ButtonHeight);
        SureButton.Row.Add(Look.Column(-10, SureButton.Label, Look.Row(8, PriceIcon, Count)));
        SureButton.Label.FontSize = 54;
        var dialog = Look.Dialog(
            Look.Title("ConfirmBtn"),
            DeckPurchasePictures.Showcase(Icon),
            DeckName,
            Tip.Wide(Look.ContentWidth),
            Look.Row(30, RejectButton = Look.Button("CancelBtn", Tone.Amber, 320, ButtonHeight), SureButton));
        Content = Look.FullScreen(dialog.OverHomeButtons(0));
        DiamondLabel = EarnDiamondsUI.PinDiamonds(Content);
    }

    public Image Icon { get; } = DeckPurchasePictures.Card();

    /// <summary>Which deck the question is about, under its back.</summary>
    public LangText DeckName { get; } = Look.Heading("");

    public LangText Tip { get; } = Look.Body();

    private const float ButtonHeight = 170;

    public LangText Count { get; } = Look.Plain("", Styles.Outlined with { Size = 50 });

    public Image PriceIcon { get; } = Look.Icon(Icons.Diamond, 54);

    public ToneButton SureButton { get; }

    public ToneButton RejectButton { get; }

    public PropLabelWidget DiamondLabel { get; }
}

/// <summary>Announces the bought deck.</summary>
public sealed class DeckPurchaseSuccessUI : BaseUI
{
    public DeckPurchaseSuccessUI()
    {
        var dialog = Look.Dialog(
            Look.Title("SuccessText"),
            DeckPurchasePictures.Showcase(Icon),
            Look.Body("DeckboughtText"),
            SureButton = Look.Button("AwesomeText", Tone.Green, 420, 150));
        Content = Look.FullScreen(dialog.OverHomeButtons(0));
        DiamondLabel = EarnDiamondsUI.PinDiamonds(Content);
    }

    public Image Icon { get; } = DeckPurchasePictures.Card();

    public ToneButton SureButton { get; }

    public PropLabelWidget DiamondLabel { get; }
}

/// <summary>The bought deck's back, large and in a glow.</summary>
internal static class DeckPurchasePictures
{
    public static Image Card() => new Image().Sized(213, 300);

    public static Node Showcase(Image card) => Look.Area(Look.ContentWidth, 380,
        Look.Rays(560, Colors.Gold.WithAlpha(0.55f)),
        Look.Glow(460, Colors.Gold),
        new Box(Color.Black.WithAlpha(0.18f), 20).Sized(223, 310).At(6, -8),
        card);
}
