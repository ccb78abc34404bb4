/*
 * Checks the sizes and positions that column, row and grid groups work out, on a headless host
 * launched for each test; positions count from the centre, y upwards.
 */
namespace Klondike.Tests.Engine;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launched();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Nested_groups_fit_their_children_and_settle_within_a_frame()
    {
        Node a = new(), b = new Node().Sized(50, 40), below = new(), backdrop = new();
        var column = host.App.Root.Add(new ColumnGroup(10, new RowGroup(20, a, b), below).Padded(5).Behind(backdrop));
        // Width is 100 + 20 + 50 and height 100 + 10 + 100, each plus 5 of padding on both sides.
        Assert.Equal(new(180, 220), backdrop.Size);
        Assert.Equal([new(-35, 55), new(60, 55), new(0, -55)], new[] { a.Position, b.Position, below.Position });

        a.Active = false;
        b.Height = 60;
        // The step applies both changes: hidden, a gives up its width and its gap, so the column
        // is 100 + 10 wide.
        host.Step();
        Assert.Equal(new(110, 180), column.Size);
        Assert.Equal(new(0, 55), b.Position);
    }

    [Fact]
    public void A_sized_group_keeps_its_size_and_aligns_its_children()
    {
        Node child = new Node().Pivoted(Anchor.TopLeft), floating = new Node().Floating().At(7, 7);
        var row = new RowGroup(0, child, floating).Sized(400, 200).Packed(Anchor.BottomRight);
        Assert.Equal([new(400, 200), new(100, 0), new(7, 7)], new[] { row.Size, child.Position, floating.Position });
    }

    /// <summary>
    /// Three cells fill a line, so the fourth starts the next: at its left end (-110), or centred
    /// (0) when the last line is aligned.
    /// </summary>
    [Theory]
    [InlineData(false, false, 320, 110, -110, -30)]
    [InlineData(false, true, 320, 110, 0, -30)]
    [InlineData(true, false, 210, 170, 55, 60)]
    public void A_grid_starts_a_new_line_when_one_is_full(
        bool columnFirst, bool aligns, float width, float height, float x, float y)
    {
        var grid = new GridGroup(3, new(100, 50), new(10), new Node(), new Node(), new Node(), new Node());
        (grid.IsColumnFirst, grid.AlignsLastLine) = (columnFirst, aligns);
        grid.Rebuild();
        Assert.Equal([new(width, height), new(x, y)], new[] { grid.Size, grid.Children[3].Position });
    }
}
