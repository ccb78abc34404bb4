/*
 * Builds the reward page's node tree and pairs eight of its groups with the clip that brings each
 * in. The constructor stands the groups at design heights in an AdventureSpread, then attaches
 * their clips, and Groups hands out the pairs in show order. The count texts, the player's head
 * and the rows of faces start empty, so whoever opens the page has to fill them.
 */
namespace Klondike.Game.Events.Adventure;

/// <summary>The treasure island reached: the pot, the player's share, and the faces of those who share it.</summary>
public sealed class AdventureRewardUI : BaseUI
{
    public const float FrameSide = 120;

    public AdventureRewardUI() : base(hasBackdrop: false)
    {
        // With the base's backdrop off, this dims what lies behind and takes the taps that miss
        // the button.
        BlackBg = new Image(Dim.WithAlpha(0.9f)) { RaycastTarget = true }.Fill();
        PropCount = Look.Counter(Icons.Diamond).Rimmed();
        // Place wraps a group in a node of its own and returns the group. The spread moves and
        // scales only that wrapper, so clips may scale the group freely. At a height of 2400 the
        // ratio is 1.25, and the title's 730 becomes 912.5.
        var spread = new AdventureSpread();
        TitleBg = spread.Place(Look.Area(1000, 260, Look.Rays(900).At(0, -40), Look.Ribbon(TitleText, 880)), 730);
        DiamondAni = Look.Area(
            600,
            300,
            Look.Glow(560).At(0, 20),
            Look.Icon("Adventure/island_9", 420).At(0, 30),
            new Box(Tone.Gold.Top, Tone.Gold.Bottom, 40).Bordered(Colors.DarkGold, 4).Sized(300, 90).At(0, -110)
                .With(Look.Icon(Icons.Diamond, 70).At(-110, 4), DiamondCountText.Sized(200, 74).At(30, 0)));
        spread.Place(DiamondAni, 430);
        WinDescAni = spread.Place(Look.Area(900, 80, WinDescText.Sized(900, 76)), 210);
        InfoBg = Look.Panel(620, 170).With(Look.Icon(Icons.Diamonds, 150).At(-170, 10), ReceiveCountText.Sized(330, 110).At(90, 10));
        InfoBgAni = spread.Place(Look.Area(620, 170, InfoBg).At(110, 0), 50);
        // Shares height 50 with the info panel: this spans x -440 to -240 and the panel -200 to
        // 420, which leaves 40 between them.
        SelfAni = Look.Area(
            200,
            200,
            Look.Glow(300),
            Look.Icon(Icons.Crown, 90).At(0, 84),
            new Image("Profile/head_frame").Sized(150).At(0, -10),
            SelfHeadImg.At(0, -10)).At(-340, 0);
        spread.Place(SelfAni, 50);
        WinCountDescAni = spread.Place(Look.Area(960, 80, WinCountDescText.Sized(960, 70)), -150);
        // Three rows of 120 high faces with two gaps of 18 take 396 of the area's 400, so a fourth
        // row or a larger FrameSide would overflow it.
        Lines = [Look.Row(14), Look.Row(14), Look.Row(14)];
        PlayerAni = spread.Place(Look.Area(1000, 400, Look.Column(18, Lines).At(0, 0)), -410);
        ContinueButton = spread.Place(Look.Button("TapClaimBtn", Tone.Green, 560), -770);
        // The counter stays outside the spread, pinned to its corner, and is not among Groups.
        Content = Look.FullScreen(BlackBg, spread, PropCount.From(Anchor.TopLeft, 190, -80));
        TitleBgAnim = AdventureLook.DropIn(TitleBg);
        DiamondAniAnim = AdventureLook.PopIn(DiamondAni);
        WinDescAniAnim = AdventureLook.PopIn(WinDescAni);
        // Scales the inner InfoBg, while PopIn scales its parent InfoBgAni. The two multiply, so
        // the panel shows only once PopIn has left the parent at 1. It goes from 0 to 1.15 at 0.15
        // s, then to 0.9 at 0.5 s.
        var end = new Clip(EndClip, 0.5f)
            .Scale(InfoBg, (0, 1), (0.15f, 1.15f, Ease.OutQuad), (0.5f, 0.9f, Ease.InOutSine));
        InfoBgAniAnim = InfoBgAni.Attach(new ClipPlayer(
            new Clip("PopIn", 0.35f).Scale(InfoBgAni, (0, 0), (0.35f, 1, Ease.OutBack)), end));
        SelfAniAnim = AdventureLook.PopIn(SelfAni);
        WinCountDescAniAnim = AdventureLook.PopIn(WinCountDescAni);
        PlayerAniAnim = AdventureLook.PopIn(PlayerAni);
        ContinueButtonAnim = AdventureLook.PopIn(ContinueButton);
    }

    /// <summary>
    /// Names the second clip of InfoBgAniAnim, beside its "PopIn".
    /// </summary>
    public const string EndClip = "AdventureUIEnd";

    public Image BlackBg { get; }

    public Counter PropCount { get; }

    public LangText PropInfoText => PropCount.Label;

    public Image PropIconTrans => PropCount.Icon;

    public LangText TitleText { get; } = Look.Title("TalviAdventureWinTitle");

    public Node TitleBg { get; }

    public ClipPlayer TitleBgAnim { get; }

    public Node DiamondAni { get; }

    public ClipPlayer DiamondAniAnim { get; }

    public LangText DiamondCountText { get; } = Look.Plain("", Styles.On(Colors.DarkGold, 60));

    public Node WinDescAni { get; }

    public ClipPlayer WinDescAniAnim { get; }

    public LangText WinDescText { get; } = Look.Text("TalviAdventureWinText1", Styles.Light with { Size = 48, Weight = FontWeight.ExtraBold });

    public Node InfoBgAni { get; }

    public ClipPlayer InfoBgAniAnim { get; }

    public Node InfoBg { get; }

    public LangText ReceiveCountText { get; } = Look.Plain("", Styles.Hero with { Size = 96 });

    public Node SelfAni { get; }

    public ClipPlayer SelfAniAnim { get; }

    /// <summary>
    /// Added after the 150 wide frame at the same spot, so the head is drawn over it.
    /// </summary>
    public Image SelfHeadImg { get; } = new Image().Fitted(108);

    public Node WinCountDescAni { get; }

    public ClipPlayer WinCountDescAniAnim { get; }

    public LangText WinCountDescText { get; } = Look.Plain("", Styles.Light with { Size = 44 });

    public Node PlayerAni { get; }

    public ClipPlayer PlayerAniAnim { get; }

    public IReadOnlyList<RowGroup> Lines { get; }

    public ToneButton ContinueButton { get; }

    public ClipPlayer ContinueButtonAnim { get; }

    /// <summary>The groups of the show, in the order in which they come.</summary>
    public IEnumerable<(Node Group, ClipPlayer Anim)> Groups =>
    [
        (TitleBg, TitleBgAnim), (DiamondAni, DiamondAniAnim), (WinDescAni, WinDescAniAnim), (InfoBgAni, InfoBgAniAnim),
        (SelfAni, SelfAniAnim), (WinCountDescAni, WinCountDescAniAnim), (PlayerAni, PlayerAniAnim), (ContinueButton, ContinueButtonAnim),
    ];

    /// <summary>A face among the survivors.</summary>
    public static Image Frame(Sprite? sprite) => new Image(sprite).Fitted(FrameSide);
}
