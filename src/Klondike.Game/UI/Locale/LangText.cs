/*
 * Shows translated text and keeps the request behind it, so that a change of language can be
 * applied to labels already on screen. The Lang, LangLang and LangTemplate overloads pack their
 * keys and arguments into a LangInfo value; the method of that name composes the text and stores
 * both. The refresh methods walk the scene's labels and compose again from the stored value.
 * Translation goes through functions shared by the whole run, so one must be subscribed before
 * keyed texts are set.
 */
using System.Globalization;

namespace Klondike.Game.UI.Locale;

/// <summary>
/// A label that is given a text key rather than a text, and remembers it so that it can translate itself again.
/// </summary>
public class LangText(TextStyle? style = null) : Label("", style)
{
    /// <summary>
    /// Starts as the default value, whose type is None, so a label that was never given a key is
    /// left alone by RefreshLang.
    /// </summary>
    private LangInfo source;

    /// <summary>Translates a key. The function added last decides.</summary>
    public static event Func<string?, string>? TranslateEvent
    {
        // Subscribers are combined into one delegate, and calling it runs them in order and
        // returns the last one's result.
        add => PerRun.State<Translators>().Functions += value;
        remove => PerRun.State<Translators>().Functions -= value;
    }

    public static void RefreshAllLang()
    {
        foreach (var text in App.Current.Root.GetAll<LangText>())
        {
            text.RefreshLang();
        }
    }

    /// <summary>Refreshes that many labels a frame.</summary>
    public static IEnumerator<Wait> RefreshAllLang(int intervalNum)
    {
        // ToList fixes the batches before the first wait, so the walk over the scene is finished
        // before labels can come or go. With 25 labels and an interval of 10, the batches are 10,
        // 10 and 5. An interval below 1 counts as 1, since Chunk throws on it.
        foreach (var batch in App.Current.Root.GetAll<LangText>().Chunk(Math.Max(intervalNum, 1)).ToList())
        {
            Array.ForEach(batch, text => text.RefreshLang());
            yield return Wait.Frame;
        }
    }

    /// <summary>Shows the content untranslated.</summary>
    public void SetText(string? content) => LangInfo(new(LangType.None, content));

    public void Lang([TextKey] string? key) => LangInfo(new(LangType.Zero, key));

    public void Lang(string? key, float a) => LangInfo(new(LangType.Float1, key, Num0: a));

    public void Lang(string? key, float a, float b) => LangInfo(new(LangType.Float2, key, Num0: a, Num1: b));

    public void Lang(string? key, float a, float b, float c) => LangInfo(new(LangType.Float3, key, Num0: a, Num1: b, Num2: c));

    public void Lang(string? key, string? s) => LangInfo(new(LangType.String1, key, Str0: s));

    public void Lang(string? key, string? s, string? t) => LangInfo(new(LangType.String2, key, Str0: s, Str1: t));

    public void Lang(string? key, string? s, string? t, string? u) =>
        LangInfo(new(LangType.String3, key, Str0: s, Str1: t, Str2: u));

    /// <summary>The second key's translation is the first one's first argument.</summary>
    public void LangLang([TextKey] string key0, string key1) => LangInfo(new(LangType.LangLang0, key0, key1));

    /// <summary>
    /// The translation of key1 fills {0}, so s fills {1}.
    /// </summary>
    public void LangLang(string key0, string key1, string s) => LangInfo(new(LangType.LangLang1, key0, key1, Str0: s));

    public void LangLang(string key0, string key1, string s, string t) =>
        LangInfo(new(LangType.LangLang2, key0, key1, Str0: s, Str1: t));

    /// <summary>The template is not translated; the key's translation is its argument.</summary>
    public void LangTemplate(string template, string key) => LangInfo(new(LangType.Template1, key, Template: template));

    public void LangTemplate(string template, string key0, string key1) =>
        LangInfo(new(LangType.Template2, key0, key1, Template: template));

    public void LangInfo(LangInfo info)
    {
        // An unknown type composes to null, and then both the old text and the old source stay.
        if (Compose(info) is { } text)
        {
            (source, Text) = (info, text);
        }
    }

    public void RefreshLang()
    {
        // Plain text needs no new translation. The check also protects the text after CleanupLang:
        // the default value has a null key, which would compose to an empty string.
        if (source.LangType != LangType.None)
        {
            LangInfo(source);
        }
    }

    /// <summary>Forgets the key; the text stays as it is.</summary>
    public void CleanupLang() => source = default;

    /// <summary>
    /// None and Zero bypass Format, so braces in those texts appear as they are written.
    /// </summary>
    private static string? Compose(LangInfo info) => info.LangType switch
    {
        LangType.None => info.LangCode0 ?? "",
        LangType.Zero => Translate(info.LangCode0),
        LangType.Float1 => Format(Translate(info.LangCode0), info.Num0),
        LangType.Float2 => Format(Translate(info.LangCode0), info.Num0, info.Num1),
        LangType.Float3 => Format(Translate(info.LangCode0), info.Num0, info.Num1, info.Num2),
        LangType.String1 => Format(Translate(info.LangCode0), info.Str0),
        LangType.String2 => Format(Translate(info.LangCode0), info.Str0, info.Str1),
        LangType.String3 => Format(Translate(info.LangCode0), info.Str0, info.Str1, info.Str2),
        LangType.LangLang0 => Format(Translate(info.LangCode0), Translate(info.LangCode1)),
        LangType.LangLang1 => Format(Translate(info.LangCode0), Translate(info.LangCode1), info.Str0),
        LangType.LangLang2 => Format(Translate(info.LangCode0), Translate(info.LangCode1), info.Str0, info.Str1),
        LangType.Template1 => Format(info.Template ?? "", Translate(info.LangCode0)),
        LangType.Template2 => Format(info.Template ?? "", Translate(info.LangCode0), Translate(info.LangCode1)),
        _ => null,
    };

    private static string Translate(string? key)
    {
        if (PerRun.State<Translators>().Functions is { } translate)
        {
            return translate(key);
        }

        // Without a translator the key itself is shown, and the label still gets a text.
        D.Error("[LangText] Translate event is null");
        return key ?? "";
    }

    // A text with a placeholder too many must not keep its whole page from opening.
    private static string Format(string format, params ReadOnlySpan<object?> arguments)
    {
        // "{0} of {1}" with one argument throws, and is shown unfilled. Arguments that the text
        // does not use are ignored without an error.
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, arguments);
        }
        catch (FormatException)
        {
            D.Error("[LangText] \"{0}\" does not take {1} arguments", format, arguments.Length);
            return format;
        }
    }

    private sealed class Translators
    {
        public Func<string?, string>? Functions;
    }
}
