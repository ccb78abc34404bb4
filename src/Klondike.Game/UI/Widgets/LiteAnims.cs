namespace Klondike.Game.UI.Widgets;

/// <summary>Fades the node and everything below it.</summary>
public sealed class LiteFadeAnim(float startAlpha = 0, float targetAlpha = 1) : LiteAnim
{
    public override void Clear() => Node.Alpha = 1;

    protected override void UpdateAnim(float value) => Node.Alpha = float.Lerp(startAlpha, targetAlpha, Math.Clamp(value, 0, 1));
}

/// <summary>Scales the node.</summary>
public sealed class LiteScaleAnim(Vector2 start, Vector2 target) : LiteAnim
{
    public override void Clear() => Node.Scale = Vector2.One;

    protected override void UpdateAnim(float value) => Node.Scale = Vector2.Lerp(start, target, value);
}

/// <summary>Slides the node to the anchored position <paramref name="move"/>, or by that much when relative.</summary>
public abstract class LiteLocalMoveAim(Vector2 move, bool isRelative) : LiteAnim
{
    protected abstract Vector2 StartValue { get; }

    protected Vector2 TargetValue => isRelative ? StartValue + move : move;

    protected override void UpdateAnim(float value) => Node.AnchoredPosition = Vector2.Lerp(StartValue, TargetValue, value);
}

/// <summary>Slides the node in from a given place.</summary>
public sealed class LiteLocalMoveFromAnim(Vector2 from, Vector2 move, bool isRelative = false)
    : LiteLocalMoveAim(move, isRelative)
{
    protected override Vector2 StartValue => from;

    public override void Init() => Clear();

    public override void Clear() => Node.AnchoredPosition = TargetValue;
}

/// <summary>Slides the node away from where it stood when the animation first needed to know.</summary>
public sealed class LiteLocalMoveToAnim(Vector2 move, bool isRelative = false) : LiteLocalMoveAim(move, isRelative)
{
    private Vector2? start;

    protected override Vector2 StartValue => start ??= Node.AnchoredPosition;

    public override void Init() => Node.AnchoredPosition = StartValue;

    public override void Clear()
    {
        start = null;
        Node.AnchoredPosition = TargetValue;
    }
}
