/*
 * Lays out the dialog that TreatContestUnclaimedRewardPage fills. Nodes with property initialisers
 * exist before the constructor runs and are just placed by it, while the close button, the
 * description and the claim button are made in the middle of building the dialog.
 */
namespace Klondike.Game.Events.Treats;

/// <summary>Last week's place in the contest, with its medal, the treats it took and the box still to claim.</summary>
public sealed class TreatContestUnclaimedRewardUI : BaseUI
{
    public TreatContestUnclaimedRewardUI()
    {
        // The icon hangs 18 over the pill's left end and is 80 wide, so it reaches 62 into the
        // pill; the number's left inset of 62 starts just where it ends.
        var pill = new Box(Colors.Shade, Box.Round).Sized(220, 72).With(GemIcon.Dock(Anchor.Left, -18), GemNum.Fill(62, 0, 14, 0));
        var card = Look.ListRow(Look.ContentWidth, 170, isHighlighted: true).With(
            RankIcon.At(-300, 0),
            PlayerHead.At(-170, 0),
            PlayerName.Dock(Anchor.Left, 300, 0),
            pill.At(240, 0));
        // The assignments inside the argument list set the properties while the dialog is built,
        // so they must stay in the constructor.
        Content = Look.Dialog(
            Look.Title("TreatsContestRewardTitle"),
            Close = Look.CloseButton(),
            new Box(Color.Hex(0x8a4f1c), Color.Hex(0x6b3a12), 30).Bordered(Color.Hex(0x4e2a0c), 4).Sized(Look.ContentWidth, 150)
                .With(RewardDesc = Look.Text("", Styles.Light with { Size = 40 }).Sized(Look.ContentWidth - 60, 120)),
            card,
            Look.Area(Look.ContentWidth, 300, Look.Rays(420, Colors.Gold), BoxCollectionItem),
            ClaimButton = Look.Button("ClaimBtn", Tone.Green));
    }

    public Button Close { get; }

    public LangText RewardDesc { get; }

    public Image RankIcon { get; } = new Image().Sized(120);

    public PlayerHeadIcon PlayerHead { get; } = new(110);

    public LangText PlayerName { get; } = Look.Plain("", Styles.Number with { Size = 42, Color = Colors.Brown }).AtMost(230);

    public Image GemIcon { get; } = new Image().Sized(80);

    public LangText GemNum { get; } = Look.Plain("", Styles.Number with { Size = 42, Color = Color.White });

    public BoxCollectionItem BoxCollectionItem { get; } = new(240, hasNumber: false);

    public ToneButton ClaimButton { get; }
}
