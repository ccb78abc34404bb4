namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>What stands around the tutorial deal: the corgi, the title and the skip button, and the script's tip box.</summary>
public sealed class TutorialBehavioursUI : BaseUI
{
    /// <summary>Between the top of the tip box and its title, and under its texts.</summary>
    public const float TitleTop = 40, TextGap = 40, BoxPadding = 120, BandInset = 16;

    private const float TextWidth = 60, BubbleRadius = 46, StepSize = 30, StepGap = 22;

    private static readonly Color BubbleRim = Color.Hex(0xf0a030), Band = Color.Hex(0x2f7a3a);

    // The corgi stands on its cushion, which keeps clear of the cards' top row, at a size that keeps its ears under a phone's
    // status bar, as the table's corgi does.
    private const float CorgiScale = 0.6f, CushionY = -280;
    private const float CorgiY = CushionY + (((CorgiSkeleton.FigureHeight / 2) - CorgiSkeleton.FeetLift) * CorgiScale);

    public TutorialBehavioursUI() : base(hasBackdrop: false)
    {
        var band = new Box(Color.Black.WithAlpha(0.3f)).Band(Anchor.Top, UIBehavioursUI.TopHeight)
            .With(new Box(Color.White.WithAlpha(0.12f)).Band(Anchor.Bottom, 3));
        var top = new Node().Fill().With(
            band,
            // The title keeps to the screen's middle, as the table's own header does; it is short enough to clear the corgi
            // and the Skip button on the narrowest screen.
            Title.From(Anchor.Top, 0, -190),
            SkipButton.From(Anchor.TopRight, -130, -190),
            CorgiBg.From(Anchor.TopLeft, 218, CushionY),
            CorgiParent.From(Anchor.TopLeft, 218, CorgiY).Scaled(CorgiScale),
            PropFlyMid.From(Anchor.TopLeft, 400, -560),
            new NotchScreenAdapter());
        // The corgi's own bubble: cream paper with an orange rim, and the title on a green band of the table's colour.
        ContentArea = new Box(Colors.Paper, BubbleRadius) { RaycastTarget = false }.Bordered(BubbleRim, 6).With(
            TitleBand.From(Anchor.Top, 0, -BandInset).Pivoted(Anchor.Top),
            ArrowParent.From(Anchor.Top).With(new Image("Tutorial/tip_tail").Pivoted(Anchor.Bottom).At(0, -9)),
            TipTitle.From(Anchor.Top, 0, -TitleTop).Pivoted(Anchor.Top),
            TipContent.From(Anchor.Top).Pivoted(Anchor.Top));
        TipInfo = new Node("TipInfo").Fill().With(ContentArea);
        CorgiParent.Attach(new CorgiPodium(CorgiBg));

        // Where a game has its tool bar, the guided deal shows how far through it the player is, on a band of the same shade.
        Foot = new Node("Foot").Band(Anchor.Bottom, BehaviourPropBar.BarHeight).With(
            new Box(Color.Black.WithAlpha(0.3f), BubbleRadius).Bordered(Color.White.WithAlpha(0.12f), 3).Fill(-3, 0, -3, -400),
            Look.Column(24, Look.Row(StepGap, Steps), Progress).At(0, 6));
        Content = Look.FullScreen(top, Foot, TipInfo);
    }

    /// <summary>Along the foot, under the table.</summary>
    public Node Foot { get; }

    /// <summary>One mark for each stage of the script, lit up to the one at work.</summary>
    public Box[] Steps { get; } = [.. Enumerable.Range(0, TutorialWorkFlow.StageCount).Select(_ => new Box(Colors.Gold, StepSize / 2).Sized(StepSize))];

    public LangText Progress { get; } = Look.Plain("", Styles.Light with { Size = 40 });

    public LangText Title { get; } = Look.Plain("", Styles.Light with { Weight = FontWeight.ExtraBold, Size = 56 });

    /// <summary>Leaves the guided deal.</summary>
    public ToneButton SkipButton { get; } = Look.Button("SkipBtn", Tone.Amber, 220, 110);

    public Node CorgiParent { get; } = new();

    /// <summary>Where the corgi's gifts gather before they fly to their buttons.</summary>
    public Node PropFlyMid { get; } = new();

    /// <summary>The layer of the script's tips, which fades between them.</summary>
    public Node TipInfo { get; }

    public Box ContentArea { get; }

    public Node ArrowParent { get; } = new Node().Sized(0);

    public LangText TipTitle { get; } = Look.Plain("", Styles.Light with { Weight = FontWeight.ExtraBold, Size = 50 });

    /// <summary>Behind the title, which keeps its light colours.</summary>
    public Box TitleBand { get; } = new(Band, BubbleRadius - BandInset);

    public LangText TipContent { get; } = Look.Plain("", Styles.Body with { Size = 40 });

    /// <summary>Both texts wrap within the box, whose width each tip sets.</summary>
    public void FitTexts(float boxWidth)
    {
        TitleBand.Width = boxWidth - (2 * BandInset);
        TipTitle.Wide(boxWidth - TextWidth);
        TipContent.Wide(boxWidth - TextWidth);
    }

    private Image CorgiBg { get; } = new("Atlas/Play/game_task_bg_1");
}
