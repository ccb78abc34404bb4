namespace Klondike.Workbench.Shots.Scenes;

/// <summary>Every piece of the look, for whoever builds a page to choose from.</summary>
public sealed class LookScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new("Look-Dialog", _ => Show(new Box(BaseUI.Dim).Fill(), RewardDialog())),
        new("Look-Controls", _ => Sheet(Colors.Sand, Colors.DarkSand, Captioned(Look.Title(), "Controls"), Controls())),
        new("Look-Displays", _ => Sheet(Colors.Felt, Colors.DarkFelt, Captioned(Look.Title(), "Race Results"), Displays())),
        new("Look-Icons", _ => Sheet(Colors.Paper, Colors.DarkPaper, Captioned(Look.Title(), "Icons"), Pictures())),
        new("Look-DigItems", _ => Sheet(Colors.Sand, Colors.DarkSand, Look.Title("TalviGardenTitle"), DigItems())),
    ];

    // From the rows' right end: the chest, and the scores with a clear gap before it.
    private const float ChestRight = 32, ScoreRight = ChestRight + 96 + 40;

    private static void Show(params Node[] pieces) => UIMgr.Inst.GetPfxRoot().With(pieces);

    /// <summary>A sheet under its own header, its pieces shrunk where they would not fit under it on this screen.</summary>
    private static void Sheet(Color top, Color bottom, LangText title, Node pieces) =>
        ArtSheet.Show(title, pieces, top, bottom, mostScale: 1, Look.BackButton());

    private static T Captioned<T>(T piece, string text) where T : Node =>
        piece.Set(_ => piece.GetAll<LangText>().ToList().ForEach(label => label.SetText(text)));

    private static Node DigItems() =>
        ArtSheet.Grid(4, new(230), 30, [.. ConfMinerItem.Data.Values.Select(item => Look.Icon($"{item.Atlas}/{item.Icon}", 230))]);

    private static Node RewardDialog() => Look.Dialog(
        Captioned(Look.Title(), "Your Reward"),
        Look.CloseButton(),
        Look.Showcase(Look.Icon(Icons.Gift, 320)),
        Look.Rewards().Show([new(PropType.Hint, 2), new(PropType.Diamond, 200), new(PropType.MagicWand, 1)]),
        Captioned(Look.VideoButton("", 520), "Claim x2"),
        Captioned(Look.Button("", Tone.Green, 520), "Claim"));

    private static Node Controls() => Look.Dialog(
        null,
        Look.Tabs(Captioned(Look.Tab(""), "Daily"), Captioned(Look.Tab(""), "Weekly")),
        Look.Row(40, Look.Button("NoBtn", Tone.Amber), Look.Button("YesBtn", Tone.Green)),
        Look.Row(40,
            Captioned(Look.Button("", Tone.Violet, icon: Icons.Diamond), "250"),
            Captioned(Look.Button("", Tone.Green), "Disabled").Set(button => button.Interactable = false)),
        Look.Row(30,
            Look.RoundButton(Signs.Gear, Tone.Amber).With(Look.RedDot()),
            Look.RoundButton(Signs.Play, Tone.Green),
            Look.InfoButton(),
            Look.IconButton(Icons.Hint).With(Look.Badge().Set(badge => badge.Show(3))),
            Look.Button("OkBtn", Tone.Red, 200, Look.SmallestTarget)),
        Look.Row(10,
            Look.Switch(), Look.Switch().Set(on => on.Set(true, false)),
            Look.Checkbox(), Look.Checkbox().Set(on => on.IsOn = true),
            Look.Radio(), Look.Radio().Set(on => on.IsOn = true)),
        Look.Input().Set(input => input.Text = "Maple"),
        Look.Divider(),
        Captioned(Look.Heading(), "Today's Tasks"),
        new HyperlinkText(Styles.Body) { Text = "Win three games to open the box. <a href=terms>How it works</a>" }.Wide(Look.ContentWidth),
        Captioned(Look.Small(), "New tasks every morning"),
        Look.LinkButton("NoBtn"));

    // The displays as the result of a win that took the lead in a race, a win short of its finish, each where such a page
    // would use it: the title and the prize that the finish holds, the way to the next gift, the board with each racer's
    // wins, the player's one ahead of the next and one short of the finish, their chests still shut, and the player's way to the finish, then the way on. The gaps grow with the room.
    private static Node Displays() => ArtSheet.Column(
        44,
        Look.Plain("You Lead!", Styles.Hero),
        Look.Ribbon(Captioned(Look.Title(), "Finish Reward")),
        Look.Row(40, Captioned(Look.Counter(Icons.Diamond), "1,200"), Captioned(Look.Counter(Icons.Hint), "3")),
        Look.Column(
            16,
            Look.Row(12, Look.Plain("Next gift", Styles.Light), Captioned(Look.Tag(""), "New")),
            Look.Bar().Set(bar => bar.Show(5, 12)).With(Look.Icon(Icons.Gift, 110).From(Anchor.Right))),
        Look.Panel(Look.DialogWidth, 700).With(Look.Column(
            20,
            Look.Plain("Every win counts for the race", Styles.Body),
            Ranked(Icons.MedalGold, "You", "9", isOwn: true),
            Ranked(Icons.MedalSilver, "Harriet", "8", isOwn: false),
            Look.Well(Look.ContentWidth, 200).With(Look.Column(
                12,
                Look.Plain("Wins to the finish", Styles.Body),
                Look.Bar(tone: Tone.Green).Set(bar => bar.Show(9, 10)))))),
        Look.Button("ContinueBtn", Tone.Green));

    /// <summary>A racer's row, the player's lit: the scores stand flush right in one column, clear of the chests.</summary>
    private static Node Ranked(string medal, string name, string score, bool isOwn) => Look.ListRow(isHighlighted: isOwn).With(
        Look.Icon(medal).Dock(Anchor.Left, 24),
        Look.Plain(name).Dock(Anchor.Left, 140),
        Look.Plain(score, Styles.Number).Dock(Anchor.Right, -ScoreRight),
        Look.Icon(Icons.Chest).Dock(Anchor.Right, -ChestRight));

    private static Node Pictures() => Look.Column(
        30,
        // A short last row stands in the middle, not as a gap at the end.
        new GridGroup(6, new(150), new(22), PathsIn(typeof(Icons)).Select(path => new Image(path))) { AlignsLastLine = true },
        new GridGroup(8, new(84), new(24), PathsIn(typeof(Signs)).Select(path => new Image(path) { Color = Colors.Brown })) { AlignsLastLine = true });

    private static IEnumerable<string> PathsIn(Type holder) =>
        holder.GetFields().Select(field => (string)field.GetRawConstantValue()!);
}
