namespace Klondike.Game.Assets.Effects;

public sealed record IconNumInfo(Sprite? Icon, string Num)
{
    public Action? OnPlay { get; init; }

    public bool IsShowNumOnMove { get; init; }

    public bool IsShowTrailOnMove { get; init; }

    /// <summary>A layer that the trail is drawn in while the picture flies, so that it passes under what lies over that
    /// layer, as a mascot that the picture flies across.</summary>
    public Node? TrailLayer { get; init; }
}

/// <summary>A picture with an amount under it. Its argument is an <see cref="IconNumInfo"/>; without one it stays as it was.</summary>
public sealed class IconNumPfx : PfxBehaviour
{
    private readonly Trail trail = new() { Color = Colors.Gold.WithAlpha(0.8f), Thickness = 56 };
    private readonly Image icon = new Image().Fitted(130);
    private readonly Label number = new Label("", Styles.Outlined with { Size = 52 }).At(0, -78);

    public IconNumPfx() => this.With(trail, icon, number);

    private IconNumInfo? Shown => Info.Arg1 as IconNumInfo;

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        TakeBackTrail();
        (number.Active, trail.Active) = (true, false);
        if (Shown is { } shown)
        {
            (icon.Sprite, number.Text) = (shown.Icon, shown.Num);
        }

        icon.Enabled = icon.Sprite is not null;
    }

    public override void OnPlay() => Guard.Raise(Shown?.OnPlay);

    public override void OnMove()
    {
        base.OnMove();
        (number.Active, trail.Active) = (Shown is { IsShowNumOnMove: true }, Shown is { IsShowTrailOnMove: true });
        if (Shown?.TrailLayer is { } layer)
        {
            trail.SetParent(layer);
            trail.Position = Position;
            trail.Clear();
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        TakeBackTrail();
    }

    // A trail drawn in another layer follows the picture there.
    protected override void Update()
    {
        if (trail.Parent != this)
        {
            trail.Position = Position;
        }
    }

    private void TakeBackTrail()
    {
        if (trail.Parent != this)
        {
            trail.Clear();
            trail.SetParent(this);
            trail.SendToBack();
            trail.LocalPosition = Vector2.Zero;
            trail.Active = false;
        }
    }
}
