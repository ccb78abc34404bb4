namespace Klondike.Game.Events.Adventure;

/// <param name="AnimClipIndex">0 hops to the next island, 1 jumps into the sea.</param>
public sealed record PlayerAnimExtraInfo(int AnimClipIndex, int AiIdex, bool IsRealPlayer, bool IsFirstSibling);

/// <summary>A contestant on the move: it carries an avatar of its own, which its clip makes hop or dive.</summary>
public sealed class PlayerAnimPfx : PfxBehaviour
{
    public const int HopClip = 0, JumpClip = 1;

    private const float SplashAfter = 0.66f;

    private static readonly Vector2 RealPlayerScale = new(1.2f, 1.2f);

    private readonly AdventurePlayerItem icon;
    private readonly ClipPlayer anim;

    /// <param name="icon">The avatar, somewhere among the parts that the clips move.</param>
    public PlayerAnimPfx(AdventurePlayerItem icon, Clip[] clips, params IEnumerable<SceneObject> parts) : base(parts)
    {
        this.icon = icon;
        anim = new ClipPlayer(clips);
        this.With(anim);
    }

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        var extra = info.Arg1 as PlayerAnimExtraInfo ?? new(HopClip, -1, false, false);
        anim.Clip = anim.Clips[Math.Clamp(extra.AnimClipIndex, 0, anim.Clips.Count - 1)];
        anim.Rewind();
        icon.Enter(extra.AiIdex);
        icon.Scale = extra.IsRealPlayer ? RealPlayerScale : Vector2.One;
        if (extra.IsFirstSibling)
        {
            SendToBack();
        }
    }

    // The avatar waits at its place until it moves, so its clip starts with the move.
    public override void OnPlay()
    {
    }

    public override void OnMove()
    {
        anim.Play();
        switch ((Info.Arg1 as PlayerAnimExtraInfo)?.AnimClipIndex)
        {
            case HopClip:
                StartRoutine(HopSound());
                break;
            case JumpClip:
                StartRoutine(JumpSound());
                break;
        }

        base.OnMove();
    }

    public override void OnExit()
    {
        base.OnExit();
        anim.Rewind();
    }

    private static IEnumerator<Wait> HopSound()
    {
        yield return Wait.Frame;
        ButtonExtension.PlayFeedback(SoundIndex.AdventureWin, VibrationLevel.Level1);
    }

    private static IEnumerator<Wait> JumpSound()
    {
        AudioMgr.Inst.PlaySound(SoundIndex.AdventureWin);
        yield return Wait.Seconds(SplashAfter);
        AudioMgr.Inst.PlaySound(SoundIndex.AdventureFail);
    }
}
