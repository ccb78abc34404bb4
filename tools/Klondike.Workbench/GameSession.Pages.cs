namespace Klondike.Workbench;

// Opening, finding and closing pages.
public sealed partial class GameSession
{
    private const float PageSeconds = 10;

    /// <summary>Opens a page and waits until it takes input.</summary>
    public T Open<T>(params object?[] args) where T : GamePage => UIMgr.Inst.OpenPage(IdOf<T>(), args)
        ? WaitFor<T>()
        : throw new InvalidOperationException($"{typeof(T).Name} did not open.\n{string.Join('\n', Errors)}");

    /// <summary>Runs the game until that page is open and takes input.</summary>
    public T WaitFor<T>(float seconds = PageSeconds) where T : GamePage
    {
        RunUntil(() => Find<T>() is { IsClosing: false, BaseUI.Raycast.RaycastTarget: false }, seconds, typeof(T).Name);
        Step();
        return Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} closed again at once.");
    }

    public void WaitForClose<T>(float seconds = PageSeconds) where T : GamePage =>
        RunUntil(() => Find<T>() is null, seconds, $"{typeof(T).Name} to close");

    /// <summary>The page, if it is open.</summary>
    public T? Find<T>() where T : GamePage => UIMgr.Inst.OpenPages.OfType<T>().FirstOrDefault();

    private static UIType IdOf<T>() => PageRegistry.All.Single(info => info.PageType == typeof(T)).UIType;
}
