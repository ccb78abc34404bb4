namespace Klondike.Game.Tutorial.Tutor;

/// <summary>What guided overlays are made of.</summary>
public sealed class TutorEffects : AssetCatalogue
{
    public TutorEffects()
    {
        Effect(PfxType.TutorBlackMask, () => new TutorBlackMaskPfx());
        Effect(PfxType.TutorLightMask, () => new TutorLightMaskPfx());
        Effect(PfxType.TutorClick, () => new TutorClickPfx());
        Effect(PfxType.TutorDialog, () => new TutorDialogPfx(isMirrored: false));
        Effect(PfxType.TutorDialogTest, () => new TutorDialogPfx(isMirrored: true));
    }
}

/// <summary>The dark over the whole screen.</summary>
public sealed class TutorBlackMaskPfx : LoopLessPfx
{
    private readonly HoleOverlay dark = new() { RaycastTarget = true };

    public TutorBlackMaskPfx() => this.Fill().With(dark.Fill());

    public void SetHole(TutorLightMaskPfx? light) => (dark.Hole, dark.HoleRadius) = (light, light?.Rim.Radius ?? 0);
}

/// <summary>The lit place in the dark, with a golden rim.</summary>
public sealed class TutorLightMaskPfx : LoopLessPfx
{
    private const float CornerRadius = 32;

    public TutorLightMaskPfx() => Add(Rim);

    public Box Rim { get; } = new Box(Color.White.WithAlpha(0), Color.White.WithAlpha(0)).Bordered(Colors.Gold, 6).Fill();

    /// <summary>Room between the rim and the screen's edge, in units of the page.</summary>
    public const float EdgeRoom = 10;

    /// <summary>
    /// Shapes the light, and draws it in from the screen's edges where it would reach past them, so that its whole rim
    /// shows: a circle stays a circle, drawn in towards the point that it stands on. A rectangle over a bar that runs along
    /// the screen's foot from side to side runs off the screen there instead, past its rounded corners, and its rim stands
    /// as far over the bar as it would stand in from an edge, so that it leaves room round what the bar holds. A
    /// rectangle's corners take the given radius, or the usual one at zero.
    /// </summary>
    public void SetMaskType(TutorMaskType type, Vector2 pivot, Vector2 size, float cornerRadius = 0)
    {
        float radius = type == TutorMaskType.Cycle ? Box.Round : cornerRadius > 0 ? cornerRadius : CornerRadius;
        (Rim.Radius, Pivot, Size) = (radius, pivot, size);
        var lit = WorldRect;
        var room = new Vector2(EdgeRoom) * WorldScale;
        var (screenLow, screenHigh) = (Screen.ToWorld(Vector2.Zero), Screen.ToWorld(Screen.Size));
        var (low, high) = (Vector2.Max(lit.Min, screenLow + room), Vector2.Min(lit.Max, screenHigh - room));
        if (type == TutorMaskType.Rectangle && lit.Min.X <= screenLow.X + room.X && lit.Max.X >= screenHigh.X - room.X
            && lit.Min.Y <= screenLow.Y + room.Y)
        {
            var beyond = new Vector2(radius + Rim.BorderWidth) * WorldScale;
            float over = Math.Min(high.Y + ((EdgeRoom + Rim.BorderWidth) * WorldScale.Y), screenHigh.Y - room.Y);
            (low, high) = (screenLow - beyond, new(screenHigh.X + beyond.X, over));
        }

        const float Shade = 0.01f;
        bool fits = Vector2.Distance(low, lit.Min) < Shade && Vector2.Distance(high, lit.Max) < Shade;
        if (fits || high.X <= low.X || high.Y <= low.Y)
        {
            return;
        }

        var kept = Rect.Between(low, high);
        var shown = type == TutorMaskType.Cycle ? new Vector2(Math.Min(kept.Width, kept.Height)) : kept.Size;
        var corner = kept.Min + ((kept.Size - shown) * pivot);
        (Size, Position) = (shown / WorldScale, corner + (pivot * shown));
    }
}

/// <summary>The hand that shows where to tap.</summary>
public sealed class TutorClickPfx : LoopLessPfx
{
    public TutorClickPfx() => Add(Finger);

    public GuideFinger Finger { get; } = new();

    public void SetFingerPosition(TutorDirection direction, Vector2 position, float delay, float scale = 1)
    {
        Finger.Hidden().Position = position;
        Finger.Scale = scale * new Vector2(
            direction is TutorDirection.LeftUp or TutorDirection.LeftDown ? -1 : 1,
            direction is TutorDirection.LeftUp or TutorDirection.RightUp ? -1 : 1);
        if (direction != TutorDirection.None)
        {
            Keep(Tween.After(delay, () =>
            {
                Finger.Active = true;
                Finger.Apply();
            }));
        }
    }

    public override void OnExit()
    {
        Finger.DisApply();
        base.OnExit();
    }
}
