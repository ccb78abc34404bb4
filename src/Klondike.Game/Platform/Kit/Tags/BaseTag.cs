namespace Klondike.Game.Platform.Kit.Tags;

/// <summary>One value out of a closed set. Tags are compared by identity.</summary>
public abstract class BaseTag(string name)
{
    protected const string UnsetName = "unset";

    public string Name => name;

    public override string ToString() => $"{GetType().Name} = {{ name = '{Name}' }}";

    /// <summary>The tag of that name in any letter case; the first of the set stands for every other name.</summary>
    protected static T Find<T>(T[] tags, string? name) where T : BaseTag =>
        Array.Find(tags, tag => tag.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) ?? tags[0];
}

/// <summary>A tag together with the measurement it was derived from.</summary>
public sealed record BaseTagData<TTag, TValue>(TTag Tag, TValue Value) where TTag : BaseTag
{
    public override string ToString() => FormattableString.Invariant($"{{tag={Tag}, value={Value}}}");
}
