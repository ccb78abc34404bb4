namespace Klondike.Game.Table.Win;

/// <summary>A victory animation. It says when it has played long enough, and goes on until it is told to exit.</summary>
public abstract class WinEffectBase
{
    /// <summary>The cards' animations run this much faster than their tables say.</summary>
    public const float SpeedScale = 1.5f;

    public abstract void Enter(Action? onComplete);

    public abstract void Exit();

    public virtual void Update() { }

    /// <summary>Takes a card off its foundation.</summary>
    protected static Node Launch(CardData card)
    {
        var view = ChessViewMgr.Inst.CardViews[card.Index];
        view.SetActive(true);
        view.ShowCardWithOverdraw();
        view.Place(view.Position, bringToFront: true);
        AudioMgr.Inst.PlaySound(SoundIndex.CardFlip);
        return view.Node;
    }
}
