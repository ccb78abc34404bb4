namespace Klondike.Game.UI.TextEffects;

/// <summary>A text whose best fit never goes below the size at which its characters would about fill its box.</summary>
public class ResizeText(TextStyle? style = null) : LangText(style)
{
    private const float Slack = 1.2f;

    protected override float SmallestFit
    {
        get
        {
            if (Text.Length == 0 || Width <= 0 || Height <= 0)
            {
                return MinFontSize;
            }

            float rows = MathF.Ceiling(MathF.Sqrt(Text.Length * Slack * Height / Width));
            return (int)((Height / rows) - LineSpacing);
        }
    }
}
