namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The mascot: a strip of frames of each animation, its skins and speech bars, and its guide.</summary>
public sealed class CorgiScenes : IScenes
{
    private const int Frames = 6;

    private static readonly string[] Animations =
    [
        CorgiSkeleton.Idle1, CorgiSkeleton.Idle1To2, CorgiSkeleton.Idle2, CorgiSkeleton.Idle2To1,
        CorgiSkeleton.Welcome, CorgiSkeleton.Help, CorgiSkeleton.Win, CorgiSkeleton.Touch,
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("Corgi-Animations", _ => OnFelt(new GridGroup(Frames, new(176, 236), Vector2.Zero, Animations.SelectMany(Strip)))),
        new("Corgi-Skins", _ => Skins()),
        new(UIType.CorgiGuide, game =>
        {
            game.EnterGame();
            var guide = ConfCorgiGuide.Get(CorgiHandler.WinStreakGuideId)!;
            game.Open<CorgiGuidePage>(new CorgiGuideInfo
            {
                DescKey1 = guide.DescKey1,
                DescNum1 = guide.ExtraInfo,
                ShowCorgiGuide = () => { },
            });
        }),
    ];

    private static Node OnFelt(params Node[] pieces) =>
        UIMgr.Inst.GetPfxRoot().Add(new Box(Color.Hex(0x1b7a4b)).Fill().With(pieces));

    private static IEnumerable<Node> Strip(string animation) => Enumerable.Range(0, Frames).Select(frame =>
    {
        var figure = new CorgiSkeleton { Skin = CorgiDefine.CorgiSkinName[CorgiSkin.Normal] };
        figure[animation].Sample(figure[animation].Length * (frame + 0.5f) / Frames);
        return new Node().With(figure.Scaled(0.55f));
    });

    private static void Skins()
    {
        var felt = OnFelt();
        foreach (var skin in Enum.GetValues<CorgiSkin>())
        {
            var corgi = ResManager.GetCorgi(felt).At(-320, 680 - (460 * (int)skin));
            corgi.Enter();
            corgi.SetSkin(skin);
            corgi.SetState(skin == CorgiSkin.ChristmasAll ? CorgiState.Win : CorgiState.Idle1);
            // One bubble for all, so that the skins are all that differs.
            corgi.ShowTip(LangInfo.Key("CorgiTipWand"), 5, ChattingBarStyle.Normal);
        }
    }
}
