namespace Klondike.Engine.Input;

/// <summary>The pointer at one moment. Places are screen pixels from the lower left corner.</summary>
/// <param name="Delta">The way it moved since the event before.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Hit">The top-most node under it.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Hit)
{
    public Vector2 WorldPosition => Screen.ToWorld(Position);

    /// <summary>The pointer's place in the node's own space.</summary>
    public Vector2 In(Node node) => node.ToLocal(WorldPosition);
}
