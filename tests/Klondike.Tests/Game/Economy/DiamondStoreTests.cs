/*
 * Drives the diamond store's page as a player would, by taps, videos and passing days, and
 * measures where it stands on the screen. The payment test follows one balance through a gift, a
 * video and the next day's gift, reopening the page after each relaunch. The layout tests compare
 * world rectangles of the shops, the tab bar and the counters. The last two check what the store
 * offers while the places it leads to are locked.
 */
using Klondike.Tests.UI;

namespace Klondike.Tests.Game.Economy;

public sealed class DiamondStoreTests
{
    private static long Diamonds => PropDataManager.Inst.GetPropCount(PropType.Diamond);

    [Fact]
    public void The_gift_is_paid_once_a_day_and_a_video_pays_in_between()
    {
        using var game = GameSession.Start();
        long start = Diamonds;
        // The label is kept apart from the balance because the two disagree for a while after a
        // payment.
        var view = game.Open<EarnDiamondPage>(new EarnDiamondNodeInfo("homepage_scr")).View;
        var count = view.GetAll<Counter>().Single().Label;

        // The counter over the store looks as it does over the other dialogs: its add sign at its end, today's gift's dot
        // on that, until the gift is taken.
        var (add, dot) = (view.DiamondLabel.AddIcon, view.DiamondLabel.RedDot);
        Assert.True(add.IsShown && dot.IsShown && dot.WorldRect.Overlaps(add.WorldRect), $"the add sign {add.IsShown}, the dot {dot.IsShown}");
        game.Tap(view.DiamondItem.FreeButton);
        Assert.True(add.IsShown && !dot.IsShown);
        // The balance is paid at the tap, while the counter still shows the old sum. It has caught
        // up after the run below.
        Assert.Equal((start + 200, Numbers.Grouped(start)), (Diamonds, count.Text));
        game.Run(2);
        Assert.Equal($"{start + 200}", count.Text);

        game.Relaunch();
        // The relaunch calls for a newly opened page, so the row is fetched again. On the same day
        // its gift can't be reached.
        var row = game.Open<EarnDiamondPage>(new EarnDiamondNodeInfo("homepage_scr")).View.DiamondItem;
        Assert.False(HeadlessHost.CanReach(row.FreeButton));
        game.Tap(row.VideoButton);
        game.AbandonVideo();
        game.Tap(row.VideoButton);
        game.WatchVideo();
        // 200 from the gift and 200 from the watched video. Had the abandoned one paid as well,
        // this would be 600.
        Assert.Equal(start + 400, Diamonds);

        game.Relaunch(TimeSpan.FromDays(1));
        row = game.Open<EarnDiamondPage>(new EarnDiamondNodeInfo("homepage_scr")).View.DiamondItem;
        game.Tap(row.FreeButton);
        Assert.Equal(start + 600, Diamonds);

        // Here the day turns while the page stays open, and the gift's button must come back
        // without a reopening.
        game.Pass(TimeSpan.FromDays(1));
        game.RunUntil(() => row.FreeButton.Active);
    }

