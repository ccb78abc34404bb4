using System.Text.RegularExpressions;

namespace Klondike.Game.UI.TextEffects;

/// <summary>A text whose <c>a href</c> links are coloured and can be tapped.</summary>
public sealed partial class HyperlinkText : LangText, IClickHandler
{
    public HyperlinkText(TextStyle? style = null) : base(style) => RaycastTarget = true;

    /// <summary>Carries the link's url.</summary>
    public event Action<string>? HrefClicked;

    public Color LinkColor { get; init; } = Colors.Link;

    /// <summary>The links as they are laid out now, each with a box for every line it touches.</summary>
    public IReadOnlyList<HyperlinkInfo> HrefInfos => [.. Layout.Links.Select(link =>
        new HyperlinkInfo(link.Url, Layout.Text[link.Start..link.End], [.. Layout.Boxes(link.Start, link.End)]))];

    protected override string ShownText => HrefPattern().Replace(Text, $"<color={GetLinkColorHex()}>$0</color>");

    /// <summary>The text with each link replaced by its coloured label.</summary>
    public string GetOutputText(string text) => HrefPattern().Replace(text, $"<color={GetLinkColorHex()}>$2</color>");

    public string GetFinalText() => GetOutputText(Text);

    public string GetLinkColorHex() => $"#{Channel(LinkColor.R):X2}{Channel(LinkColor.G):X2}{Channel(LinkColor.B):X2}";

    public void OnPointerClick(PointerEvent pointer)
    {
        var point = pointer.In(this);
        if (HrefInfos.FirstOrDefault(link => link.Boxes.Any(box => box.Contains(point))) is { } hit)
        {
            Guard.Raise(HrefClicked, hit.Url);
        }
    }

    private static int Channel(float value) => (int)MathF.Round(value * byte.MaxValue);

    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex HrefPattern();

    public sealed record HyperlinkInfo(string Url, string Name, IReadOnlyList<Rect> Boxes);
}
