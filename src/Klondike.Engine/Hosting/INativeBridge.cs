namespace Klondike.Engine.Hosting;

/// <summary>A message from the platform to a named receiver in the game.</summary>
public readonly record struct NativeMessage(string Receiver, string Method, string Payload);

/// <summary>The game's only way to the platform's services: calls go out, messages come back later.</summary>
public interface INativeBridge
{
    object? Call(string classPath, string method, params object?[] arguments);

    bool TryReceive(out NativeMessage message);
}
