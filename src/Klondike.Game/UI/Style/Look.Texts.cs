namespace Klondike.Game.UI.Style;

// Each of these takes a text key; leave it out for a text that the page sets later.
public static partial class Look
{
    /// <summary>As large as its text until it is sized.</summary>
    public static LangText Text([TextKey] string key, TextStyle style) => new LangText(style).Set(text => text.Lang(key));

    /// <summary>For a <see cref="Dialog"/>, a <see cref="Ribbon"/> or a <see cref="Header"/>.</summary>
    public static LangText Title([TextKey] string key = "") => Text(key, Styles.Title);

    public static LangText Heading([TextKey] string key = "") => Text(key, Styles.Heading).AtMost(ContentWidth);

    /// <summary>Sentences that wrap at the width of a dialog.</summary>
    public static LangText Body([TextKey] string key = "") => Text(key, Styles.Body).AtMost(ContentWidth);

    public static LangText Small([TextKey] string key = "") => Text(key, Styles.Small).AtMost(ContentWidth);

    /// <summary>A text that needs no translation, such as a number or a name.</summary>
    public static LangText Plain(string text = "", TextStyle? style = null) => new(style ?? Styles.Number) { Text = text };
}
