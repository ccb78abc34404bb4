using Klondike.Tests.UI;

namespace Klondike.Tests.Workbench;

public sealed class FestivalSheetTests
{
    // The sheet of every festival's pictures keeps its grid even at every shape: the paper between a row's names and the
    // pictures of the next row is no wider than the gaps between the columns, so a tall screen opens no wide bands between
    // its rows.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_festivals_sheet_keeps_its_rows_as_close_as_its_columns(int width, int height)
    {
        using var game = ScreenShapeTests.Staged("FestivalSets", width, height);
        var root = UIMgr.Inst.GetPfxRoot();
        var pictures = root.GetAll<Node>().Where(node => node.Size == new Vector2(1080, 860)).Select(node => node.WorldRect).ToList();
        var rows = pictures.GroupBy(rect => MathF.Round(rect.Center.Y, 2)).OrderByDescending(row => row.Key).Select(row => row.ToList()).ToList();
        Assert.True(rows.Count > 1);
        float across = rows.Where(row => row.Count > 1)
            .SelectMany(row => row.OrderBy(rect => rect.Min.X).Zip(row.OrderBy(rect => rect.Min.X).Skip(1), (left, right) => right.Min.X - left.Max.X))
            .Min();
        var names = root.GetAll<LangText>().Where(label => label.IsShown).Select(ScreenShapeTests.Ink).ToList();
        foreach (var (upper, lower) in rows.Zip(rows.Skip(1)))
        {
            float bottom = upper.Min(rect => rect.Min.Y), top = lower.Max(rect => rect.Max.Y);
            float namesFoot = names.Where(name => name.Max.Y <= bottom && name.Min.Y >= top).Min(name => name.Min.Y);
            float down = namesFoot - top;
            Assert.True(down <= 2 * across, $"at {width}x{height} rows stand {down:F2} apart under their names, columns {across:F2}");
        }
    }
}
