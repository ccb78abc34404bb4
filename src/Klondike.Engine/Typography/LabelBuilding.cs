namespace Klondike.Engine.Typography;

/// <summary>Chained set-up of labels.</summary>
public static class LabelBuilding
{
    extension<T>(T label) where T : Label
    {
        public T Aligned(Anchor alignment) => label.Set(l => l.Alignment = alignment);

        public T FontSized(float size) => label.Set(l => l.FontSize = size);

        /// <summary>The label follows its text up to that width; beyond it the text wraps or shrinks.</summary>
        public T AtMost(float width) => label.Set(l => l.MaxWidth = width);
    }
}
