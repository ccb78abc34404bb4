namespace Klondike.Engine.Input;

/// <summary>The keys that mean something other than text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
}

/// <summary>A node that can be typed into while it is the <see cref="Keyboard.Focus"/>.</summary>
public interface IKeyboardHandler
{
    void OnText(string text);

    /// <summary>Any key but Escape, which takes the focus away.</summary>
    void OnKey(Key key);

    void OnFocusLost();
}

/// <summary>Who is being typed into, and the back key.</summary>
public static class Keyboard
{
    /// <summary>
    /// The node that receives keys and text, through its <see cref="IKeyboardHandler"/>. It loses the focus to Escape, to a
    /// press elsewhere and by leaving the scene. A host offers text entry while there is one.
    /// </summary>
    public static Node? Focus
    {
        get => Current.Focus is { IsLive: true } node ? node : null;
        set
        {
            var former = Current.Focus;
            Current.Focus = value;
            if (former != value && former?.Get<IKeyboardHandler>() is { } handler)
            {
                Guard.Run(handler.OnFocusLost);
            }
        }
    }

    /// <summary>Escape went down in this frame while nobody was typing.</summary>
    public static bool WasBackPressed => Current.BackFrame == Clock.Frame;

    private static State Current => PerRun.State<State>();

    internal static void Press(Key key)
    {
        if (key != Key.Escape)
        {
            Focus?.Get<IKeyboardHandler>()?.OnKey(key);
        }
        else if (ModalScreen.Top is { } modal)
        {
            modal.OnBack();
        }
        else if (Focus is null)
        {
            Current.BackFrame = Clock.Frame;
        }
        else
        {
            Focus = null;
        }
    }

    internal static void Type(string text) => Focus?.Get<IKeyboardHandler>()?.OnText(text);

    internal static void BlurUnlessWithinFocus(Node? hit)
    {
        if (Focus is { } focus && hit?.IsWithin(focus) != true)
        {
            Focus = null;
        }
    }

    private sealed class State
    {
        public Node? Focus;
        public int BackFrame = -1;

        public State() => App.Current.Every(FramePhase.EndOfFrame, () =>
        {
            if (Focus is { IsLive: false })
            {
                Keyboard.Focus = null;
            }
        });
    }
}
