namespace Klondike.Game.Platform.Kit;

/// <summary>A class on the far side of the bridge, whose static methods the game calls.</summary>
public readonly record struct NativeClass(string Path)
{
    public void Call(string method, params object?[] arguments) => NativeBridge.Call(Path, method, arguments);

    /// <summary>A missing answer, or one of another type, reads as the type's default.</summary>
    public T? Call<T>(string method, params object?[] arguments) =>
        NativeBridge.Call(Path, method, arguments) is T result ? result : default;

    public string Text(string method, params object?[] arguments) => Call<string>(method, arguments) ?? "";
}