    /// <summary>The widest count the counters show ends before their add sign, over the home and over a dialog.</summary>
    /// <summary>The shops' dialogs over the home stand between the diamonds pinned over them and the tab bar, its raised tab
    /// included, their frames cutting across neither.</summary>
    [Theory]
    [MemberData(nameof(ShopShapes))]
    public void The_shops_frames_stand_clear_of_the_diamonds_and_the_tab_bar(string shot, int width, int height)
    {
        using var game = ScreenShapeTests.Staged(shot, width, height);
        // The last matching page in OpenPages is the shop under test. Its close button hangs
        // directly on the dialog, so the button's parent gives the frame to measure.
        var (dialog, diamonds) = UIMgr.Inst.OpenPages.Select(page => page.BaseUI).Last(ui => ui is EarnDiamondsUI or DeckIapUI) switch
        {
            EarnDiamondsUI store => (store.CloseButton.Parent!, store.DiamondLabel.Node.WorldRect),
            DeckIapUI shop => (shop.Close.Parent!, shop.DiamondLabel.Node.WorldRect),
            var other => throw new InvalidOperationException($"{other} is no shop"),
        };

        // The frame's pictures reach past the dialog's own box: its shade under the paper, its ribbon over it.
        var frame = dialog.Children.Where(part => part.IsShown).SelectMany(part => part.Children.OfType<Graphic>().Append(part))
            .Where(part => part.IsShown).Select(part => part.WorldRect).Aggregate(dialog.WorldRect, (all, part) =>
                Rect.Between(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
        // World Y grows upward, so the greatest top edge among the shown pieces is that of the
        // raised tab.
        float tabs = game.WaitFor<HomeTapPage>().View.Tabs.SelectMany(tab => tab.GetAll<Graphic>()).Where(piece => piece.IsShown)
            .Max(piece => piece.WorldRect.Max.Y);
        Assert.True(frame.Min.Y > tabs, $"{shot} at {width}x{height}: the frame {frame} reaches down to the tabs' top at {tabs}");
        Assert.True(frame.Max.Y < diamonds.Min.Y, $"{shot} at {width}x{height}: the frame {frame} reaches up to the diamonds {diamonds}");
    }

    /// <summary>
    /// Each of the three staged shots is paired with each screen shape, the sold shop included.
    /// </summary>
    public static TheoryData<string, int, int> ShopShapes => Screens.AtEachShape("EarnDiamond", "DeckIap", "DeckIap-Sold");

    [Fact]
    public void The_counters_widest_number_ends_before_the_add_sign()
    {
        using var game = GameSession.Start();
        var home = UIMgr.Inst.FindTransform(UIGameDefine.HomeDiamondLabel)!.Get<PropLabelWidget>()!;
        var store = game.Open<EarnDiamondPage>(new EarnDiamondNodeInfo("homepage_scr")).View.DiamondLabel;
        foreach (var widget in new[] { home, store })
        {
            // One above the limit makes the counter switch to its fixed text for large sums, which
            // is the widest it has to fit.
            widget.Show(PropDefine.MaxPropUINum + 1);
            var label = widget.Node.GetAll<Counter>().Single().Label;
            Assert.Equal(PropDefine.MaxPropUINumStr, label.Text);
            // The drawn number is measured, not the label's box.
            var (ink, add) = (Klondike.Tests.UI.ScreenShapeTests.Ink(label), widget.AddIcon.WorldRect);
            Assert.True(ink.Max.X <= add.Min.X, $"the number {ink} runs into the add sign {add}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_cannot_be_gone_to_yet_says_so_and_offers_no_way(bool isOpen)
    {
        using var game = GameSession.Start(save =>
        {
            // Both unlocks go into the save before the start. Without them a new game has the deck
            // shop and the festival closed.
            if (isOpen)
            {
                Klondike.Workbench.Shots.Scenes.DeckScenes.Unlocked(save);
                Klondike.Workbench.Shots.Scenes.FestivalScenes.Unlock(save);
            }
        });
        var view = game.Open<EarnDiamondPage>(new EarnDiamondNodeInfo("homepage_scr")).View;
        Assert.Equal((isOpen, !isOpen), (view.GoDeckBtn.IsShown, view.GoDeckLock.IsShown));
        // The text is checked in the locked case alone; when the place is open, both sides are
        // empty.
        Assert.Equal(isOpen ? "" : $"Wins needed to unlock: {DeckPacketDataMgr.Inst.GetUnlockLeftCount()}", isOpen ? "" : view.GoDeckLock.Text);
        Assert.Equal((isOpen, isOpen), (MonthlyFestivalDataMgr.Inst.IsOpen, view.MonthlyFestivalArrow.IsShown));
    }

    [Fact]
    public void A_locked_place_explains_itself_and_the_store_stays()
    {
        using var game = GameSession.Start();
        // Set by hand after the start and before the page opens, without touching the wins. That
        // is why the tip asks for 0 more.
        DcData.Data.IsUnlock = false;
        var page = game.Open<EarnDiamondPage>(new EarnDiamondNodeInfo("homepage_scr"));
        game.Tap(page.View.DailyChallengeItem);
        var tip = game.WaitFor<BalloonTipPage>().View.GetAll<LangText>().Single();
        Assert.Equal("Wins needed to unlock: 0", tip.Text);
        // The tap on the locked item must neither close the store nor begin to close it.
        Assert.True(page is { IsOpening: true, IsClosing: false, View.GoDeckBtn.Active: false });
    }
}
