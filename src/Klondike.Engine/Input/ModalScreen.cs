namespace Klondike.Engine.Input;

/// <summary>
/// A screen that the platform lays over the game. While one is live it swallows every click and the back key, and it
/// hears the pointer even when the game has switched it off.
/// </summary>
public abstract class ModalScreen : Node
{
    protected ModalScreen() => this.Fill().RaycastTarget = true;

    public static ModalScreen? Top => Open is [.., var top] ? top : null;

    private static List<ModalScreen> Open => PerRun.State<List<ModalScreen>>();

    protected internal abstract void OnBack();

    protected internal override void OnEnable() => Open.Add(this);

    protected internal override void OnDisable() => Open.Remove(this);
}
