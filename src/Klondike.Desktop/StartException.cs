namespace Klondike.Desktop;

/// <summary>The game cannot start. The message is the one line that the player reads.</summary>
internal sealed class StartException(string message) : Exception(message);
