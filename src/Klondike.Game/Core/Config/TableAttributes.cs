namespace Klondike.Game.Core.Config;

/// <summary>The files that carry tables.</summary>
public enum ConfigFile
{
    Main,
    Bundle,
    Questionnaire,
}

/// <summary>Makes a row class a table: its name in the binary file, which is also the name of its source file.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute(string name, ConfigFile file = ConfigFile.Main) : Attribute
{
    public string Name => name;

    public ConfigFile File => file;
}

/// <summary>The column holds ids of another table.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public abstract class RefAttribute(Type target) : Attribute
{
    public Type Target => target;

    /// <summary>Whether a negative id may stand for "none".</summary>
    public bool Optional { get; set; }
}

/// <inheritdoc/>
public sealed class RefAttribute<T>() : RefAttribute(typeof(T)) where T : ConfRow<T>;

/// <summary>The column's ids are prop types, which the sources give by name.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class PropsAttribute : Attribute;

/// <summary>The column holds keys of the localised texts.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class TextKeyAttribute : Attribute;

/// <summary>The column names a sprite of the atlas that another column names.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class SpriteOfAttribute(string atlasColumn) : Attribute
{
    public string AtlasColumn => atlasColumn;
}
