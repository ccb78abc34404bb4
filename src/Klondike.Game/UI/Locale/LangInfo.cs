namespace Klondike.Game.UI.Locale;

/// <summary>Which fields of a <see cref="LangInfo"/> make up its text.</summary>
public enum LangType
{
    None,
    Zero,
    Float1,
    Float2,
    Float3,
    String1,
    String2,
    String3,
    LangLang0,
    LangLang1,
    LangLang2,
    Template1,
    Template2,
}

/// <summary>A text that is still to be translated: its keys and its arguments.</summary>
public readonly record struct LangInfo(
    LangType LangType,
    string? LangCode0 = "",
    string? LangCode1 = "",
    float Num0 = 0,
    float Num1 = 0,
    float Num2 = 0,
    string? Str0 = "",
    string? Str1 = "",
    string? Str2 = "",
    string? Template = "")
{
    public static LangInfo Key([TextKey] string key) => new(LangType.Zero, key);

    /// <summary>A text that is shown as it stands.</summary>
    public static LangInfo Plain(string? text) => new(LangType.None, text);
}
