/*
 * Drives the static Pointer and Keyboard through a headless host and checks which node is hit and
 * which events reach it. Each test builds its nodes on a fresh canvas, sends presses, moves or
 * keys through the host, then compares the outcome. Several tests collect events in one shared
 * list, so they check the order of events as well as their number.
 */
namespace Klondike.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly HeadlessHost host = HeadlessHost.Launched();
    /// <summary>
    /// Field initialisers run in textual order, and App.Current needs the launched host, so this
    /// field must stay below it.
    /// </summary>
    private readonly RootCanvas canvas = App.Current.Root.Add(new RootCanvas());
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheNodeDrawnLastIsHitUnlessItIsHiddenMaskedOrLetsThePointerThrough()
    {
        // Added first, this button would lie beneath the others; its canvas's sorting order lifts
        // it above them.
        var raised = canvas.Add(new Button("raised").With(new Canvas { SortingOrder = 1 }));
        var under = canvas.Add(new Button("under"));
        var over = new Image { RaycastTarget = true }.Sized(400);
        var window = canvas.Add(new Node().With(new RectMask(), over));
        Assert.Same(raised, Pointer.HitAt(Middle));
        Assert.Contains("raised", Assert.Throws<InvalidOperationException>(() => host.Tap(under)).Message);

        raised.Get<Canvas>()!.Enabled = false;
        Assert.Same(over, Pointer.HitAt(Middle));
        // The image reaches 200 to each side, but its window's mask cuts it off before 100.
        Assert.Null(Pointer.HitAt(Middle + new Vector2(100, 0)));

        window.BlocksPointer = false;
        Assert.Same(under, Pointer.HitAt(Middle));
        (window.BlocksPointer, over.Enabled) = (true, false);
        Assert.Same(under, Pointer.HitAt(Middle));
    }

    /// <summary>
    /// The threshold itself already counts as a drag: 40 for touch, and 10 for the mouse although
    /// DragThreshold is 40. The release alone carries the movement here, so begin and drag must
    /// still be heard before up, and end after it.
    /// </summary>
    [Theory]
    [InlineData(PointerKind.Touch, 39, "down up click")]
    [InlineData(PointerKind.Touch, 40, "down begin drag up end")]
    [InlineData(PointerKind.Mouse, 9, "down up click")]
    [InlineData(PointerKind.Mouse, 10, "down begin drag up end")]
    public void AMoveBeyondTheThresholdIsADragAndNoClick(PointerKind kind, float distance, string expected)
    {
        AddRecorder();
        Pointer.DragThreshold = 40;
        host.PointerDown(Middle, kind);
        host.PointerUp(Middle + new Vector2(distance, 0));
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("paused")]
    [InlineData("lost")]
    public void AnInterruptedDragEndsOnce(string how)
    {
        AddRecorder();
        host.PointerDown(Middle);
        host.PointerMove(Middle + new Vector2(30, 0));
        Pointer.Enabled = how != "switched off";
        host.App.SetPaused(how == "paused");
        if (how == "lost")
        {
            HostInput.PointerLost();
        }

        // The interruption has already sent up and end, so neither this move nor the later release
        // may add anything.
        host.PointerMove(Middle);
        Pointer.Enabled = true;
        host.PointerUp(Middle);
        Assert.Equal("down begin drag up end", string.Join(' ', heard));
    }

    [Fact]
    public void AButtonIsClickedOnlyByAPressAndReleaseOnItWhileItIsInteractable()
    {
        var button = canvas.Add(new Button());
        button.Clicked += () => heard.Add("click");
        Pointer.Released += _ => heard.Add("release");
        // The press lands on the button but the release does not, so only a release is heard.
        host.Drag(Middle, Vector2.Zero);
        // A position that is not a number adds nothing to the list.
        host.Tap(new Vector2(float.NaN, 0));
        host.Tap(button);
        button.Interactable = false;
        host.Tap(button);
        Assert.Equal(["release", "click", "release", "release"], heard);
    }

    [Fact]
    public void EscapeEndsTypingBeforeItIsTheBackKey()
    {
        // The recorder hears the text and the loss of focus, but not Escape as a key, which would
        // have added its name.
        Keyboard.Focus = AddRecorder();
        host.Type("abc");
        host.Press(Key.Escape);
        Assert.False(Keyboard.WasBackPressed);
        host.Type("lost");
        host.Press(Key.Escape);
        Assert.True(Keyboard.WasBackPressed);
        // The back key counts as pressed for one frame only.
        host.Step();
        Assert.False(Keyboard.WasBackPressed);
        Assert.Equal(["abc", "blur"], heard);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndASliderFollowsThePointer()
    {
        Toggle left = canvas.Add(new Toggle().At(-200, 0)), right = canvas.Add(new Toggle().At(200, 0));
        var group = new ToggleGroup(left, right);
        host.Tap(left);
        host.Tap(right);
        // A second tap on the selected toggle must not switch it off.
        host.Tap(right);
        Assert.Equal((false, right), (left.IsOn, group.Selected));

        var slider = canvas.Add(new Slider { Min = 10, Max = 20 }.Sized(400, 100));
        host.Drag(slider, new Vector2(100, 0));
        // The drag ends 100 right of the centre of a 400 wide slider, at three quarters of the
        // range: 10 + 0.75 * 10.
        Assert.Equal(17.5, slider.Value, 2);
    }

    /// <summary>
    /// The recorder sits on the parent and the pointer hits the child, so events must climb to the
    /// parent to be heard.
    /// </summary>
    private Node AddRecorder() => canvas.Add(new Node().With(new Recorder(heard), new Node { RaycastTarget = true }));

    private sealed class Recorder(List<string> heard) : Component, IPressHandler, IClickHandler, IDragHandler, IKeyboardHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");

        public void OnText(string text) => heard.Add(text);

        public void OnKey(Key key) => heard.Add(key.ToString());

        public void OnFocusLost() => heard.Add("blur");
    }
}
