namespace Klondike.Game.Home;

/// <summary>A page under the tab bar. Unless it has motions of its own, it slides in the direction of the tabs.</summary>
public abstract class BaseHomeView : GamePage
{
    private const float SlideSeconds = 0.5f;

    public abstract HomeType HomeType { get; }

    public void Select(HomeType from, Action? selected = null) => StartRoutine(Then(StartSelectAnim(from), selected));

    public void UnSelect(HomeType to, Action? unSelected = null) => StartRoutine(Then(StartUnSelectAnim(to), unSelected));

    protected virtual IEnumerator<Wait> StartSelectAnim(HomeType from) => Slide(HomeType < from ? -1 : 1, 0);

    protected virtual IEnumerator<Wait> StartUnSelectAnim(HomeType to) => Slide(0, to > HomeType ? -1 : 1);

    private static IEnumerator<Wait> Then(IEnumerator<Wait> motion, Action? completion)
    {
        yield return Wait.For(motion);
        completion?.Invoke();
    }

    /// <summary>Both places are in widths of the page.</summary>
    private IEnumerator<Wait> Slide(int from, int to)
    {
        float width = UIMgr.Inst.GetPageSize().X;
        bool hasArrived = false;
        Node.KillTweens(complete: true);
        Node.At(from * width, 0).SlideXTo(to * width, SlideSeconds).OnComplete(() => hasArrived = true);
        yield return Wait.Until(() => hasArrived);
    }
}

/// <summary>A home view, the class of its nodes and of the argument that says where the player came from.</summary>
public abstract class BaseHomeView<TView, TArg> : BaseHomeView, IPageOf<TView> where TView : BaseUI
{
    public TView View => (TView)BaseUI;

    public sealed override Type ArgumentType => typeof(TArg);

    /// <summary>The launch opens the home with no argument.</summary>
    public sealed override bool IsArgumentOptional => true;

    /// <summary>What the opening passed, or the default when it passed nothing.</summary>
    protected TArg? Arg { get; private set; }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        Arg = args is [TArg arg] ? arg : default;
    }
}
