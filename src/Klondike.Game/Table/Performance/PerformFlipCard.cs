/*
 * Starts one card's turn, face up with a sound or face down in silence when undone, and is done
 * without waiting for it.
 */
namespace Klondike.Game.Table.Performance;

/// <summary>A card turns face up.</summary>
public sealed class PerformFlipCard : BasePerformance<FlipCardCmd>
{
    protected override void ForwardStart()
    {
        Root.CardViews[Cmd.Info.Id].SetFlipStateByAnim(faceUp: true);
        AudioMgr.Inst.PlaySound(SoundIndex.CardFlip);
        ForwardDone();
    }

    protected override void BackStart()
    {
        Root.CardViews[Cmd.Info.Id].SetFlipStateByAnim(faceUp: false);
        BackDone();
    }
}
