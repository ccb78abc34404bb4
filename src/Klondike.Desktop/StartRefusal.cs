namespace Klondike.Desktop;

/// <summary>
/// Tells the player why the game does not start: on the terminal, and in a small window of the system's own, since a game
/// started from a desktop's menu has no terminal that anybody reads.
/// </summary>
internal static unsafe class StartRefusal
{
    public const string Title = "Klondike cannot start";

    /// <summary>Returns once the player has closed the window, or at once where none can be shown.</summary>
    public static void Tell(StartException refusal)
    {
        Terminal.Say(refusal.Message);
        if (refusal.HasDisplay)
        {
            GameWindow.PreferDriver();
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, refusal.Message, null);
        }
    }
}
