namespace Klondike.Engine.Typography;

/// <summary>A component on a label that draws bars, such as underlines, over its text.</summary>
public interface ITextDecoration
{
    /// <summary>Called each time the label is drawn. Boxes are in the label's own space.</summary>
    void Decorate(TextLayout layout, List<(Rect Box, Color Color)> bars);
}
