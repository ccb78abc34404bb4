namespace Klondike.Game.Assets.Effects;

/// <summary>A flight from the origin to the target. An ease that is not given is linear.</summary>
public sealed record MoveDesc(Easing? EaseX = null, Easing? EaseY = null)
{
    /// <summary>On an axis where the way is shorter than <see cref="Threshold"/>, the effect first swings out this far.</summary>
    public Vector2 Distance { get; init; }

    public Vector2 Threshold { get; init; }

    public MoveDesc Over(MoveDesc? under) => under is null ? this : new(EaseX ?? under.EaseX, EaseY ?? under.EaseY)
    {
        Distance = Distance == default ? under.Distance : Distance,
        Threshold = Threshold == default ? under.Threshold : Threshold,
    };
}

public sealed record ScaleDesc(Vector2 From, Vector2 To, Easing? EaseX = null, Easing? EaseY = null)
{
    public ScaleDesc(float from, float to, Easing? ease = null) : this(new Vector2(from), new Vector2(to), ease, ease) { }

    public ScaleDesc Over(ScaleDesc? under) => under is null
        ? this
        : new(From == default ? under.From : From, To == default ? under.To : To, EaseX ?? under.EaseX, EaseY ?? under.EaseY);
}

public sealed record RotateDesc(float From, float To, Easing? Ease = null);

public sealed record FadeDesc(float From, float To, Easing? Ease = null)
{
    public FadeDesc Over(FadeDesc? under) =>
        under is null ? this : new(From == 0 ? under.From : From, To == 0 ? under.To : To, Ease ?? under.Ease);
}
