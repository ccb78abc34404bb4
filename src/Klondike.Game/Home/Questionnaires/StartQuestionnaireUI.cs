namespace Klondike.Game.Home.Questionnaires;

/// <summary>A full page of what the game offers, with a yes and a no.</summary>
public sealed class StartQuestionnaireUI : BaseUI
{
    private const float RoomForLogo = 625;
    private const float ButtonGroupTop = 1180;
    private const float OfferTop = 170;
    private const float DrawnHeight = 1920;

    private readonly Node offer;
    private readonly Node buttonGroup;
    private float fittedHeight = -1;

    public StartQuestionnaireUI() : base(hasBackdrop: false)
    {
        // White words, with what the game is in the gold of the title, as a highlight rather than a second colour.
        var desc = Look.Text("", Styles.Light with { Size = 50 }).Sized(900, 220);
        desc.Lang("StartQustionareText1", "<color=#ffe98f>", "</color>");
        Content = Look.FullScreen(
            new Image("Logo/cloth") { RaycastTarget = true }.Fill(),
            offer = Look.Column(
                30,
                Look.Text("StartQustionareTitle", Styles.Hero),
                desc,
                Feature("StartQustionareText2", Icons.Cards),
                Feature("StartQustionareText3", Icons.Calendar),
                Feature("StartQustionareText4", Icons.Chest)).Dock(Anchor.Top, 0, -OfferTop),
            buttonGroup = Look.Area(
                0,
                0,
                Look.Row(40, NoButton = Look.Button("NoBtn", Tone.Amber), YesButton = Look.Button("YesBtn", Tone.Green))
                    .Dock(Anchor.Top, 0, -60),
                Logo = new Image("Logo/wordmark").Fitted(620, 230).Dock(Anchor.Bottom, 0, 130)).Fill(0, ButtonGroupTop, 0, 0));
    }

    public Button YesButton { get; }

    public Button NoButton { get; }

    public Image Logo { get; }

    /// <summary>
    /// A screen taller than the page was drawn for brings the offer, its answers and the logo under them down by half the
    /// extra height, so that the cloth is shared above and below them instead of lying bare between them.
    /// </summary>
    public void FitScreen()
    {
        float height = buttonGroup.Parent!.Height;
        if (height != fittedHeight)
        {
            fittedHeight = height;
            float shift = Math.Max(0, height - DrawnHeight) / 2;
            offer.At(0, -OfferTop - shift);
            buttonGroup.Fill(0, ButtonGroupTop + shift, 0, shift);
        }

        Logo.Active = buttonGroup.Height >= RoomForLogo;
    }

    // A flat, shaded band on the cloth rather than a raised card, so that it reads as what the game offers, not as a button.
    private static Node Feature([TextKey] string key, string icon) =>
        new Box(Color.Black.WithAlpha(0.22f), 30).Bordered(Color.White.WithAlpha(0.18f), 3).Sized(900, 170).With(
            Look.Icon(icon, 120).Dock(Anchor.Left, 30, 0),
            Look.Text(key, Styles.Light with { Size = Styles.Body.Size }).Aligned(Anchor.Left).Fill(180, 0, 30, 0));
}
