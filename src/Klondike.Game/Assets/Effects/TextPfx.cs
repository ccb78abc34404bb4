/*
 * Builds one label up front and hands it to a floating animation; each entry only rewrites its
 * text, with null shown as empty, so one instance can serve different requests.
 */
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

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        label.Text = words(info) ?? "";
    }
}
