namespace Klondike.Game.Core.Config;

/// <summary>Reads enum members as the tables store them.</summary>
public static class EnumUtils
{
    /// <summary>The member of exactly this name, else the value 0.</summary>
    public static T GetEnumValue<T>(string text) where T : struct, Enum => (T)GetEnumValue(typeof(T), text);

    public static object GetEnumValue(Type type, string text) =>
        Enum.IsDefined(type, text) ? Enum.Parse(type, text) : Enum.ToObject(type, 0);
}
