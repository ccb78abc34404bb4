namespace Klondike.Game.Home.Prompts;

/// <summary>A request that the corgi delivers.</summary>
public abstract class EnvelopePage<TView, TArg> : GamePage<TView, TArg> where TView : EnvelopeUI
{
    protected override void Init() => IsRemove = true;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        var corgi = BorrowCorgi(View.CorgiParent);
        corgi.SetState(CorgiState.Idle1);
        corgi.SetButtonEnable(false);
        View.Anim.Play();
    }
}
