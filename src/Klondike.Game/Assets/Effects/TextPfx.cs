namespace Klondike.Game.Assets.Effects;

/// <summary>Floating words: by default the request's second argument as text.</summary>
public sealed class TextPfx : PfxBehaviour
{
    private readonly Label label;
    private readonly Func<PfxInfo, string?> words;

    public TextPfx(TextStyle style, Func<PfxInfo, string?>? words = null, float seconds = 1)
    {
        this.words = words ?? (info => info.Arg1?.ToString());
        label = Add(new Label("", style));
        Attach(Pfx.Floating(label, seconds));
    }

    /// <summary>Shows the request's number as a gain.</summary>
    public static TextPfx Gain(TextStyle style, float seconds = 1) => new(style, info => $"+{info.Arg0}", seconds);

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        label.Text = words(info) ?? "";
    }
}
