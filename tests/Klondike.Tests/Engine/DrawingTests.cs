/*
 * Checks what the renderer puts on the screen and what that costs in frames, redrawn places,
 * rasters and allocated bytes. The tests build their scenes on one root canvas in plain colours,
 * so that a single pixel tells which part covers it. PixelAt reads a point of the scene, while
 * Drawn reads the frame the host drew last, with whatever motion it still shows. Tests that count
 * the host's frames or use Drawn set DrawsFrames before they step.
 */
using SkiaSharp;

namespace Klondike.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>Blue, with a red upper left corner that is just its slice border.</summary>
    private static readonly Sprite Cornered = Sprite.FromSvg("Test/cornered", Svg(
        """<rect width="100" height="100" fill="#00f"/><rect width="20" height="20" fill="#f00"/>""", "data-slice='20'"));

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case shares its host or
    /// canvas with another.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Launched();
    private readonly RootCanvas canvas;

    public DrawingTests() => canvas = host.App.Root.Add(new RootCanvas());

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_still_scene_neither_draws_nor_allocates()
    {
        for (int i = 0; i < 125; i++)
        {
            canvas.Add(new Box(Green, Blue, 8).At(i * 4, i * 7).With(
                new Image(Cornered), new Trail(), new ParticleSystem(ParticleStyle.Burst), new RectMask(), new ShineEffect()));
        }

        // Nine-slice pictures are kept whole once their size has lasted, and drawn until then.
        host.DrawsFrames = true;
        host.Step(10);
        // The first frame and the wait for the sliced pictures to settle are drawn; the other
        // steps find nothing to do.
        Assert.Equal(1 + Image.FramesToSettle, host.FramesDrawn);
        Assert.Equal(0, AllocatedBy(() => host.Step(100)));
        Assert.Equal(1 + Image.FramesToSettle, host.FramesDrawn);

        // A picture that moved is drawn where it lies until it has kept its place, and then on whole pixels.
        canvas.Children[0].Children[0].X = 33.3f;
        host.Step(100);
        // The move adds 1 + FramesToRest to the count: the frame that shows it, and those drawn
        // until the picture has rested.
        Assert.Equal(2 + Image.FramesToRest + Image.FramesToSettle, host.FramesDrawn);

        // By now the boxes have stood still for long enough to be kept as pictures.
        host.Draw();
        // The draw before this one may still allocate while it makes the copies; only the repeat
        // is held to zero.
        Assert.Equal(0, AllocatedBy(() => host.Draw()));
    }

    [Fact]
    public void Drawing_only_changes_draws_the_old_and_new_place_of_what_moved_and_no_more()
    {
        var still = canvas.Add(new Box(Blue, 20).Sized(100).At(0, 0));
        var near = canvas.Add(new Image(Red).Sized(100).At(300, -700));
        var far = canvas.Add(new Image(Green).Sized(100).At(-300, 700));
        using var kept = new SKBitmap(540, 960);
        using var target = new SKCanvas(kept);
        var viewport = SKRect.Create(540, 960);
        // Without a last frame to build on, the whole surface is reported as drawn.
        Assert.Equal([SKRectI.Create(540, 960)], Renderer.DrawChanges(target, viewport, holdsLastFrame: false));
        // These frames let whatever the first one left pending finish, so that an unchanged scene
        // can then be expected to draw nothing.
        for (int i = 0; i < 5; i++)
        {
            Renderer.DrawChanges(target, viewport, holdsLastFrame: true);
        }

        Assert.Empty(Renderer.DrawChanges(target, viewport, holdsLastFrame: true));

        // Two places far apart are drawn apart.
        var (nearBefore, farBefore) = (PixelsOf(near), PixelsOf(far));
        (near.X, far.Y) = (near.X + 40, far.Y - 30);
        var drawn = Renderer.DrawChanges(target, viewport, holdsLastFrame: true).ToList();
        Assert.Equal(2, drawn.Count);
        // The surface has half the screen's scale: the picture is 50 pixels wide and moved by 20,
        // so its old and new places together span 70. The limit of 100 leaves room for a margin
        // but not for a much larger area.
        Assert.Contains(drawn, box => box.Contains(nearBefore) && box.Contains(PixelsOf(near)) && box.Width < 100);
        Assert.Contains(drawn, box => box.Contains(farBefore) && box.Contains(PixelsOf(far)) && box.Height < 100);
        Assert.DoesNotContain(drawn, box => box.IntersectsWith(PixelsOf(still)));

        // A new surface, or another size, is drawn whole.
        Assert.Equal([SKRectI.Create(540, 960)], Renderer.DrawChanges(target, viewport, holdsLastFrame: false));
        Assert.Equal([SKRectI.Create(270, 480)], Renderer.DrawChanges(target, SKRect.Create(270, 480), holdsLastFrame: true));

        // Halves screen units to the surface's pixels and turns the height over, since the screen
        // counts up from the bottom and a bitmap down from the top. An upper edge at screen height
        // 1000 becomes 500, and so row 460.
        static SKRectI PixelsOf(Node node)
        {
            var box = node.WorldRect;
            var (min, max) = (Screen.FromWorld(box.Min) / 2, Screen.FromWorld(box.Max) / 2);
            return SKRectI.Round(new SKRect(min.X, 960 - max.Y, max.X, 960 - min.Y));
        }
    }

    [Fact]
    public void A_picture_that_moved_is_drawn_again_only_in_the_frame_in_which_it_comes_to_rest()
    {
        // A simple picture, unlike a sliced one, has no settling of its own, so after the first
        // draw nothing is pending and only the wait for rest is measured.
        var moved = canvas.Add(new Image(Cornered) { Type = ImageType.Simple }.Sized(100));
        using var kept = new SKBitmap(540, 960);
        using var target = new SKCanvas(kept);
        var viewport = SKRect.Create(540, 960);
        Renderer.DrawChanges(target, viewport, holdsLastFrame: false);
        Assert.False(host.App.NeedsRedraw);

        // Between its move and its rest it is left as it was drawn, where it lies.
        moved.X = 33.3f;
        Assert.NotEmpty(Renderer.DrawChanges(target, viewport, holdsLastFrame: true));
        // The draw above was the move's own frame. FramesToRest - 1 empty ones follow, and the
        // next draws the picture at rest.
        for (int i = 1; i < Image.FramesToRest; i++)
        {
            // A redraw is still asked for although these frames draw nothing: the wait is counted
            // in frames, so they have to keep coming.
            Assert.True(host.App.NeedsRedraw);
            Assert.Empty(Renderer.DrawChanges(target, viewport, holdsLastFrame: true));
        }

        Assert.True(host.App.NeedsRedraw);
        Assert.NotEmpty(Renderer.DrawChanges(target, viewport, holdsLastFrame: true));
        Assert.False(host.App.NeedsRedraw);
    }

    [Fact]
    public void A_window_that_draws_only_changes_makes_no_garbage_while_something_moves()
    {
        canvas.Add(new Label("Two lines\nof text") { Outline = new(Blue, 4) });
        canvas.Add(new Box(Green, Blue, 8).Sized(300).At(0, 400)).Add(new Image(Cornered));
        var moving = canvas.Add(new Image(Red).Sized(50).At(0, -400));
        (host.DrawsChangesOnly, host.DrawsFrames) = (true, true);
        void Wander(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // Goes between 0 and 30, so the picture moves in every frame and never comes to
                // rest. The first run ends at 30 and the measured one begins at 0, which makes its
                // first frame a move too.
                moving.X = (i % 2) * 30;
                host.Step();
            }
        }

        // Past the first half second it is at rest, and what lies under the motion is kept once.
        Wander(60);
        Assert.Equal(0, AllocatedBy(() => Wander(20)));
    }

    [Fact]
    public void A_sliding_box_is_drawn_where_it_is_in_each_frame()
    {
        var box = canvas.Add(new Box(Green, 20).Bordered(Red, 12).Sized(200));
        var background = host.PixelAt(canvas, -400, -400);
        // The step lengths are fractions, so the box also lies between pixels.
        for (int step = 0; step < 6; step++)
        {
            (box.X, box.Y) = (step * 37.3f, -step * 21.6f);
            Assert.Equal(Green, host.PixelAt(box));
            // The box reaches 100 from its middle and its border covers 88 to 100, so 94 is in the
            // border and 112 is outside.
            Assert.Equal(Red, host.PixelAt(box, 94, 0));
            Assert.Equal(Red, host.PixelAt(box, 0, -94));
            Assert.Equal(background, host.PixelAt(box, -112, 0));
            Assert.Equal(background, host.PixelAt(box, 0, 112));
        }
    }

    [Fact]
    public void A_dialog_that_grows_in_is_drawn_to_its_size_each_frame_and_at_rest_as_if_it_had_never_moved()
    {
        // Built twice, once to grow and once to stand still from the start, so that the two can be
        // compared pixel by pixel.
        static Node Dialog() => new Node().Sized(400).With(
            new Box(Green, 30).Bordered(Red, 10).Sized(400),
            new Label("I", new(FontWeight.SemiBold, 200, Blue) { Outline = new(Color.White, 16) }).At(0, 330));
        var grown = canvas.Add(Dialog().At(-100, -100));
        var background = host.PixelAt(canvas, -500, -500);
        (host.DrawsFrames, host.DrawsChangesOnly) = (true, true);
        for (int step = 5; step <= 12; step++)
        {
            grown.Scale = new(step / 10f);
            host.Step();
            // The points are in the dialog's own units, before its scale. The border lies at 190
            // to 200, which is 95 to 100 at a scale of 0.5 and 114 to 120 at 0.6, so a picture one
            // frame late would miss it.
            foreach (var (color, x, y) in new[] { (Green, 100, 100), (Red, 195, 0), (background, 215, 0), (Blue, 0, 330), (Color.White, 18, 330) })
            {
                AssertNear(color, Drawn(grown, x, y), $"at ({x}, {y}) of {step}");
            }
        }

        grown.Scale = Vector2.One;
        host.Step(5);
        var settled = host.Picture().Pixels;
        // The grown dialog is hidden first, so that the new one in the same place is drawn alone.
        grown.Active = false;
        canvas.Add(Dialog().At(-100, -100));
        Assert.Equal(settled, host.Picture().Pixels);
    }

    [Fact]
    public void Sorting_orders_come_before_tree_order_and_inherit_hiding_and_opacity()
    {
        var (outer, inner) = (new Canvas(), new Canvas { SortingOrder = 5 });
        var group = canvas.Add(new Node().With(outer, new Image(Red).With(inner)));
        canvas.Add(new Image(Blue));
        // Red is earlier in the tree than blue, yet on top, because its own canvas sorts at 5.
        Assert.Equal(Red, host.PixelAt(canvas));

        group.Alpha = 0.2f;
        // A fifth of red over blue: 0.2 * 255 is 0x33 and 0.8 * 255 is 0xcc. The opacity comes
        // from the group, although the red picture sorts on a canvas of its own.
        Assert.Equal(Color.Hex(0x3300cc), host.PixelAt(canvas));

        (group.Alpha, outer.Enabled) = (1, false);
        // Turning off the outer canvas hides the inner one with it, whatever its sorting order.
        Assert.Equal(Blue, host.PixelAt(canvas));

        (outer.Enabled, inner.SortingOrder) = (true, 0);
        canvas.Add(new Image(Green).With(new Canvas { SortingOrder = 0 }));
        canvas.Add(new Image(Blue).With(new Canvas { SortingOrder = -1 }));
        // Red and green tie at 0, so the later one in the tree wins; the last blue one sorts at -1
        // and goes beneath both.
        Assert.Equal(Green, host.PixelAt(canvas));
    }

    [Fact]
    public void An_opaque_picture_over_the_whole_screen_leaves_out_what_it_hides_and_no_more()
    {
        var below = canvas.Add(new Image(Cornered) { Type = ImageType.Simple }.Sized(200).At(-300, 0));
        var clip = new RectMask { Enabled = false };
        var frame = canvas.Add(new Node().Sized(6000).With(clip));
        var sky = frame.Add(new Image(Sprite.FromSvg("Test/sky", Svg("""<rect width="100" height="100" fill="#0f0"/>""")))
        {
            Type = ImageType.Simple,
        }.Sized(6000));
        var renderer = PerRun.State<Renderer>();
        host.DrawsFrames = true;
        host.Step(3);
        host.Draw();
        // The tuple is evaluated from left to right, so GraphicsDrawn is read right after the
        // measured draw and before PixelAt is called. The one graphic is the sky; the picture
        // below it is left out.
        Assert.Equal((0, 1, Green), (AllocatedBy(() => host.Draw()), renderer.GraphicsDrawn, host.PixelAt(below)));

        // Once it fades, or a clip keeps it from part of the screen, what lies below shows again at once.
        sky.Alpha = 0.5f;
        Assert.NotEqual(Green, host.PixelAt(below));
        sky.Alpha = 1;
        Assert.Equal(Green, host.PixelAt(below));
        (clip.Enabled, frame.Width) = (true, 200);
        // The clip now ends 100 to each side of the middle, so the picture at -300 is uncovered
        // while the frame's own middle stays green.
        Assert.Equal((Blue, Green), (host.PixelAt(below), host.PixelAt(frame)));
    }

    /// <summary>
    /// The red corner is a fifth of the sprite each way. Stretched over 400 it covers 80, from -200
    /// to -120; sliced it keeps its 20, from -200 to -180; tiled, each 100 has its own, such as x
    /// from -100 to -80 and y from -20 to 0. A horizontal mirror leaves a simple picture 200 for
    /// each half, so the right corner covers x from 160 to 200: 170 is red and 150 is blue.
    /// </summary>
    [Theory]
    [InlineData(ImageType.Simple, null, -130, 130, true)]
    [InlineData(ImageType.Sliced, null, -130, 130, false)]
    [InlineData(ImageType.Sliced, null, -190, 190, true)]
    [InlineData(ImageType.Tiled, null, -90, -10, true)]
    [InlineData(ImageType.Tiled, ImageMirror.MirrorModeType.Horizontal, -10, -10, true)]
    [InlineData(ImageType.Simple, ImageMirror.MirrorModeType.Horizontal, 170, 130, true)]
    [InlineData(ImageType.Simple, ImageMirror.MirrorModeType.Horizontal, 150, 130, false)]
    [InlineData(ImageType.Simple, ImageMirror.MirrorModeType.HorizontalInverse, 170, -130, true)]
    [InlineData(ImageType.Sliced, ImageMirror.MirrorModeType.Quarter, 185, -185, true)]
    public void A_sprite_covers_an_image_as_its_type_says(
        ImageType type, ImageMirror.MirrorModeType? mirror, float x, float y, bool isCorner)
    {
        var image = canvas.Add(new Image(Cornered) { Type = type }.Sized(400));
        // Without a mirror mode the component is attached but disabled, so its default mode has no
        // say.
        image.Attach(new ImageMirror { MirrorMode = mirror ?? default, Enabled = mirror is not null });
        Assert.Equal(isCorner ? Red : Blue, host.PixelAt(image, x, y));
    }

    /// <summary>
    /// A fill of 0.3 stays short of the middle, so the point opposite is empty. Round the clock it
    /// is 108 degrees from the top, which takes in the corner at 45 degrees but not the one at 225.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.FromLeft, -40, 0)]
    [InlineData(FillMethod.FromRight, 40, 0)]
    [InlineData(FillMethod.FromTop, 0, 40)]
    [InlineData(FillMethod.FromBottom, 0, -40)]
    [InlineData(FillMethod.Clockwise, 45, 45)]
    [InlineData(FillMethod.CounterClockwise, -45, 45)]
    public void A_filled_image_begins_where_its_method_says(FillMethod method, float x, float y)
    {
        var image = canvas.Add(new Image(Red) { FillMethod = method, FillAmount = 0.3f });
        Assert.Equal((Red, Color.Black), (host.PixelAt(image, x, y), host.PixelAt(image, -x, -y)));
    }

    [Fact]
    public void A_picture_that_comes_to_rest_is_sharp_and_growing_it_needs_few_rasters()
    {
        var image = canvas.Add(new Image(Cornered) { Type = ImageType.Simple }.At(0.7f, 0.7f));
        host.DrawsFrames = true;
        for (int i = 1; i <= 100; i++)
        {
            image.Scale = new(i / 10f);
            host.Step();
        }

        // The three are red, blue and the background. A blended pixel along an edge would be a
        // fourth, so the resting picture has to lie on whole pixels.
        Assert.Equal(3, host.Picture().Pixels.Distinct().Count());
        Assert.InRange(PerRun.State<Palette>().Rasters.Bytes, 1, 4 << 20);

        // A hundred widths, each held for two steps at a large scale, press on the raster cache,
        // which must stay within its budget all the same.
        for (int width = 400; width < 500; width++)
        {
            image.Width = width;
            image.Scale = new(2, 20);
            host.Step(2);
        }

        Assert.InRange(PerRun.State<Palette>().Rasters.Bytes, 1, PerRun.State<Palette>().Rasters.Budget);
    }

    /// <summary>
    /// A picture that pops about the size it stood at is drawn from the raster of that size, and one squashed more one way
    /// than the other, as a jumping figure's parts are, from a raster of a few proportions, not one of each frame's.
    /// </summary>
    [Theory]
    [InlineData(0.86f, 1.07f, 1, 1, 0)]
    [InlineData(1, 1, 0.7f, 1.05f, 3)]
    public void A_picture_popped_or_squashed_in_motion_is_drawn_from_few_rasters(
        float least, float most, float squashed, float stretched, int mostMade)
    {
        var image = canvas.Add(new Image(Cornered) { Type = ImageType.Simple }.Sized(300).At(0.3f, 0.3f));
        host.DrawsFrames = true;
        host.Step(2);
        int made = 0;
        // Subscribed only after the picture has been drawn at its standing size, so that raster is
        // not counted.
        PerRun.State<Palette>().Rasters.Made += (_, _) => made++;

        for (int i = 1; i <= 20; i++)
        {
            // Out to the far sizes and back.
            float reach = MathF.Sin(i / 20f * MathF.PI);
            // In the first case the scale climbs evenly from 0.881 in frame 1 to 1.07 in frame 10,
            // then falls back to 1 along the sine. In the second it stays 1, and only the squash
            // goes out to 0.7 by 1.05 and back.
            float scale = i <= 10 ? least + ((most - least) * i / 10f) : 1 + ((most - 1) * reach);
            image.Scale = new Vector2(scale) * new Vector2(1 + ((squashed - 1) * reach), 1 + ((stretched - 1) * reach));
            host.Step();
        }

        Assert.InRange(made, 0, mostMade);
    }

    /// <summary>
    /// A nine-slice picture in motion may be drawn from its whole picture rather than its slices: grown about the size it
    /// stood at, as a dialog pops, and slid at one size, as a board comes in. Either way its corner keeps its size and place.
    /// </summary>
    [Fact]
    public void A_nine_slice_picture_popped_or_slid_keeps_its_corners()
    {
        var panel = canvas.Add(new Image(Cornered).Sized(300).At(-100, 50));
        var background = host.PixelAt(canvas, -500, -500);
        host.DrawsFrames = true;
        // Gives the panel time to settle, so that a whole picture of it can be there before the
        // motion begins.
        host.Step(8);
        for (int i = 0; i < 24; i++)
        {
            // Popped about its size for the first frames, then slid between pixels.
            panel.Scale = new(i < 12 ? 0.9f + (0.2f * MathF.Sin(i / 11f * MathF.PI)) : 1);
            // The uneven step puts the sliding panel at fractions of a pixel.
            panel.X = -100 + (i < 12 ? 0 : (i - 12) * 13.37f);
            host.Step();
            // The panel reaches 150 from its middle and the corner's 20 end at 130. So 146 and 134
            // are just within the red, 126 is just past it, and 154 is outside the panel.
            foreach (var (color, x, y) in new[] { (Red, -146, 146), (Red, -134, 134), (Blue, -126, 126), (Blue, 140, -140), (background, -154, 154) })
            {
                AssertNear(color, Drawn(panel, x, y), $"at ({x}, {y}) in frame {i}");
            }
        }
    }

    [Fact]
    public void A_lone_picture_asked_for_ahead_is_rasterised_in_the_next_frame()
    {
        var hidden = canvas.Add(new Node().Hidden());
        hidden.Add(new Image(Cornered).Sized(400));
        // Draws the scene once so that anything it needs by itself is in the byte count before the
        // request.
        host.Draw();
        long before = PerRun.State<Palette>().Rasters.Bytes;

        Renderer.RasteriseAhead(hidden);
        host.Draw();

        // The node is still hidden, so the new bytes can only come from the request, not from
        // showing the picture.
        Assert.InRange(PerRun.State<Palette>().Rasters.Bytes - before, 1, 4 << 20);
    }

    /// <summary>
    /// A page's boxes, found as it opens, have their copies made before its first frame, which copies them where it would
    /// draw their curves and gradients as paths, and so has nothing left to settle; a box that has moved by then is drawn
    /// as ever until it stands still.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boxes_of_a_page_that_opens_are_copied_from_its_first_frame(bool moves)
    {
        host.Draw();
        var page = canvas.Add(new Node().Fill());
        var box = page.Add(new Box(Green, Blue, 8).Sized(200));

        Renderer.RasteriseSoon(page);
        // Moved only after the request, so a copy made for the old place does not fit the box any
        // more.
        box.X = moves ? 33 : 0;
        host.DrawsFrames = true;
        host.Step();
        // Read after the very first frame, before the ten steps below give a moved box time to
        // stand still.
        bool isDrawnAsPaths = box.HasPathEdges;
        int first = host.FramesDrawn;
        host.Step(10);

        // A box that kept its place is copied at once and needs no later frame. One that moved is
        // first drawn as paths and then once more after it has come to rest.
        Assert.Equal((moves, moves), (isDrawnAsPaths, host.FramesDrawn > first));
    }

    [Fact]
    public void Masks_clip_pictures_particles_and_taps()
    {
        // One particle far larger than the mask, so that only the mask can keep red from the point
        // at 55.
        var flood = new ParticleStyle { Sprite = ParticleShapes.Disc, Colors = [Red], Count = 1, Size = (900, 900) };
        var square = canvas.Add(new Node().With(new RectMask(), new ParticleSystem(flood) { PlayOnEnable = true }));
        var content = new Image(Green) { RaycastTarget = true }.Sized(300);
        var disc = canvas.Add(new Image(ParticleShapes.Disc).At(0, 600).With(new ShapeMask(), content));
        host.Step();

        Assert.Equal((Red, Color.Black), (host.PixelAt(square, 45, 45), host.PixelAt(square, 55, 0)));
        // The content is a square of 300, so its limits here are the disc's: (40, 0) is within the
        // radius of 50, while (45, 45) is about 64 from the middle.
        Assert.Equal((Green, Color.Black), (host.PixelAt(disc, 40, 0), host.PixelAt(disc, 45, 45)));
        // The content asks for taps, yet one beside the disc hits nothing, because the mask clips
        // hits as well as pixels.
        Assert.Null(Pointer.HitAt(HeadlessHost.PixelOf(disc) + new Vector2(80, 0)));
    }

    [Fact]
    public void Effects_change_what_is_drawn_and_nothing_around_it()
    {
        var grey = canvas.Add(new Node().At(-300, 0).With(new GreyEffect(), new Image(Red).At(0, 200)));
        var glow = canvas.Add(new Image(Red).With(new Image(Green) { IsAdditive = true }));
        var shiny = canvas.Add(new Box(Blue, Box.Round).At(300, 0).With(new ShineEffect { Factor = 0.5f, Rotation = -45 }));
        var lit = canvas.Add(new Image(Red).At(0, -400).Sized(200));
        lit.Add(new HoleOverlay { Color = Blue, Hole = lit, HoleRadius = Box.Round }.Fill());

        // 0x4c is 76, about 0.299 of 255, the weight of red in the usual luma formula.
        Assert.Equal(Color.Hex(0x4c4c4c), host.PixelAt(grey, 0, 200));
        Assert.Equal(new Color(1, 1, 0), host.PixelAt(glow));
        // The box is pure blue, so any red at its middle comes from the shine; the next check
        // shows that the shine stays inside the round shape.
        Assert.True(host.PixelAt(shiny).R > 0.6f);
        Assert.Equal(Color.Black, host.PixelAt(shiny, 45, 45));
        // The hole is a circle of radius 100 around the picture: (90, 0) lies inside it and shows
        // red, (90, 90) is about 127 out and is covered by blue.
        Assert.Equal((Red, Blue), (host.PixelAt(lit, 90, 0), host.PixelAt(lit, 90, 90)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_render_target_keeps_its_last_frame_if_asked_until_it_is_hidden(bool keeps)
    {
        var card = new Image(Red).With(new Canvas { SortingOrder = 9 });
        var target = canvas.Add(new RenderTarget { KeepsLastFrame = keeps }.With(card));
        host.Draw();
        card.X = 300;
        // The card shows at its new place either way. The middle, which it has left, stays red
        // only where the target keeps what it drew before.
        Assert.Equal((Red, keeps ? Red : Color.Black), (host.PixelAt(card), host.PixelAt(canvas)));

        target.Active = false;
        target.Active = true;
        // Hiding the target drops the kept pixels, so the middle is empty in both cases once it is
        // shown again.
        Assert.Equal(Color.Black, host.PixelAt(canvas));
    }

    [Fact]
    public void A_leaning_render_target_narrows_its_lower_edge_and_keeps_its_upper_one()
    {
        var card = new Image(Red).Sized(400, 400);
        var target = canvas.Add(new RenderTarget { Lean = 0.5f }.Sized(400, 400).With(card));
        host.Draw();

        // Corners just inside the box: the upper ones stay, the lower ones have narrowed to a quarter in from each side.
        Assert.Equal(
            (Red, Red, Red, Color.Black, Color.Black),
            (host.PixelAt(target, -190, 190), host.PixelAt(target, 190, 190), host.PixelAt(target, 0, -190),
                host.PixelAt(target, -190, -190), host.PixelAt(target, 190, -190)));
    }

    [Fact]
    public void Particles_and_trails_outlive_their_cause_and_then_let_the_scene_rest()
    {
        var inner = new ParticleSystem(ParticleStyle.Sparkles);
        var outer = canvas.Add(new ParticleSystem(ParticleStyle.Burst).With(inner));
        var trail = canvas.Add(new Trail { Color = Red }.At(0, 800));
        outer.Play();
        host.Run(3);
        // Playing the outer system starts the inner one too. After three seconds the burst is over
        // while the sparkles go on.
        Assert.Equal((false, true), (outer.IsPlaying, inner.IsPlaying));

        outer.Stop();
        trail.X = 400;
        host.Step();
        // Stopping the outer system ends the inner one's emission, but the particles already out
        // live on.
        Assert.NotEqual(0, inner.ParticleCount);
        // The trail jumped 400 to the right in one step, so 40 behind it there must still be a red
        // streak.
        Assert.True(host.PixelAt(trail, -40, 0).R > 0.5f);

        host.DrawsFrames = true;
        // Long enough for the last particles and the streak to fade, after which ten more steps
        // must draw no frame.
        host.Run(1.5f);
        int drawn = host.FramesDrawn;
        host.Step(10);
        Assert.Equal(drawn, host.FramesDrawn);
        Assert.All(host.Draw().Pixels, pixel => Assert.Equal(0, pixel.Red));
    }

    [Fact]
    public void Sprites_come_from_files_or_code_and_a_bad_one_is_an_error_but_no_crash()
    {
        // The source is asked by the name below its folder. It knows one good picture, one that
        // cannot be parsed, and answers null for the rest.
        Sprites.AddSource("Made/Deck", name => name switch
        {
            "ace" => Svg("""<text y="90" font-size="120" font-weight="800" fill="#f00">I</text>"""),
            "torn" => "<svg",
            _ => null,
        });
        Assert.Equal(new Vector2(256), new Image("App/icon").Size);
        // The letter is drawn from the left edge of the sprite, so its stroke is looked for left
        // of the middle.
        Assert.Equal(Red, host.PixelAt(canvas.Add(new Image("Made/Deck/ace")), -30, 0));
        Assert.Empty(host.Errors);

        // One name the source does not know, one broken picture and one path that leads out of its
        // folder: each draws nothing and adds an error naming the path.
        foreach (string path in new[] { "Made/Deck/none", "Made/Deck/torn", "../Art/App/icon" })
        {
            Assert.Equal(Color.Black, host.PixelAt(canvas.Add(new Image(path).At(300, 0))));
            Assert.Contains(path, host.Errors[^1].Message);
        }
    }

    /// <summary>A pixel of the frame drawn last, as it was drawn, not as it would come to rest.</summary>
    // Copies are smoothed, so a colour may be a shade off.
    private static void AssertNear(Color expected, Color drawn, string where) => Assert.True(
        Vector4.Distance(new(expected.R, expected.G, expected.B, 1), new(drawn.R, drawn.G, drawn.B, 1)) < 0.1f, $"{drawn} {where}");

    /// <summary>
    /// Reads the last frame at a point given in the node's own units, so the node's place and scale
    /// are applied first. It needs a frame drawn by a step with DrawsFrames on, as LastDrawn is
    /// taken not to be null.
    /// </summary>
    private Color Drawn(Node node, float x, float y)
    {
        var picture = host.LastDrawn!;
        var point = Screen.FromWorld(node.ToWorld(new(x, y))) * (picture.Width / Screen.Size.X);
        // Screen height counts from the bottom and rows from the top, so height 0 is the last row,
        // Height - 1.
        return Color.Hex((int)(uint)picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y));
    }

    private static string Svg(string drawing, string attributes = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" {attributes}>{drawing}</svg>""";

    /// <summary>
    /// Counts only what the calling thread allocates. The caller makes the delegate before the
    /// first reading, so it is not part of the result.
    /// </summary>
    private static long AllocatedBy(Action action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
