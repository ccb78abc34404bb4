/*
 * Gathers sprite paths from two places, the marked table cells and the literals in the source
 * code, and looks each up with Sprites.Find. A path has the form atlas/name.
 */
namespace Klondike.Content.Checks;

/// <summary>Every sprite exists that the code or a table names.</summary>
public sealed class SpritesCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        // An empty cell names no sprite and is passed over.
        foreach (var cell in report.Tables.Marked<SpriteOfAttribute>().Where(cell => cell.Value is not ""))
        {
            // The cell holds only the sprite's name; its atlas is read from another column of the
            // same row, which the mark names.
            string path = $"{cell.Row.GetType().GetProperty(cell.Mark.AtlasColumn)!.GetValue(cell.Row)}/{cell.Value}";
            report.Require(Sprites.Find(path) is not null, cell.Row, cell.Column, $"there is no sprite \"{path}\"");
        }

        foreach (var sprite in InCode(report.Paths))
        {
            report.Require(Sprites.Find(sprite.Value) is not null, sprite.Problem($"there is no sprite \"{sprite.Value}\""));
        }
    }

    private static IEnumerable<CodeLiteral> InCode(ContentPaths paths) =>
    [
        .. CodeLiterals.FirstArguments(paths, @"(?:new\sImage|\bIcon|\bIconButton|\bCounter)").Where(IsPath),
        .. CodeLiterals.Find(paths, $@"Sprites\.Get\({CodeLiterals.Literal}\)"),
        .. CodeLiterals.Find(paths, $"""(?:Sprites\.Get|GetSpriteFromPool)\(\s*"(?<atlas>[\w/]+)",\s*{CodeLiterals.Literal}\)"""),
        .. from holder in new[] { typeof(Icons), typeof(Signs) }
           from constant in holder.GetFields()
           select new CodeLiteral((string)constant.GetRawConstantValue()!, $"{holder.Name}.cs", 0),
    ];

    /// <summary>
    /// A first argument without a slash is not taken for a sprite path, so it is not looked up.
    /// </summary>
    private static bool IsPath(CodeLiteral literal) => literal.Value.Contains('/');
}
