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

    /// <summary>Lets a win's flow run until it is done, answering its guides and declining its prompts on the way.</summary>
    public void PassWinFlow(Func<bool>? isDone = null)
    {
        const int mostGlances = 80;
        isDone ??= () => !WorkFlowMgr.Inst.IsWorking<GameWinWorkFlow>();
        for (int glances = 0; !isDone(); glances++)
        {
            if (glances > mostGlances)
            {
                throw new TimeoutException("The win flow stalls at " + string.Join(", ", UIMgr.Inst.OpenPages.Select(page => page.UIType)));
            }

            Run(0.5f);
            if (isDone())
            {
                break;
            }

            if (TutorMgr.Inst.IsShowing)
            {
                AnswerTutor();
            }
            else if (UIMgr.Inst.OpenPages.LastOrDefault(page => page.BaseUI is EnvelopeUI)?.BaseUI is EnvelopeUI prompt
                && CanReach(prompt.Close))
            {
                Tap(prompt.Close);
            }
        }
    }

    /// <summary>The page, if it is open.</summary>
    public T? Find<T>() where T : GamePage => UIMgr.Inst.OpenPages.OfType<T>().FirstOrDefault();

    private static UIType IdOf<T>() => PageRegistry.All.Single(info => info.PageType == typeof(T)).UIType;
}
