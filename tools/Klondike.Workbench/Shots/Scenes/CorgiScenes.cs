namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The mascot: a strip of frames of each animation, its skins and speech bars, and its guide.</summary>
public sealed class CorgiScenes : IScenes
{
    private const int Frames = 6;

    private static readonly Vector2 SkinRow = new(1000, 420);

    private static readonly string[] Animations =
    [
        CorgiSkeleton.Idle1, CorgiSkeleton.Idle1To2, CorgiSkeleton.Idle2, CorgiSkeleton.Idle2To1,
        CorgiSkeleton.Welcome, CorgiSkeleton.Help, CorgiSkeleton.Win, CorgiSkeleton.Touch,
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("Corgi-Animations", _ => ArtSheet.Show("Corgi Poses", ArtSheet.Grid(Frames, new(176, 236), 0, [.. Animations.SelectMany(Strip)]))),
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

    private static IEnumerable<Node> Strip(string animation) => Enumerable.Range(0, Frames).Select(frame =>
    {
        var figure = new CorgiSkeleton { Skin = CorgiDefine.CorgiSkinName[CorgiSkin.Normal] };
        figure[animation].Sample(figure[animation].Length * (frame + 0.5f) / Frames);
        return new Node().With(figure.Scaled(0.55f));
    });

    // Each skin says a line of its own, the same way, so that the sheet shows the bubble's look with words a player meets.
    private static readonly Dictionary<CorgiSkin, string> Lines = new()
    {
        [CorgiSkin.None] = "CorgiTipUndo",
        [CorgiSkin.Normal] = "CorgiTipWand",
        [CorgiSkin.ChristmasScarf] = "CorgiStuckOffer",
        [CorgiSkin.ChristmasAll] = "CorgiGift1",
    };

    private static void Skins()
    {
        var skins = Enum.GetValues<CorgiSkin>();
        var rows = skins.Select(skin =>
        {
            var row = new Node().Sized(SkinRow.X, SkinRow.Y);
            var corgi = ResManager.GetCorgi(row).At(-320, 0);
            corgi.Enter();
            corgi.SetSkin(skin);
            corgi.SetState(skin == CorgiSkin.ChristmasAll ? CorgiState.Win : CorgiState.Idle1);
            corgi.ShowTip(LangInfo.Key(Lines[skin]), 5, ChattingBarStyle.Normal);
            return row;
        }).ToList();
        ArtSheet.Show("Corgi Outfits", ArtSheet.Grid(1, SkinRow, 0, rows));
    }
}
