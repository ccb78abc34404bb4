namespace Klondike.Game.UI.Pages;

/// <summary>Where a page was opened from, and what goes on when it has closed.</summary>
public sealed record CallbackUiInfo(ScrShow.SourceEnum Source, Action? Callback = null);

/// <summary>A page that is opened with a <see cref="CallbackUiInfo"/> and calls back once, however it is closed.</summary>
public abstract class CallbackPage<TView> : GamePage<TView, CallbackUiInfo> where TView : BaseUI
{
    protected ScrShow.SourceEnum Source => Arg.Source;

    protected override void Clear()
    {
        base.Clear();
        Arg.Callback?.Invoke();
    }
}
