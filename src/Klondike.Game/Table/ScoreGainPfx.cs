namespace Klondike.Game.Table;

/// <summary>
/// The points a card earned, rising a little from where it came to rest. An auto-complete lands a card on the same
/// foundation every few tenths of a second, so a newer score there sends the older one off at once: the player reads
/// one number after another, not a pile of them, and none climbs into the corgi above the foundations.
/// Given the card's rectangle, the points rise over its face and stop short of its index, so that its rank and suit stay
/// readable while they show.
/// </summary>
public sealed class ScoreGainPfx : PfxBehaviour
{
    private const float Rise = 40;
    private const float GiveWaySeconds = 0.12f;

    // Between the index and the top of the points where they stop, as a share of the card's height.
    private const float IndexGap = 0.03f;

    // The widest the points may be, as a share of the card's width: neighbouring foundations' scores keep a clear gap.
    private const float MostOfCard = 0.7f;

    // In world units: nearer than a neighbouring foundation, so that only the labels of one spot give way.
    private static readonly Vector2 SameSpot = new(1.2f, 1.6f);

    // The label's own clip drives its scale, height and fade, so giving way fades the holder around it.
    private readonly Node holder;
    private readonly Label label;
    private bool isRising;

    public ScoreGainPfx(TextStyle style, float seconds)
    {
        holder = Add(new Node());
        label = holder.Add(new Label("", style));
        Attach(Pfx.Floating(label, seconds, Rise));
    }

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);

        // The sprays of the cards that land after it would otherwise cover the points.
        GetOrAttach<Canvas>().SortingOrder = info.SoringOrder > 0 ? info.SoringOrder : (int)UILayer.Effect + 1;
        label.Text = $"+{info.Arg0}";
        holder.Alpha = 1;
        holder.Scale = Vector2.One * (info.Arg1 is Rect fitted ? Fit(fitted) : 1);
        holder.LocalPosition = info.Arg1 is Rect card ? new(0, (BelowIndex(card) - info.OriginPos.Y) / WorldScale.Y) : default;
        isRising = true;
        foreach (var older in Parent?.Children.OfType<ScoreGainPfx>() ?? [])
        {
            if (older != this && older.isRising && IsAtSameSpot(older.Info.OriginPos, info.OriginPos))
            {
                older.GiveWay();
            }
        }
    }

    public override void OnExit()
    {
        isRising = false;
        base.OnExit();
    }

    /// <summary>Where in the world the points start, so that at the top of their rise they end just below the index.</summary>
    private float BelowIndex(Rect card)
    {
        float index = card.Height * ((CardFace.IndexStrip / CardFace.Size.Y) + IndexGap);
        float scale = WorldScale.Y * holder.Scale.Y;
        return card.Max.Y - index - (label.Size.Y * scale / 2) - (Rise * scale);
    }

    /// <summary>The points' scale that keeps them within their share of the card's width.</summary>
    private float Fit(Rect card) => Math.Min(1, card.Width * MostOfCard / (label.Size.X * WorldScale.X));

    private static bool IsAtSameSpot(Vector2 one, Vector2 other) =>
        Math.Abs(one.X - other.X) < SameSpot.X && Math.Abs(one.Y - other.Y) < SameSpot.Y;

    private void GiveWay()
    {
        isRising = false;
        Keep(holder.FadeTo(0, GiveWaySeconds));
    }
}
