namespace Klondike.Game.Table.Win;

/// <summary>
/// One thrown card. Its arcs are worked out exactly, so it takes the same way at any frame rate, and it bounces off the
/// screen's sides as off the floor, so that its whole track stays in sight.
/// </summary>
public sealed class WinEffectDropEffect
{
    private const float Gravity = 120;
    private const float Lifetime = 8;
    private static readonly (float Min, float Max)[] LandscapeLift = [(10, 15), (15, 28), (28, 39), (40, 45)];
    private static readonly int[] PercentTowardsHand = [100, 75, 50, 35];

    private readonly Node card;
    private readonly float floor;
    private readonly float laterBounce;
    private readonly float wall;
    private float bounce;
    private float time;
    private Vector2 position;
    private Vector2 velocity;

    public WinEffectDropEffect(Node card, int pile, float floor, bool isLandscape)
    {
        (this.card, position) = (card, card.Position);
        this.floor = Math.Min(floor, position.Y);
        wall = Math.Max(0, Screen.ToWorld(Screen.Size).X - (card.WorldRect.Width / 2));
        if (isLandscape)
        {
            velocity = new(Rng.Range(6f, 8f), Rng.Range(LandscapeLift[pile].Min, LandscapeLift[pile].Max));
            (bounce, laterBounce) = (Rng.Range(0.75f, 0.85f), 0.95f);
        }
        else
        {
            float across = Rng.Range(0, 100) < PercentTowardsHand[pile] ? Rng.Range(2f, 6f) : Rng.Range(-4f, -2f);
            velocity = new(across, Rng.Range(15f, 20f));
            (bounce, laterBounce) = (Rng.Range(0.65f, 0.75f), 0.98f);
        }

        velocity.X *= StoreRoot.Inst.Settings.IsLeftHand ? -1 : 1;
    }

    public void Update(float delta)
    {
        float left = Math.Min(delta, Lifetime - time);
        time += left;
        while (left > 0)
        {
            float impactSpeed = MathF.Sqrt((velocity.Y * velocity.Y) + (2 * Gravity * Math.Max(position.Y - floor, 0)));
            float untilImpact = (velocity.Y + impactSpeed) / Gravity;
            float flown = Math.Min(left, untilImpact);
            position += (velocity - new Vector2(0, Gravity * flown / 2)) * flown;
            velocity.Y -= Gravity * flown;
            if (untilImpact <= left)
            {
                (velocity.Y, bounce) = (impactSpeed * bounce, laterBounce);
            }

            left -= flown;
            (position.X, velocity.X) = OffWalls(position.X, velocity.X);
            card.Position = position;
        }
    }

    /// <summary>Folds a way across that ran past a side back off it, as many times as it crossed the room.</summary>
    private (float X, float Speed) OffWalls(float x, float speed)
    {
        while (Math.Abs(x) > wall && wall > 0)
        {
            float side = MathF.CopySign(wall, x);
            (x, speed) = ((2 * side) - x, -speed);
        }

        return (x, speed);
    }
}
