namespace Klondike.Game.UI.Widgets;

/// <summary>Shows and hides a set of canvases together.</summary>
public sealed class SubCanvasDetector(params Canvas[] subCanvas) : Component
{
    public void SetSubCanvasState(bool isActive) => Array.ForEach(subCanvas, canvas => canvas.Enabled = isActive);
}
