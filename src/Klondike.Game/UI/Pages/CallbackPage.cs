namespace Klondike.Game.UI.Pages;

/// <summary>Where a page was opened from, and what goes on when it has closed.</summary>
public sealed record CallbackUiInfo(ScrShow.SourceEnum Source, Action? Callback = null);

/// <summary>A page that is opened with a <see cref="CallbackUiInfo"/> and calls back once, however it is closed.</summary>
public abstract class CallbackPage<TView> : GamePage<TView> where TView : BaseUI
{
    private CallbackUiInfo? info;

    protected ScrShow.SourceEnum Source => info?.Source ?? "None";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        info = args.Arg<CallbackUiInfo>();
    }

    protected override void Clear()
    {
        base.Clear();
        (var ended, info) = (info, null);
        ended?.Callback?.Invoke();
    }
}
