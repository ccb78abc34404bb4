/*
 * Shows one mascot effect through PfxMgr, whose finish callback reports completion, while Exit
 * hands back the info and behaviour that Enter stored.
 */
namespace Klondike.Game.Table.Win;

/// <summary>What the mascot does for a win.</summary>
public enum WinEffectAnimType
{
    None,
    CorgiJump,
    CorgiFrisbee,
}

/// <summary>The mascot celebrates.</summary>
public sealed class WinEffectAnim(WinEffectAnimType type) : WinEffectBase
{
    public const float Seconds = 2;

    private PfxInfo pfxInfo;
    private PfxBehaviour? pfxBehaviour;

    public override void Enter(Action? onComplete)
    {
        // None still gets the jump effect, but with a duration of 1 instead of 2 and without the
        // sound.
        pfxInfo = new(type == WinEffectAnimType.CorgiFrisbee ? PfxType.CorgiFrisbeeWin : PfxType.CorgiJumpWin)
        {
            Duration = type == WinEffectAnimType.None ? 1 : Seconds,
            OnFinish = _ => onComplete?.Invoke(),
        };
        pfxBehaviour = PfxMgr.Inst.CreatePfx(pfxInfo);
        PfxMgr.Inst.Show(pfxInfo, pfxBehaviour);
        if (type != WinEffectAnimType.None)
        {
            AudioMgr.Inst.PlaySound(SoundIndex.DogJumpWin);
        }
    }

    /// <summary>
    /// Needs Enter to have run, since that fills both fields.
    /// </summary>
    public override void Exit() => PfxMgr.Inst.RecyclePfx(pfxInfo, pfxBehaviour);
}
