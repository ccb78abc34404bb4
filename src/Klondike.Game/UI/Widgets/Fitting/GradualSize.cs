namespace Klondike.Game.UI.Widgets.Fitting;

/// <summary>A node whose size <see cref="GradualSizeWidget"/>s follow.</summary>
public sealed class GradualSizeParent : Component
{
    private readonly HashSet<GradualSizeWidget> followers = [];

    public void AddFollower(GradualSizeWidget widget) => followers.Add(widget);

    public void RemoveFollower(GradualSizeWidget widget) => followers.Remove(widget);

    public Vector2 GetSize() => Node.Size;

    protected override void OnSizeChanged()
    {
        foreach (var follower in followers.ToArray())
        {
            Guard.Run(follower.UpdateGradualSize);
        }
    }
}

/// <summary>Takes a share of what the followed node has beyond the design size; all of it on an axis without one.</summary>
public sealed class GradualSizeWidget(GradualSizeParent followed, Vector2 designSize, Vector2 factor) : Component
{
    public void UpdateGradualSize()
    {
        var room = followed.GetSize();
        Node.Size = new(Grow(room.X, designSize.X, factor.X), Grow(room.Y, designSize.Y, factor.Y));
    }

    protected override void OnEnable()
    {
        followed.AddFollower(this);
        UpdateGradualSize();
    }

    protected override void OnDisable() => followed.RemoveFollower(this);

    private static float Grow(float room, float design, float share) =>
        MathF.Ceiling(design > 0 ? design + (Math.Max(room - design, 0) * share) : room);
}
