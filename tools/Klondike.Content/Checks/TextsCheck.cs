/*
 * Reads all source texts into a dictionary by key, reporting malformed and repeated ones on the
 * way, and then looks up the keys that tables and code use. The dictionary must be complete before
 * the lookups begin. Which calls in the code take a key is found by reflection, from the
 * parameters marked with TextKeyAttribute.
 */
using System.Reflection;
using System.Text;
using Klondike.Content.Texts;

namespace Klondike.Content.Checks;

/// <summary>Every key has one well-formed text, and every key that a table or the code names exists.</summary>
public sealed class TextsCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        var known = new Dictionary<string, SourceText>();
        foreach (var text in SourceTexts.Read(report.Paths))
        {
            var problem = new ContentProblem(text.File, text.Line, "", $"the text \"{text.Key}\" is empty or has a stray brace");
            report.Require(IsWellFormed(text.Text), problem);
            // TryAdd keeps the first text of a key, so each later one is reported with the name of
            // the file that came first.
            if (!known.TryAdd(text.Key, text))
            {
                report.Problems.Add(
                    problem with { Message = $"\"{text.Key}\" is already in {Path.GetFileName(known[text.Key].File)}" });
            }
        }

        foreach (var cell in report.Tables.Marked<TextKeyAttribute>())
        {
            string key = (string)cell.Value;
            // A table cell may be empty to show no text, but a key in the code has no such
            // exception.
            report.Require(key.Length == 0 || known.ContainsKey(key), cell.Row, cell.Column, $"there is no text \"{key}\"");
        }

        // Marking the first parameter of a public method or constructor is enough to have its
        // calls checked; no list of names needs an update.
        foreach (var key in CodeLiterals.FirstArguments(report.Paths, $"(?:{string.Join('|', KeyTakers())})"))
        {
            report.Require(known.ContainsKey(key.Value), key.Problem($"there is no text \"{key.Value}\""));
        }
    }

    private static bool IsWellFormed(string text)
    {
        try
        {
            // Parse throws for a stray brace, as in "{0", and accepts "{0} wins". An empty text
            // parses, so its length is tested too.
            return CompositeFormat.Parse(text).Format.Length > 0;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>How the calls are written whose first parameter is marked as a text key.</summary>
    private static IEnumerable<string> KeyTakers() =>
        from type in typeof(LocaleMgr).Assembly.GetTypes()
        from method in type.GetMembers(
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .OfType<MethodBase>()
        where method.GetParameters() is [var first, ..] && first.IsDefined(typeof(TextKeyAttribute))
        select method.IsConstructor ? $@"\bnew\s{type.Name}"
            : method.IsStatic ? $@"\b{type.Name}\.{method.Name}" : $@"\b{method.Name}";
}
