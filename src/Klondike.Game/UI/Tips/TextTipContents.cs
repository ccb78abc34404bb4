namespace Klondike.Game.UI.Tips;

/// <summary>A text with up to two arguments.</summary>
/// <param name="DescColor">Left clear, the usual colour.</param>
public sealed record DescTipContentArg(
    [TextKey] string DescKey,
    string? DescStr = null,
    string? DescStr2 = null,
    Color DescColor = default,
    bool IsHideShadow = false);

/// <summary>An event's text with two numbers that stand out.</summary>
public sealed record ActivityTipInfo([TextKey] string Key, string? Num1 = null, string? Num2 = null);

/// <summary>Shows a <see cref="DescTipContentArg"/>.</summary>
public sealed class DescTipContent : BalloonTipContent
{
    private readonly LangText text;

    public DescTipContent() => text = Add(new LangText(TextStyle).AtMost(TextWidth));

    public override void Apply(object? data)
    {
        var arg = (DescTipContentArg)data!;
        text.Lang(arg.DescKey, arg.DescStr, arg.DescStr2);
        text.Shadow = arg.IsHideShadow ? null : new(Colors.Sand, new(0, -2));
        text.Color = arg.DescColor == default ? TextStyle.Color : arg.DescColor;
    }
}

/// <summary>Shows an <see cref="ActivityTipInfo"/>.</summary>
public sealed class ActivityTipContent : BalloonTipContent
{
    private readonly LangText text;

    public ActivityTipContent() => text = Add(new LangText(TextStyle).AtMost(TextWidth));

    public override void Apply(object? data)
    {
        var info = (ActivityTipInfo)data!;
        text.Lang(info.Key, Accented(info.Num1), Accented(info.Num2));
    }

    private static string Accented(string? number) => $"<color=#d3430b>{number}</color>";
}
