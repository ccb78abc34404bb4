namespace Klondike.Desktop;

/// <summary>The game cannot start. The message is the one line that the player reads.</summary>
/// <param name="hasDisplay">False when no display can be opened, so that the line on the terminal is all there is.</param>
internal sealed class StartException(string message, bool hasDisplay = true) : Exception(message)
{
    public bool HasDisplay => hasDisplay;
}
