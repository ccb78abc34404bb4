/*
 * Moves or scales a node by single coordinates. Each position setter hands Place a function from
 * the old position to the new one, and Place applies it to the local or the other position.
 */
namespace Klondike.Game.UI.Widgets;

/// <summary>Setters for single coordinates of a node.</summary>
public static class TransformExtension
{
    extension(Node node)
    {
        public void SetPositionX(float x, bool isLocal = true, bool isAdd = false) =>
            Place(node, isLocal, place => place with { X = isAdd ? place.X + x : x });

        public void SetPositionY(float y, bool isLocal = true, bool isAdd = false) =>
            Place(node, isLocal, place => place with { Y = isAdd ? place.Y + y : y });

        // With isAdd, (3, 4) takes a node from (10, 20) to (13, 24); without it, to (3, 4).
        public void SetPositionXY(float x, float y, bool isLocal = true, bool isAdd = false) =>
            Place(node, isLocal, place => new Vector2(x, y) + (isAdd ? place : Vector2.Zero));

        public void SetScaleXY(float x, float y) => node.Scale = new(x, y);
    }

    private static void Place(Node node, bool isLocal, Func<Vector2, Vector2> change)
    {
        if (isLocal)
        {
            node.LocalPosition = change(node.LocalPosition);
        }
        else
        {
            node.Position = change(node.Position);
        }
    }
}
