namespace Klondike.Game.Results.Victory;

/// <summary>A figure of the victory page, which appears once and then idles.</summary>
public abstract class VictoryFigure : Skeleton
{
    public const string Show = "victory_show", Idle = "victory_idle";

    protected const float ShowSeconds = 1.2f, IdleSeconds = 2.4f;

    protected VictoryFigure() => MixSeconds = 0;

    public virtual void Play()
    {
        Active = true;
        SetAnimation(Show);
        QueueAnimation(Idle, loop: true, delay: ShowSeconds);
        Advance(0);
    }

    public void Hide()
    {
        ClearTracks();
        Active = false;
    }
}

/// <summary>Two strings of pennants that drop in from the top of the screen.</summary>
public sealed class VictoryFlag : VictoryFigure
{
    /// <summary>How far under the screen's top the strings' middle hangs.</summary>
    public const float Hang = 84;

    /// <summary>How far under the screen's top the lowest flag reaches, at the screen's edges.</summary>
    public const float Depth = Hang + LowestTip - (TileHeight / 2);

    private const float Drop = 260, TileHeight = 210, LowestTip = 198;

    public VictoryFlag()
    {
        // Two more lengths beyond the halves reach the edges of a screen wider than the usual.
        var strings = Add(Look.Area(
            0,
            0,
            new Image("Results/bunting").At(-810, 0).Set(left => left.Scale = new(-1, 1)),
            new Image("Results/bunting").At(-270, 0),
            new Image("Results/bunting").At(270, 0).Set(right => right.Scale = new(-1, 1)),
            new Image("Results/bunting").At(810, 0)));
        AddAnimations(
            new Clip(Show, ShowSeconds).Y(strings, (0, Drop), (0.6f, 0, Ease.OutBack)),
            new Clip(Idle, IdleSeconds));
    }
}

/// <summary>The cheering corgi between two trophies, behind a banner.</summary>
public sealed class VictoryCelebration : VictoryFigure
{
    private const float CorgiY = 30, BannerY = -205, TrophyX = 318, CorgiScale = 1.15f, MostCorgiScale = 1.6f;

    /// <summary>How much higher the corgi's head stands once it has grown as much as it may, its feet behind the banner.</summary>
    public const float MostHeadRise = (MostCorgiScale - CorgiScale) * CorgiSkeleton.FigureHeight / 2;

    private readonly CorgiSkeleton corgi = new() { Skin = CorgiDefine.CorgiSkinName[CorgiSkin.Normal] };

    public VictoryCelebration()
    {
        var seat = Look.Area(0, 0, corgi.Scaled(CorgiScale)).At(0, CorgiY);
        var title = Look.Title("VictoryTitle");
        title.Apply(Styles.Hero with { Size = 84 });
        var banner = Look.Area(0, 0, Look.Ribbon(title).Scaled(1.25f)).At(0, BannerY);
        var show = new Clip(Show, ShowSeconds)
            .Y(banner, (0, BannerY + 260), (0.35f, BannerY, Ease.OutBack)).Fade(banner, (0, 0), (0.1f, 1))
            .Fade(seat, (0.2f, 0), (0.26f, 1)).Y(seat, (0.2f, -110), (0.55f, CorgiY, Ease.OutBack));
        var idle = new Clip(Idle, IdleSeconds);
        foreach (int side in new[] { -1, 1 })
        {
            var trophy = Add(Look.Icon(Icons.Trophy, 210).At(side * TrophyX, -16));
            var glint = trophy.Add(Look.Sparkle(76).At(side * 50, 76));
            show.Fade(trophy, (0.35f, 0), (0.45f, 1)).Y(trophy, (0.35f, -160), (0.7f, trophy.Y, Ease.OutBack))
                .Scale(glint, (0, 0));
            idle.Scale(glint, (0.7f + (side * 0.6f), 0), (1.1f + (side * 0.6f), 1), (1.5f + (side * 0.6f), 0));
        }

        this.With(seat, banner).AddAnimations(show, idle);
    }

    public override void Play()
    {
        base.Play();
        corgi.SetAnimation(CorgiSkeleton.Win, loop: true);
    }

    /// <summary>Lets the corgi grow, by a <paramref name="share"/> of as much as it may, to hold a fan held higher.</summary>
    public void GrowCorgi(float share) => corgi.Scale = new(float.Lerp(CorgiScale, MostCorgiScale, share));
}
