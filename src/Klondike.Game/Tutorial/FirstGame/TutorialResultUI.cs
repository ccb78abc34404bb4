namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>The end of the guided deal: the cheering corgi under the pennants, the three wands it earned, and Continue.</summary>
public sealed class TutorialResultUI : BaseUI
{
    // The celebration's own area, less the foot that the victory page keeps for its board of praise.
    private const float Gap = 50, HeroHeight = 740, HeroLift = 35;

    // The victory page's own picture stands behind it, so that the guided deal ends as a won game does.
    public TutorialResultUI() : base(hasBackdrop: false)
    {
        Content = Look.FullScreen(
            new Image("Results/backdrop") { RaycastTarget = true }.Fill(),
            VectoryFlag = new VictoryFlag().From(Anchor.Top, 0, -84),
            LayoutGroup = Look.Column(
                Gap,
                Look.Area(
                    Look.DialogWidth,
                    HeroHeight,
                    Ribbon = new Node().At(0, 270 + HeroLift),
                    VictorySkeleton = new VictoryCelebration().At(0, HeroLift)),
                InfoGroup = Look.Dialog(
                    null,
                    Desc = Look.Text("TutoriaEndText", Styles.Body).Wide(Look.ContentWidth),
                    Wands = Look.Reward(210)),
                ContinueButton = Look.Button("ContinueBtn", Tone.Green, 560)));
        Attach(new TallSpread(LayoutGroup, Gap, ValmereResultUI.TopBand));
    }

    public VictoryFlag VectoryFlag { get; }

    public ColumnGroup LayoutGroup { get; }

    /// <summary>Where the confetti comes from.</summary>
    public Node Ribbon { get; }

    public VictoryCelebration VictorySkeleton { get; }

    public Node InfoGroup { get; }

    public LangText Desc { get; }

    public RewardTile Wands { get; }

    public ToneButton ContinueButton { get; }
}
