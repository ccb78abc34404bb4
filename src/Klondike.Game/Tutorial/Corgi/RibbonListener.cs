namespace Klondike.Game.Tutorial.Corgi;

/// <summary>Shows coloured ribbons during one animation of a figure, and takes them away when it stops.</summary>
public abstract class RibbonListener : SkeletonAnimationListener
{
    private PfxInfo shown;

    internal static PfxInfo Request(PfxType type, Node parent, float duration) =>
        new(type) { Parent = parent, OriginPos = parent.Position, Duration = duration };

    protected void Show(PfxInfo request) => PfxMgr.Inst.Show(shown = request);

    protected override void OnInterrupt() => OnEnd();

    protected override void OnEnd()
    {
        if (shown.PfxType != PfxType.None)
        {
            PfxMgr.Inst.RecyclePfx(shown);
            shown = default;
        }
    }
}

/// <summary>Ribbons from a moment of the animation until its end.</summary>
public sealed class CorgiColourBarAnimEffect(float time, PfxType ribbonType, Node parent) : RibbonListener
{
    protected override IEnumerable<ClipEvent> GetEvents() => [new(time, nameof(SkeletonCustomEvent.ColourEffect))];

    protected override void OnStart() => OnEnd();

    protected override void OnEvent(ClipEvent moment) => Show(Request(ribbonType, parent, Animation!.Length - time));
}

/// <summary>Ribbons for as long as the animation loops.</summary>
public sealed class CorgiColorBarLoopAnimEffect(PfxType ribbonType, Node parent) : RibbonListener
{
    protected override IEnumerable<ClipEvent>? GetEvents() => null;

    protected override void OnStart() => Show(Request(ribbonType, parent, Animation!.Length) with { IsLoop = true });

    protected override void OnEvent(ClipEvent moment) { }
}
