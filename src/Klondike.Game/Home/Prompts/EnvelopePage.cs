namespace Klondike.Game.Home.Prompts;

/// <summary>A request that the corgi delivers.</summary>
public abstract class EnvelopePage<TView> : GamePage<TView> where TView : EnvelopeUI
{
    private CorgiController? corgi;

    protected override void Init() => IsRemove = true;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        corgi = ResManager.GetCorgi(View.CorgiParent);
        corgi.Enter();
        corgi.SetState(CorgiState.Idle1);
        corgi.SetButtonEnable(false);
        View.Anim.Play();
    }

    protected override void Clear()
    {
        if (corgi is not null)
        {
            corgi.Exit();
            ResManager.PushCorgi(corgi);
            corgi = null;
        }

        base.Clear();
    }
}
