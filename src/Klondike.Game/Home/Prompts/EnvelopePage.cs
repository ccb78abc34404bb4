namespace Klondike.Game.Home.Prompts;

/// <summary>A request that the corgi delivers. Over the home, the home's own corgi steps out of sight meanwhile, so that
/// no dimmed ear or tail of it pokes out beside the one that brings the letter.</summary>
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
        foreach (var home in UIMgr.Inst.OpenPages.OfType<BaseHomePage>().Where(home => home.View.Corgi.Active))
        {
            home.View.Corgi.Active = false;
            UntilClosed(() => home.View.Corgi.Active = true);
        }
    }
}
