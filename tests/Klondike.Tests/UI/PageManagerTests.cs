/*
 * Drives the page manager through opening, stacking, queueing, closing and refusal, with a small
 * probe page registered under three ids. The probe writes its lifecycle calls to a list, and the
 * action passed as its argument runs inside Prepare, which lets a test make the page full, close
 * it, make it throw or start work on it. Nothing moves until the session is run or stepped, so
 * checks made before a Run see the manager in the middle of a transition. The test runner builds a
 * new instance for each case, so sessions and probe pages are not shared.
 */
using Klondike.Workbench;

namespace Klondike.Tests.UI;

public sealed class PageManagerTests : IDisposable
{
    private const UIType A = (UIType)201;
    private const UIType B = (UIType)202;
    private const UIType C = (UIType)203;

    /// <summary>
    /// Initializers run in order: the session has to start before the next field reads UIMgr.Inst.
    /// </summary>
    private readonly GameSession game = GameSession.Start();
    private readonly UIMgr pages = UIMgr.Inst;

    public PageManagerTests()
    {
        // Clears what the started game has open and lets it finish closing, so that the probes are
        // alone in the lists and sorting orders checked below.
        pages.CloseAll();
        game.Run(1);
        Array.ForEach([A, B, C], id => pages.AddInfo(UIInfo.Of<ProbePage, ProbeUI>(id, UILayer.Dialog, "Probe")));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_page_takes_input_only_at_rest_and_finishes_once_however_often_it_is_closed()
    {
        int closed = 0;
        Messager.Add<UIType>(MessageCmd.OnNodeClosed, _ => closed++);
        pages.OpenPage(A);
        Assert.False(pages.OpenPage(A));
        game.ExpectError("[UIManager] Page is opening");
        game.Run(0.25f);
        // Input is still refused at 0.25 seconds and taken at 0.35, so the opening has to end
        // between the two.
        Assert.False(HeadlessHost.CanReach(Page(A).View.Btn));

        game.Run(0.1f);
        game.Tap(Page(A).View.Btn);
        // The tap has already begun the closing through the button's handler; this second close
        // must not add another RemoveEvent, Clear or closed message.
        pages.ClosePage(A);
        game.Run(1);
        Assert.Equal(["Prepare", "AddEvent", "InAnimComplete", "RemoveEvent", "Clear"], Page(A).Calls);
        Assert.Equal((1, false), (closed, Page(A).IsVisible));
    }

    [Fact]
    public void Pages_stack_in_opening_order_without_gaps_and_a_removed_one_is_made_anew()
    {
        Array.ForEach([A, B, C], id => pages.OpenPage(id));
        var middle = Page(B);
        Assert.Equal(4100, Page(C).BaseUI.Canvas.SortingOrder);

        pages.ClosePage(B, isRemove: true);
        game.Run(1);
        // Orders go up by 50 from 4000, so C drops from 4100 to 4050 once B is gone.
        Assert.Equal([4000, 4050], pages.OpenPages.Select(page => page.BaseUI.Canvas.SortingOrder));
        // B was closed before any time ran, so its opening never completed.
        Assert.DoesNotContain("InAnimComplete", middle.Calls);
        Assert.False(HeadlessHost.CanReach(Page(A).View.Btn));
        Assert.True(middle.IsDestroyed);
        // Asking for a destroyed page builds a new one, so the old object has to be kept in a
        // variable beforehand.
        Assert.NotSame(middle, Page(B));
    }

    [Fact]
    public void Full_pages_unwind_like_a_stack()
    {
        pages.OpenPage(A);
        Array.ForEach([B, C], id => pages.OpenPage(id, (Action<ProbePage>)(page => page.MakeFull())));
        Assert.Equal([C], Visible());
        pages.ClosePage(C);
        // B is back at once, while C is still on its way out and counts as visible.
        Assert.Equal([B, C], Visible());
        game.Run(1);
        game.Tap(Page(B).View.Btn);
        game.Run(1);
        Assert.Equal([A], Visible());
    }

    [Fact]
    public void Queued_pages_open_one_after_another_until_all_are_closed()
    {
        Array.ForEach([A, B, C], id => pages.OpenPage(id, UIPolicy.Queue, null));
        pages.ClosePage(A);
        // The next in the queue waits until A has finished closing, not just begun.
        Assert.Equal([A], Visible());
        game.Run(1);
        Assert.Equal([B], Visible());
        // C is still waiting here, so CloseAll has to empty the queue too, or C would open during
        // the next second.
        pages.CloseAll();
        game.Run(1);
        Assert.DoesNotContain([A, B, C], pages.IsOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_page_that_closes_itself_or_fails_while_preparing_is_never_shown(bool fails)
    {
        pages.OpenPage(A);
        Assert.Equal(!fails, pages.OpenPage(B, (Action<ProbePage>)(page =>
        {
            // Being full, B would hide A if it were left among the open pages.
            page.MakeFull();
            (fails ? (Action)(() => throw new InvalidOperationException("broken")) : page.Close)();
        })));
        // RemoveEvent and Clear run although AddEvent did not, so a page's cleanup must cope with
        // events that were never added.
        Assert.Equal(["Prepare", "RemoveEvent", "Clear"], Page(B).Calls);
        Assert.Equal([A], Visible());
        if (fails)
        {
            game.ExpectError("broken");
        }

        // The same id has to open normally after either outcome. Calls is checked before this, as
        // the list is never emptied.
        pages.OpenPage(B);
        game.Run(1);
        game.Tap(Page(B).View.Btn);
        Assert.True(Page(B).IsClosing);
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 0.1f)]
    [InlineData(true, 1)]
    public void A_page_leaves_nothing_running_once_it_has_closed(bool escapeBefore, float openFor)
    {
        // Both starting values are tried, since closing must restore the earlier one rather than
        // simply switch escape on.
        HomeViewMgr.Inst.ResponseEsc = escapeBefore;
        int ticks = 0, heard = 0;
        CorgiController? corgi = null;
        pages.OpenPage(A, (Action<ProbePage>)(page => corgi = page.StartEverything(() => ticks++, () => heard++)));
        game.Run(openFor);
        Assert.Equal((false, false), (HomeViewMgr.Inst.ResponseEsc, Pointer.Enabled));

        pages.ClosePage(A);
        game.Run(1);
        // Counted only after the closing has ended; a routine still alive would add about ten
        // ticks in the next second.
        int ticksAtRest = ticks;
        game.Run(1);
        Messager.Dispatch(MessageCmd.OnRandomChallengeTurnOn);

        Assert.Equal((ticksAtRest, 0), (ticks, heard));
        Assert.False(Tween.IsTweening(Page(A).View.Btn));
        Assert.Equal((escapeBefore, true), (HomeViewMgr.Inst.ResponseEsc, Pointer.Enabled));
        Assert.False(corgi!.IsWithin(Page(A).View));
        Assert.Same(corgi, ResManager.GetCorgi(pages.Root));
    }

    [Fact]
    public void An_opening_with_an_argument_of_another_kind_is_refused_and_named()
    {
        Assert.False(pages.OpenPage(A, 7));
        game.ExpectError("[UIManager] 201 takes Action`1, not (Int32), opening fail");
        // This page's argument is required, while the probe declares its own optional and opens
        // without one.
        Assert.False(pages.OpenPage(UIType.Message));
        game.ExpectError("[UIManager] Message takes MessageInfo, not (), opening fail");
        Assert.False(pages.IsOpen(A) || pages.IsOpen(UIType.Message));
    }

    [Fact]
    public void An_unregistered_page_is_refused()
    {
        Assert.False(pages.OpenPage(UIType.RaceSkin));
        game.ExpectError("[UIManager] Info is null, opening fail, RaceSkin");
    }

    // What lies below is never seen through a dialog that is more there than its dim.
    [Fact]
    public void A_dialog_dims_what_lies_below_as_fast_as_it_comes()
    {
        pages.OpenPage(A);
        var view = Page(A).View;
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            // The dim as a share of its full strength: alpha 0.3 of a backdrop's 0.6 is 0.5, which
            // allows the content an alpha of up to 0.51.
            float dim = view.BlackImage!.Color.A / view.BackdropColor.A;
            Assert.True(dim >= view.Content!.Alpha - 0.01f, $"At {view.Content.Alpha:0.00} the dim is {dim:0.00}.");
        }
    }

    [Fact]
    public void A_closed_page_asks_for_no_pictures()
    {
        var label = Page(A).View.Btn.Label;
        // Drawing first settles any redraw already due, so that only the text change on the
        // unopened page could ask for another.
        game.Picture();
        label.SetText("Unseen");
        Assert.False(game.App.NeedsRedraw);
    }

    private ProbePage Page(UIType id) => pages.GetPage<ProbePage>(id)!;

    private IEnumerable<UIType> Visible() => pages.OpenPages.Where(page => page.IsVisible).Select(page => page.UIType);

    private static IEnumerator<Wait> Ticking(Action tick)
    {
        // Ticks at once and then every 0.1 seconds without end, so only the page's closing can
        // stop it.
        while (true)
        {
            tick();
            yield return Wait.Seconds(0.1f);
        }
    }

    private sealed class ProbeUI : BaseUI
    {
        /// <summary>
        /// The button is assigned while it is passed on, so Btn is the very node inside the dialog.
        /// </summary>
        public ProbeUI() => Content = Look.Dialog(null, Btn = Look.Button("OkBtn", Tone.Green));

        public ToneButton Btn { get; }
    }

    private sealed class ProbePage : GamePage<ProbeUI, Action<ProbePage>>
    {
        public List<string> Calls { get; } = [];

        public void MakeFull() => IsFullPage = true;

        /// <summary>Starts one of each thing that a page may leave running.</summary>
        public CorgiController StartEverything(Action tick, Action hear)
        {
            StartRoutine(Ticking(tick));
            View.Btn.ScaleTo(1.2f, 0.4f).Looped(Tween.Forever, LoopType.Yoyo);
            Listen(MessageCmd.OnRandomChallengeTurnOn, hear);
            HoldEscape();
            HoldPointer(true);
            return BorrowCorgi(View.Content!);
        }

        public override bool IsArgumentOptional => true;

        protected override void Prepare(object?[] args)
        {
            base.Prepare(args);
            // Noted before the argument runs, so the call is on the list even when the argument
            // throws.
            Calls.Add(nameof(Prepare));
            Arg?.Invoke(this);
        }

        protected override void AddEvent()
        {
            base.AddEvent();
            Calls.Add(nameof(AddEvent));
            OnClick(View.Btn, Close);
        }

        protected override void InAnimComplete() => Calls.Add(nameof(InAnimComplete));

        protected override void RemoveEvent()
        {
            Calls.Add(nameof(RemoveEvent));
            base.RemoveEvent();
        }

        protected override void Clear() => Calls.Add(nameof(Clear));
    }
}
