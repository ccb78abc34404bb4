/*
 * Tries the game's small widgets by hand: buttons, switches, scroll lists, timers, animations and
 * fitting helpers. xUnit makes a new instance for each test case, so each has its own running game
 * and an empty canvas to put widgets on. A test adds its nodes there, sends pointer input or lets
 * game time pass through the session, and then reads the widgets' state. Disposing the instance
 * ends the game.
 */
using Klondike.Workbench;

namespace Klondike.Tests.Game.UI;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Must stay above the canvas: field initializers run in the order written, and App.Current is
    /// needed to build the canvas.
    /// </summary>
    private readonly GameSession game = GameSession.Start();
    /// <summary>
    /// The highest sorting order puts the test's widgets above the game's own pages, so that taps
    /// reach them.
    /// </summary>
    private readonly RootCanvas canvas = App.Current.Root.Add(new RootCanvas().With(new Canvas { SortingOrder = int.MaxValue }));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapHandlerAddedByAClickHearsOnlyLaterReleases()
    {
        List<Vector2> taps = [];
        var button = canvas.Add(new Button());
        // The handler joins in the middle of the first tap's click, and that tap must not reach
        // it.
        button.AddListener(() => InputMgr.Inst.OnTap += taps.Add);
        game.Tap(button);
        // Without this, another click could add the handler a second time.
        button.RemoveAllListeners();
        game.Drag(button, new Vector2(0, 300));
        // Removal works although this is a new delegate, since delegates with the same target and
        // method are equal.
        InputMgr.Inst.OnTap -= taps.Add;
        game.Tap(button);
        // Only the drag's release is heard: from the button at the centre (540, 960), 300 up,
        // gives (540, 1260).
        Assert.Equal([new Vector2(540, 1260)], taps);
    }

    [Theory]
    [InlineData(SoundIndex.DefaultClick, "action sound")]
    [InlineData(SoundIndex.None, "action")]
    public void AClickRunsItsActionBeforeItsSound(SoundIndex sound, string expected)
    {
        List<string> heard = [];
        // Both the mixer and the click write to one list, so its order shows which came first.
        Mixer.Current.Played += (_, _) => heard.Add("sound");
        var button = canvas.Add(new Button());
        button.AddListener(() => heard.Add("action"), sound);
        game.Tap(button);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AButtonIsSquashedOnlyWhileThePressedPointerIsOnIt()
    {
        var button = canvas.Add(new Button().Scaled(2).With(new ButtonScaleAnim()));
        game.PointerDown(HeadlessHost.PixelOf(button));
        game.Run(0.2f);
        // The squash multiplies the button's own scale: 2 × 1.05 wide and 2 × 0.9 high.
        Assert.Equal(new(2.1f, 1.8f), button.Scale);
        // The pointer leaves the button without being released, which alone must restore the
        // scale.
        game.PointerMove(Vector2.Zero);
        game.Run(0.2f);
        Assert.Equal(new(2), button.Scale);
    }

    [Fact]
    public void SwitchesReportClicksButNotCode()
    {
        List<bool> reported = [];
        var knob = new Node().At(-40, 0);
        var slide = canvas.Add(new UIToggle(null, knob) { ActionChange = reported.Add }.With(knob));
        game.Tap(slide);
        // Setting the switch from code must not add to the reports, and must bring the knob back
        // to its resting -40 despite the slide that the tap began.
        slide.Set(false, isAnim: false);
        game.Run(0.2f);
        Assert.Equal(-40, knob.X);

        var refusing = new ExchangeImageToggle(new Image().Sized(100), new Image()) { OnValidateChange = _ => false };
        canvas.Add(refusing).ActionChange = reported.Add;
        game.Tap(refusing);
        // The first entry is the tap on the slide; the second is the refused click, which is still
        // reported, with false.
        Assert.Equal([true, false], reported);
    }

    /// <summary>
    /// Each character of taps is one tap on that option. In the multiple group "0202" selects 0,
    /// selects 2, drops 0, and then cannot drop 2, as it is the last. In the single group a second
    /// tap on 1 leaves it selected.
    /// </summary>
    [Theory]
    [InlineData(false, "011", "1")]
    [InlineData(true, "02", "02")]
    [InlineData(true, "0202", "2")]
    public void AGroupNeverLosesItsLastOption(bool isMulti, string taps, string selected)
    {
        var group = new OptionalGroup(isMulti);
        // The options stand at x = -200, 0 and 200, apart from each other so that a tap hits just
        // one.
        var options = "012".ToDictionary(
            key => key, key => canvas.Add(new UIRaycast().At((key - '1') * 200, 0)).Attach(new OptionalWidget(group)));
        taps.ToList().ForEach(key => game.Tap(options[key].Node));
        Assert.Equal(selected, string.Concat(options.Keys.Where(key => options[key].Selected)));
    }

    /// <summary>
    /// The inner list scrolls sideways and the outer one up and down. A drag moves exactly one of
    /// them, by its main direction; an even diagonal, 200 by 200, goes to the outer.
    /// </summary>
    [Theory]
    [InlineData(-200, 20, true)]
    [InlineData(-200, 200, false)]
    public void ADragAcrossAnInnerListMovesTheOuter(float x, float y, bool movesInner)
    {
        var inner = new ScrollView(new Node().Sized(3000, 600), ScrollDirection.LeftToRight).Sized(600).Dock(Anchor.Top);
        var outer = canvas.Add(new ScrollView(new Node().Sized(600, 3000).With(inner)).Sized(600));
        inner.Viewport.Attach(new NestedScrollListener(inner)).Init(outer);
        game.Drag(inner, new Vector2(x, y));
        Assert.Equal((movesInner, !movesInner), (inner.Offset > 0, outer.Offset > 0));
    }

    [Fact]
    public void ALoopViewRotatesOneItemForEachItemScrolled()
    {
        List<int> filled = [];
        var list = canvas.Add(new VerticalLoopView { ItemSize = new(100) }.Sized(100, 300));
        list.Initialize(10, 99, _ => new(new Node()), update: (index, _) => filled.Add(index));
        list.SetContentAnchoredPosition(0, 550);
        // The start, 99, lies beyond the ten items, so the first fill ends at the last: 6 to 9. At
        // 550 the view spans items 5 to 8, so only the node that held 9 is filled again, with 5.
        Assert.Equal([6, 7, 8, 9, 5], filled);
        Assert.Equal(4, list.Content.Children.Count);
    }

    [Fact]
    public void ALiteAnimationGoesOnFromWhereItWasStopped()
    {
        var move = new LiteLocalMoveToAnim(new(100, 0), isRelative: true) { Id = "IN", Delay = 0.2f, Duration = 1 };
        var node = canvas.Add(new Node().At(50, 0).With(move, new LiteFadeAnim(0.5f, 0) { Duration = 2 }));
        var controller = LiteAnimController.Of(node);
        // The time of a set is that of its longest member, delay included: 0.2 + 1 for "IN", and
        // the fade's 2 for all. An unknown id gives 0.
        Assert.Equal((2, 1.2f), (controller.GetAnimationsTime(), controller.GetAnimationsTime("IN")));
        Assert.Equal(0, controller.GetAnimationsTime("OUT"));
        controller.Play("IN");
        game.Run(0.5f);
        // By now 0.2 s of delay and 0.3 s of movement have passed; the two idle seconds after this
        // must not count.
        controller.Stop();
        game.Run(2);
        move.Resume();
        game.Run(0.2f);
        // 0.3 + 0.2 s is half of the movement, so x is 50 + 100 / 2, within 4 units for frame
        // steps.
        Assert.Equal(100, node.X, 4f);
        game.Run(0.6f);
        // The alpha is still 1 because only "IN" was played, not the fade.
        Assert.Equal((150, 1, false), (node.X, node.Alpha, controller.IsPlaying));
    }

    /// <summary>
    /// Exactly one day still reads as hours: 86401 seconds show a day, and one tick later 86400
    /// show "24h 00m". Seconds are cut off, so 59 shows no minute.
    /// </summary>
    [Theory]
    [InlineData(59, "00h 00m", "00h 00m")]
    [InlineData(3600, "01h 00m", "00h 59m")]
    [InlineData(86401, "01d 00h", "24h 00m")]
    public void ATimerShowsDaysOnlyBeyondOneDay(long seconds, string first, string afterOneTick)
    {
        var label = canvas.Add(new Label());
        var timer = label.Attach(new CustomTimer());
        timer.SetTimeSecond(seconds);
        timer.StartCountDown();
        Assert.Equal(first, label.Text);
        // Long enough for one tick of a second, too short for two.
        game.Run(1.1f);
        Assert.Equal(afterOneTick, label.Text);
    }

    [Fact]
    public void APropLabelLosesNoCallbackAndFollowsTheFreeDiamonds()
    {
        var (text, dot, finished) = (new Label(), new Node(), 0);
        var button = canvas.Add(new Button().With(text, dot));
        var widget = button.Attach(new PropLabelWidget(button, text, new Node(), dot));
        widget.Enter(canClick: true, needRedDot: true);
        widget.Show(0, 100, 0.05f, 0.5f, () => finished++);
        // Starts while the first count is still under way; the first one's callback must be run
        // all the same, hence two finished.
        widget.Show(100, 1_000_000, 0.05f, 0.2f, () => finished++);
        game.Run(1);
        // One million is past what the label writes out, so it shows the cap with a plus.
        Assert.Equal(("999999+", 2), (text.Text, finished));

        PropHandler.MarkHasGetDailyFreeDiamond();
        Assert.False(dot.Active);
        game.Pass(TimeSpan.FromDays(1));
        Assert.True(dot.Active);
    }

    [Fact]
    public void ARouteIsDottedTowardsItsTargetAndReusesItsDots()
    {
        var route = canvas.Add(new LineDrawer(() => new Image(), new Curve(new Keyframe(0, 0))) { PointInterval = 100 });
        route.TargetPoint = canvas.Add(new Node().At(450, 0));
        route.Enter();
        route.Exit();
        // A second entry must not leave more than the four dots of the first.
        route.Enter();
        var hundreds = route.GetAll<Image>().Select(dot => MathF.Round(canvas.ToLocal(dot.Position).X / 100));
        // Dots stand every 100 units between the route at 0 and its target at 450. The order of
        // the nodes is not part of the check, so they are sorted.
        Assert.Equal([1, 2, 3, 4], hundreds.Order());
    }

    [Fact]
    public void FittingHelpersSizeAndSpaceTheirNodes()
    {
        var grid = canvas.Add(new GridGroup(3, new(200)).Padded(10, 0).Sized(700));
        grid.Attach(new AutoConstraintGridSpaceWidget(grid));
        var parent = canvas.Add(new Node().Sized(200)).Attach(new GradualSizeParent());
        var follower = canvas.Add(new Node().With(new GradualSizeWidget(parent, new(300, 0), new(0.5f))));
        var limited = canvas.Add(new Node().Sized(150, 80).With(new SizeLimiter(new Node().Sized(60), Axes.Both, new(100))));
        // Resized only after the follower is attached, so the follower has to react to the change.
        parent.Node.Size = new(500);
        game.Step(2);
        // The follower's width passes its threshold of 300 and takes half of the rest: 300 + (500
        // - 300) × 0.5 = 400. Its height, with a threshold of 0, takes the full 500.
        Assert.Equal((20, new Vector2(400, 500), new Vector2(60, 100)), (grid.Spacing.X, follower.Size, limited.Size));
    }

    [Fact]
    public void AListenerHearsItsOwnEventsInItsOwnAnimationUntilItIsDetached()
    {
        var figure = canvas.Add(new Skeleton());
        figure.AddAnimations(new Clip("wave", 1), new Clip("idle", 1));
        // An event that belongs to the clip itself: the listener must not hear it, and detaching
        // must not remove it.
        figure["wave"].AddCustomEventTimeline(0.5f, "foreign");
        var listener = new Listener();
        listener.AttachTo(figure, figure["wave"]);
        foreach (string animation in (string[])["wave", "idle"])
        {
            figure.SetAnimation(animation);
            game.Run(1.1f);
        }

        listener.DetachFrom(figure, figure["wave"]);
        figure.SetAnimation("wave");
        // Nothing is added by the idle animation, nor by the wave started after detaching. The
        // interrupt and the end come when idle replaces the wave.
        Assert.Equal(["start", "early", "late", "interrupt", "end"], listener.Heard);
        Assert.Single(figure["wave"].Events);
    }

    private sealed class Listener : SkeletonAnimationListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Given out of time order on purpose of the check: they must be heard by their moment in
        /// the clip.
        /// </summary>
        protected override IEnumerable<ClipEvent> GetEvents() => [new(0.8f, "late"), new(0.2f, "early")];

        protected override void OnStart() => Heard.Add("start");

        protected override void OnEvent(ClipEvent moment) => Heard.Add(moment.Name);

        protected override void OnInterrupt() => Heard.Add("interrupt");

        protected override void OnEnd() => Heard.Add("end");
    }
}
