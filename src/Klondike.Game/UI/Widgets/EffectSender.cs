namespace Klondike.Game.UI.Widgets;

/// <summary>What a clip calls at its named moments: <c>clip.Call(0.4f, sender.Front)</c>. A subscription fires once.</summary>
public sealed class EffectSender(bool soundActive = true, bool vibrateActive = true) : Component
{
    public event Action? FrontEvent;

    public event Action? BehindEvent;

    public event Action? EndEvent;

    public event Action? RetainEvent;

    public ClipPlayer? Anim => Node.Get<ClipPlayer>();

    public void Front() => Fire(ref FrontEvent);

    public void Behind() => Fire(ref BehindEvent);

    public void End() => Fire(ref EndEvent);

    public void Retain() => Fire(ref RetainEvent);

    public void Release() => FrontEvent = BehindEvent = EndEvent = RetainEvent = null;

    public void PlaySound(SoundIndex index)
    {
        if (soundActive)
        {
            AudioMgr.Inst.PlaySound(index);
        }
    }

    public void PlayVibrate(VibrationLevel level)
    {
        if (vibrateActive)
        {
            VibrationMgr.Inst.PlayVibrate(level);
        }
    }

    // Cleared first, so that a subscriber can subscribe for the next time.
    private static void Fire(ref Action? subscribers)
    {
        var called = subscribers;
        subscribers = null;
        called?.Invoke();
    }
}
