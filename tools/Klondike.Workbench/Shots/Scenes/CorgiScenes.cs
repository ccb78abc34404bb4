namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The mascot: a strip of frames of each animation, its skins and speech bars, and its guide.</summary>
public sealed class CorgiScenes : IScenes
{
    private const int Frames = 5;

    private static readonly Vector2 SkinRow = new(1000, 420);

    // Each cell leaves the figure room to lean and leap inside it, so no ear or tail meets the next frame or the sheet's edge:
    // lying down, the corgi stretches well wider than it sits.
    private static readonly Vector2 FrameCell = new(196, 250);
    private const float FigureScale = 0.46f;

    private const float CaptionWidth = 220;

    /// <summary>Each animation with the words that name its row.</summary>
    private static readonly (string Name, string Caption)[] Animations =
    [
        (CorgiSkeleton.Idle1, "Sitting"), (CorgiSkeleton.Idle1To2, "Yawning, lying down"), (CorgiSkeleton.Idle2, "Dozing"),
        (CorgiSkeleton.Idle2To1, "Getting up"), (CorgiSkeleton.Welcome, "Welcome"), (CorgiSkeleton.Help, "Offering help"),
        (CorgiSkeleton.Win, "Cheering a win"), (CorgiSkeleton.Touch, "Tapped"),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("Corgi-Animations", _ => ArtSheet.Show(
            "Corgi Poses", ArtSheet.Grid(1, new(CaptionWidth + (Frames * FrameCell.X), FrameCell.Y), 0, [.. Animations.Select(Strip)]))),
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

    // A row of frames spread evenly over the animation, beside its name.
    private static Node Strip((string Name, string Caption) animation)
    {
        var frames = Enumerable.Range(0, Frames).Select(frame =>
        {
            var figure = new CorgiSkeleton { Skin = CorgiDefine.CorgiSkinName[CorgiSkin.Normal] };
            figure[animation.Name].Sample(figure[animation.Name].Length * (frame + 0.5f) / Frames);
            return new Node().Sized(FrameCell.X, FrameCell.Y).With(figure.Scaled(FigureScale));
        });
        var caption = Look.Plain(animation.Caption, Styles.Light with { Size = 44 }).Wide(CaptionWidth - 20);
        return Look.Row(0, [new Node().Sized(CaptionWidth, FrameCell.Y).With(caption), .. frames]);
    }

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
