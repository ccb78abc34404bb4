namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>What stands around the tutorial deal: the corgi, the title and the skip button, and the script's tip box.</summary>
public sealed class TutorialBehavioursUI : BaseUI
{
    /// <summary>Between the top of the tip box and its title, and under its texts.</summary>
    public const float TitleTop = 40, TextGap = 40, BoxPadding = 120;

    private const float TextWidth = 60;
    private const float CorgiScale = 0.68f;

    public TutorialBehavioursUI() : base(hasBackdrop: false)
    {
        var band = new Box(Color.Black.WithAlpha(0.3f)).Band(Anchor.Top, UIBehavioursUI.TopHeight)
            .With(new Box(Color.White.WithAlpha(0.12f)).Band(Anchor.Bottom, 3));
        var top = new Node().Fill().With(
            band,
            Title.From(Anchor.Top, 90, -190),
            SkipButton.From(Anchor.TopRight, -130, -190),
            CorgiBg.From(Anchor.TopLeft, 218, -280),
            CorgiParent.From(Anchor.TopLeft, 218, -156).Scaled(CorgiScale),
            PropFlyMid.From(Anchor.TopLeft, 400, -560),
            new NotchScreenAdapter());
        ContentArea = new Box(Colors.Ink.WithAlpha(0.92f), 36) { RaycastTarget = false }.Bordered(Colors.Gold, 5).With(
            ArrowParent.From(Anchor.Top).With(new Image("Tutorial/tip_arrow").Pivoted(Anchor.Bottom).At(0, -4)),
            TipTitle.From(Anchor.Top, 0, -TitleTop).Pivoted(Anchor.Top),
            TipContent.From(Anchor.Top).Pivoted(Anchor.Top));
        TipInfo = new Node("TipInfo").Fill().With(ContentArea);
        CorgiParent.Attach(new CorgiPodium(CorgiBg));
        Content = Look.FullScreen(top, TipInfo);
    }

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

    public LangText TipContent { get; } = Look.Plain("", Styles.Light with { Size = 40 });

    /// <summary>Both texts wrap within the box, whose width each tip sets.</summary>
    public void FitTexts(float boxWidth)
    {
        TipTitle.Wide(boxWidth - TextWidth);
        TipContent.Wide(boxWidth - TextWidth);
    }

    private Image CorgiBg { get; } = new("Atlas/Play/game_task_bg_1");
}
