namespace Klondike.LocalKit;

/// <summary>The arguments of one call.</summary>
internal readonly struct Arguments(object?[] values)
{
    public int Count => values.Length;

    public string this[int index] => values[index] as string ?? "";

    public T Get<T>(int index) => (T)values[index]!;
}

/// <summary>The methods of one class that the kit stands in for.</summary>
internal sealed class KitClass
{
    public Dictionary<string, Func<Arguments, object?>> Methods { get; } = [];

    public KitClass Answer(string method, Func<Arguments, object?> answer)
    {
        Methods[method] = answer;
        return this;
    }

    public KitClass On(string method, Action<Arguments> action) => Answer(method, arguments =>
    {
        action(arguments);
        return null;
    });
}
