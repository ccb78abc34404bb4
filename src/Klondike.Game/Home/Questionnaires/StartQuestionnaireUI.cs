namespace Klondike.Game.Home.Questionnaires;

/// <summary>A full page of what the game offers, with a yes and a no.</summary>
public sealed class StartQuestionnaireUI : BaseUI
{
    private const float RoomForLogo = 625;
    private const float ButtonGroupTop = 1180;

    private readonly Node buttonGroup;
    private readonly Image logo;

    public StartQuestionnaireUI() : base(hasBackdrop: false)
    {
        var desc = Look.Text("", Styles.Light with { Size = 50, Color = Colors.Gold }).Sized(900, 220);
        desc.Lang("StartQustionareText1", "<color=#ffffff>", "</color>");
        Content = Look.FullScreen(
            new Image("Logo/cloth") { RaycastTarget = true }.Fill(),
            Look.Column(
                30,
                Look.Text("StartQustionareTitle", Styles.Hero),
                desc,
                Feature("StartQustionareText2", Icons.Cards),
                Feature("StartQustionareText3", Icons.Calendar),
                Feature("StartQustionareText4", Icons.Chest)).Dock(Anchor.Top, 0, -170),
            buttonGroup = Look.Area(
                0,
                0,
                Look.Row(40, NoButton = Look.Button("NoBtn", Tone.Amber), YesButton = Look.Button("YesBtn", Tone.Green))
                    .Dock(Anchor.Top, 0, -60),
                logo = new Image("Logo/wordmark").Fitted(620, 230).Dock(Anchor.Bottom, 0, 130)).Fill(0, ButtonGroupTop, 0, 0));
    }

    public Button YesButton { get; }

    public Button NoButton { get; }

    public void FitScreen() => logo.Active = buttonGroup.Height >= RoomForLogo;

    private static Node Feature([TextKey] string key, string icon) => Look.ListRow(900, 170).With(
        Look.Icon(icon, 120).Dock(Anchor.Left, 30, 3), Look.Text(key, Styles.Body).Aligned(Anchor.Left).Fill(180, 0, 30, 6));
}
