/*
 * Drives scroll views and recycling lists with pointer, wheel and code, and checks where their
 * content comes to rest. The tests share one canvas on a headless host, and the host's steps carry
 * the springs, coasting and snapping forward. Positions are mostly read in the list's own units,
 * whose origin is its centre, so a list 1000 high reaches from -500 to 500. Disposal also fails a
 * test whose host logged an error.
 */
namespace Klondike.Tests.Engine;

public sealed class ScrollTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launched();
    /// <summary>
    /// Field initialisers run in textual order, so this must stay below the host, whose launch
    /// provides App.Current.
    /// </summary>
    private readonly RootCanvas canvas = App.Current.Root.Add(new RootCanvas());

    public void Dispose()
    {
        host.Dispose();
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ContentStretchesPastItsEndSpringsBackAndCoastsAfterAFling()
    {
        var view = canvas.Add(new ScrollView(new Node().Sized(500, 5000)).Sized(500, 1000));
        var grip = HeadlessHost.PixelOf(view);
        host.PointerDown(grip);
        host.PointerMove(grip - new Vector2(0, 10));
        host.PointerMove(grip - new Vector2(0, 110));
        // Dragging down at the start pulls the content past its limit, where it resists: 110
        // pixels of pointer travel move it only 52.
        Assert.Equal(-52, view.Offset, 0.5);
        host.PointerUp(grip - new Vector2(0, 110));
        host.Run(1);
        Assert.Equal(0, view.Offset);

        host.Drag(view, new Vector2(0, 400));
        host.Run(6);
        // The drag itself accounts for about 400; the rest is coasting, which ends well before the
        // limit of 5000 - 1000 = 4000.
        Assert.InRange(view.Offset, 800, 2000);
        host.Wheel(view, -100);
        host.Run(1);
        // A wheel turn far too large stops at the end, with the bottom edges of content and view
        // together.
        Assert.Equal(view.WorldRect.Min.Y, view.Content.WorldRect.Min.Y, 0.001);
    }

    [Fact]
    public void AListFadesTowardsAnEndBeyondWhichItGoesOnAndKeepsAnEndItHasReachedSharp()
    {
        var list = canvas.Add(new ScrollList<Box>(() => new Box(Color.White)) { Gap = 0 }.Sized(500, 1000));
        list.Init(20, (row, _) => row.Height = 200);
        list.FadeEdges(100);
        host.Step();
        // The rows are white, so the red channel tells how much of a row the fade lets through at
        // that height.
        float Brightness(float y) => host.PixelAt(list, 0, y).R;

        // At the start the top edge is sharp. The lower fade covers -400 to -500, so -400 is still
        // fully lit, -450 about half and -480 about a fifth.
        Assert.All([Brightness(495), Brightness(-400)], lit => Assert.Equal(1, lit, 0.02));
        Assert.InRange(Brightness(-480), 0, 0.3f);
        Assert.InRange(Brightness(-450), 0.3f, 0.7f);

        list.MoveTo(10);
        host.Step();
        Assert.InRange(Brightness(480), 0, 0.3f);
        Assert.InRange(Brightness(-480), 0, 0.3f);

        list.ScrollToEnd();
        host.Step();
        Assert.All([Brightness(400), Brightness(-495)], lit => Assert.Equal(1, lit, 0.02));
        Assert.InRange(Brightness(480), 0, 0.3f);
    }

    // A page that closes or is covered stays in the scene with its canvas hidden.
    [Fact]
    public void AListUnderAHiddenCanvasIsFilledAndThenStandsWhereItIsUntilItShowsAgain()
    {
        var page = canvas.Add(new Node().Fill());
        var hidden = page.Attach(new Canvas());
        var list = page.Add(new ScrollList<Box>(() => new Box(Color.White)) { Gap = 0 }.Sized(500, 1000));
        int binds = 0;
        // Hidden before Init, the list must still make its rows, so that they are there when the
        // page shows.
        hidden.Enabled = false;
        list.Init(50, (row, _) => (row.Height, binds) = (200, binds + 1));
        host.Step();
        Assert.NotEmpty(list.Shown);

        hidden.Enabled = true;
        host.Drag(list, new Vector2(0, 400));
        host.Step();
        Assert.NotEqual(0, list.Velocity);
        hidden.Enabled = false;
        // The list is hidden while it still coasts; neither its offset nor the count of binds may
        // change in the second that follows, and it then coasts on from the same place.
        var (offset, bound) = (list.Offset, binds);
        host.Run(1);
        Assert.Equal((offset, bound), (list.Offset, binds));

        hidden.Enabled = true;
        host.Step();
        Assert.True(list.Offset > offset, $"{list.Offset} after {offset}");
    }

    [Fact]
    public void ALongListReusesAFewItemsOfAnyHeightAndRestsWithoutWork()
    {
        int clicks = 0;
        var list = canvas.Add(new ScrollList<Button>(() => new Button().Set(b => b.Clicked += () => clicks++)) { Gap = 10 });
        // Heights repeat as 100, 150, 200, so a row's place cannot be found by multiplying its
        // index by one height.
        list.Sized(500, 1000).Init(1000, (row, index) => (row.Name, row.Height) = ($"{index}", 100 + (index % 3 * 50)));
        list.MoveTo(500, offset: 30);
        // The list's top is at 500, and the offset leaves 30 above the row: 500 - 30 = 470.
        Assert.Equal(470, Top(list, list.ItemAt(500)!), 0.1);

        host.Drag(list.ItemAt(502)!, new Vector2(0, -700));
        host.Run(6);
        // The drag began on a button, but a press that turns into a drag must not click it.
        Assert.Equal(0, clicks);
        Assert.InRange(list.FirstShownIndex, 450, 495);
        var rows = list.Shown.ToList();
        Assert.Equal(Enumerable.Range(list.FirstShownIndex, rows.Count).Select(i => $"{i}"), rows.Select(row => row.Name));
        Assert.All(rows.Zip(rows[1..]), p => Assert.Equal(p.First.Height + 10, Top(list, p.First) - Top(list, p.Second), 0.1));
        // Rows average 150 with a gap of 10, so six or seven fill the 1000 units; a few nodes
        // serve the thousand indices.
        Assert.InRange(list.Content.Children.Count, 7, 10);

        host.App.NeedsRedraw = false;
        // Once at rest, ten frames may neither allocate on this thread nor ask for a redraw.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        host.Step(10);
        Assert.Equal((allocated, false), (GC.GetAllocatedBytesForCurrentThread(), host.App.NeedsRedraw));

        list.MoveTo(999);
        // Row 999 is 100 high and cannot be brought to the top, as the content ends there: its
        // bottom stands at -500 and its top at -400.
        Assert.Equal(-400, Top(list, list.ItemAt(999)!), 0.1);
        list.Count = 2;
        // Two rows take 100 + 10 + 150 = 260, less than the view, so the offset falls back to the
        // start.
        Assert.Equal(500, Top(list, list.ItemAt(0)!), 0.1);
        list.Count = 0;
        Assert.Empty(list.Shown);
    }

    [Fact]
    public void AnEndlessPagerTurnsByFlickWheelAndCode()
    {
        List<int> passed = [];
        var pager = canvas.Add(new ScrollList<Node>(() => new Node(), ScrollDirection.LeftToRight) { IsPaged = true }.Sized(800));
        pager.InitEndless((page, index) => page.Name = $"{index}");
        pager.NearestChanged += passed.Add;
        // Resting before the release leaves no speed, and 150 is under half of a page of 800, so
        // the pager falls back to 0 and reports nothing. The same drag without the rest is a flick
        // to -1, the wheel goes on to -2, and SnapTo reports the pages it passes up to 2.
        host.Drag(pager, new Vector2(150, 0), restFrames: 30);
        host.Run(1);
        host.Drag(pager, new Vector2(150, 0));
        host.Run(1);
        host.Wheel(pager, 1);
        host.Run(1);
        pager.SnapTo(2, topSpeed: 3);
        host.Run(3);
        Assert.Equal([-1, -2, -1, 0, 1, 2], passed);
        Assert.Equal(0, pager.ItemAt(2)!.Position.X, 0.001);
    }

    [Fact]
    public void AGridFillsLinesFromTheTemplatesItIsTold()
    {
        var grid = canvas.Add(new ScrollList<Node> { Columns = 3, Gap = 20 }
            .Template("plain", () => new Node()).Template("button", () => new Button()).Sized(400, 300));
        // The template chooser captures this variable, so changing it later changes the answer for
        // an index already shown.
        int special = 9;
        grid.Init(11, (_, _) => { }, index => index == special ? "button" : "plain");
        grid.ScrollToEnd();
        Assert.IsType<Button>(grid.ItemAt(9));
        // Three items of 100 with two gaps of 20 make 340, centred in 400: the first centre is at
        // -170 + 50 = -120. The last line stands on the bottom at -150, so its centre is at -100.
        Assert.Equal(0, Vector2.Distance(new(-120, -100), grid.ToLocal(grid.ItemAt(9)!.Position)), 0.1);
        Assert.Null(grid.ItemAt(11));

        special = 10;
        // The new answer takes effect on a refresh, which must swap the plain node for a button.
        grid.Refresh(10);
        Assert.IsType<Button>(grid.ItemAt(10));
    }

    private static float Top(Node list, Node row) => list.ToLocal(row.WorldRect.Max).Y;
}
