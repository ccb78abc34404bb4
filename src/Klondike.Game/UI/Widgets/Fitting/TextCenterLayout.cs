namespace Klondike.Game.UI.Widgets.Fitting;

/// <summary>Centres an icon and the left-aligned text after it as one block, however much of its box the text uses.</summary>
public sealed class TextCenterLayout(Node image, Label text, int space) : Component
{
    private TextLayout? centred;

    public string GetCurrentText() => text.Text;

    protected override void LateUpdate()
    {
        if (centred != text.Layout)
        {
            centred = text.Layout;
            float half = (image.Width + space + (text.PreferredWidth * centred.FontSize / text.FontSize)) / 2;
            image.LocalPosition = new((image.Width / 2) - half, 0);
            text.LocalPosition = new((text.Width / 2) + image.Width + space - half, 0);
        }
    }
}
