namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>The end of the guided deal: the cheering corgi under the pennants, the three wands it earned, and Continue.</summary>
public sealed class TutorialResultUI : BaseUI
{
    private const float Gap = 50;

    // The victory page's own picture stands behind it, so that the guided deal ends as a won game does.
    public TutorialResultUI() : base(hasBackdrop: false)
    {
        TutorialHero hero;
        Content = Look.FullScreen(
            new Image("Results/backdrop") { RaycastTarget = true }.Fill(),
            VectoryFlag = new VictoryFlag().From(Anchor.Top, 0, -84),
            LayoutGroup = Look.Column(
                Gap,
                hero = new TutorialHero(),
                InfoGroup = Look.Dialog(
                    null,
                    Desc = Look.Text("TutoriaEndText", Styles.Body).Wide(Look.ContentWidth),
                    Wands = Look.Reward(210)),
                ContinueButton = Look.Button("ContinueBtn", Tone.Green, 560)));
        (Ribbon, VictorySkeleton) = (hero.Ribbon, hero.Celebration);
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
