namespace Klondike.Engine.Scene;

/// <summary>Chained set-up, so that a tree of nodes can be written as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Set(n => n.Name = name);

        /// <summary>Sets the distance from the anchors, which are the parent's centre unless changed.</summary>
        public T At(float x, float y) => node.Set(n => n.AnchoredPosition = new(x, y));

        public T Sized(float width, float height) => node.Set(n => n.Size = new(width, height));

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Fixes the width alone: a label then wraps and grows downward.</summary>
        public T Wide(float width) => node.Set(n => n.Width = width);

        public T Tall(float height) => node.Set(n => n.Height = height);

        /// <summary>Keeps the node out of its parent's row, column or grid.</summary>
        public T Floating() => node.Set(n => n.IgnoresLayout = true);

        public T Scaled(float factor) => node.Set(n => n.Scale = new(factor));

        public T Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public T Pivoted(Anchor pivot) => node.Set(n => n.Pivot = pivot.Fraction());

        public T Hidden() => node.Set(n => n.Active = false);

        /// <summary>Measures the node's place from that point of its parent; the pivot stays.</summary>
        public T From(Anchor anchor, float x = 0, float y = 0) =>
            node.Set(n => n.AnchorMin = n.AnchorMax = anchor.Fraction()).At(x, y);

        /// <summary>Puts that point of the node on the same point of its parent, then shifts it.</summary>
        public T Dock(Anchor anchor, float x = 0, float y = 0) => node.Pivoted(anchor).From(anchor, x, y);

        /// <summary>Fills the parent, less the margins.</summary>
        public T Fill(float left, float top, float right, float bottom)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SetOffsets(new(left, bottom), new(-right, -top));
            return node;
        }

        public T Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        /// <summary>Spans the parent's width along its top, middle or bottom.</summary>
        public T Band(Anchor edge, float height, float y = 0)
        {
            float level = edge.Fraction().Y;
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (new(0, level), new(1, level), new(0.5f, level));
            node.SizeDelta = new(0, height);
            return node.At(0, y);
        }

        /// <summary>Appends children and attaches components.</summary>
        public T With(params IEnumerable<SceneObject> parts)
        {
            foreach (var part in parts)
            {
                _ = part is Node child ? node.Add(child) : (SceneObject)node.Attach((Component)part);
            }

            return node;
        }

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
