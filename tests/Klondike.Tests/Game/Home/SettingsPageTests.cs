/*
 * Drives the settings dialog, the statistics page and the avatar picker in a running game session,
 * and checks what reaches the save and the screen. Each test starts a session of its own, opens a
 * page, taps or scrolls, lets frames run, and then reads the store, the texts or the rectangles.
 * The layout tests compare world rectangles, in which Y grows upwards, and turn distances into
 * layout units wherever a limit is given as a number. Where a value has to last, the game is
 * relaunched and the page opened again, so that the answer comes from the save.
 */
using Klondike.LocalKit.Screens;

namespace Klondike.Tests.Game.Home;

public sealed class SettingsPageTests
{
    [Fact]
    public void Each_switch_flips_its_own_setting_at_once_and_for_good()
    {
        using var game = GameSession.Start();
        var view = game.Open<SettingsPage>().View;
        // Index i here must be the same setting as index i in Stored(): music, sound and push come
        // first, then the dictionary's values in their own order. Reordering either list makes the
        // comparison below fail.
        Node[] switches = [view.Music, view.Sound, view.Notification, .. view.Switches.Values];
        int handChanges = 0;
        Messager.Add(MessageCmd.OnLeftHandChange, () => handChanges++);
        // The state before the first tap is the starting point, so the test does not depend on
        // which settings are on by default.
        bool[] expected = Stored();

        for (int i = 0; i < switches.Length; i++)
        {
            game.Tap(switches[i]);
            // The whole array is compared after each tap, so a switch that writes to another one's
            // setting fails at once, as does one that saves late.
            expected[i] ^= true;
            Assert.Equal(expected, Stored());
        }

        // One tap on the left-hand switch gives exactly one message, and the kit's own push state
        // has to follow the notification switch, not only the save.
        Assert.Equal((1, false), (handChanges, game.Kit.State.IsPushEnabled));
        // Events are counted by distinct name, so two switches that report the same name leave the
        // count short.
        Assert.Equal(switches.Length, game.Kit.Analytics.Named("sw_click").DistinctBy(sent => sent["sw_name"]).Count());
        game.Relaunch();
        view = game.Open<SettingsPage>().View;
        bool[] shown =
            [view.Music.IsOn, view.Sound.IsOn, view.Notification.IsOn, .. view.Switches.Values.Select(each => each.IsOn)];
        Assert.Equal(expected, shown);
    }

    // A tall screen has the room to show every entry whole; the usual one keeps the last ones behind the scroll. Over the
    // table, where no side buttons stand beside the dialog, the usual screen shows the links too, with the prop bar whole.
    [Theory]
    [InlineData(1920, false, false)]
    [InlineData(2640, false, true)]
    [InlineData(1920, true, false)]
    public void A_tall_screen_shows_every_entry_whole_and_the_dialog_on_screen(int height, bool isOverTable, bool isWhole)
    {
        using var game = Screens.Start(1080, height);
        if (isOverTable)
        {
            game.EnterGame();
        }

        var view = game.Open<SettingsPage>().View;
        game.Run(1);

        var (list, exit) = (view.List.WorldRect, view.Buttons[SettingsType.Exit].WorldRect);
        var (screen, dialog) = (UIMgr.Inst.GetPfxRoot().WorldRect, view.Content!.WorldRect);
        // With both opposite corners inside, the whole rectangle is inside. The cases with isWhole
        // false also fail if the exit entry comes wholly into view.
        Assert.Equal(isWhole, list.Contains(exit.Min) && list.Contains(exit.Max));
        Assert.True(screen.Contains(dialog.Min) && screen.Contains(dialog.Max), $"{dialog} beyond {screen}");
        if (isOverTable)
        {
            var links = view.Buttons[SettingsType.PrivacyPolicy].WorldRect;
            Assert.True(list.Contains(links.Min) && list.Contains(links.Max), $"the links {links} out of the list {list}");
            // Assert.All passes on an empty list, so the NotEmpty check below is what proves that
            // there were props to compare.
            var props = UIMgr.Inst.GetPfxRoot().Parent!.GetAll<PropWidget>().Where(prop => prop.IsShown).ToList();
            Assert.NotEmpty(props);
            Assert.All(props, prop => Assert.False(prop.WorldRect.Overlaps(dialog), $"the dialog {dialog} over {prop.WorldRect}"));
        }
    }

    // Where the list scrolls, at its start and at its end, its whole rows give way to a sliver of the next row towards
    // the end that it has not reached, short of that row's words, and a bar along its edge says that more lies beyond and
    // how far. Over the home the dialog keeps a gap over the tab bar.
    public static TheoryData<string, int, int> Openings => Screens.AtEachShape("Home", "Table");

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_list_shows_a_sliver_of_the_next_row_and_a_bar_where_it_scrolls(string over, int width, int height)
    {
        using var game = Screens.Start(width, height);
        if (over == "Table")
        {
            game.EnterGame();
        }

        var view = game.Open<SettingsPage>().View;
        // The start has to be looked at first, since scrolling to the end changes the same view.
        foreach (bool isEnd in new[] { false, true })
        {
            if (isEnd)
            {
                view.List.ScrollToEnd();
            }

            game.Run(1);
            var shown = view.List.Viewport.WorldRect;
            // World length of one layout unit. Distances are divided by it, so the limits of 16
            // and 2 units mean the same at each screen shape.
            float unit = shown.Width / view.List.Viewport.Width;
            var rows = view.List.Content.Children.ToList();
            const float Touch = 0.001f;
            string at = $"over the {over} at {width}x{height}, {(isEnd ? "the end" : "the start")}";
            // A row is cut when it lies partly inside the viewport and also sticks out over an
            // edge, each by more than Touch. With a viewport from 0 to 10, a row from 9 to 12 is
            // cut, while one from 10 to 12 only touches it and one from 8 to 10 is whole.
            var cut = rows.Where(row => row.WorldRect.Max.Y > shown.Min.Y + Touch && row.WorldRect.Min.Y < shown.Max.Y - Touch
                && (row.WorldRect.Min.Y < shown.Min.Y - Touch || row.WorldRect.Max.Y > shown.Max.Y + Touch)).ToList();
            // No cut row is not enough, as the rows could break exactly at an edge with more
            // hidden beyond it. So each row must also reach into the viewport.
            bool isAllShown = cut.Count == 0 && rows.TrueForAll(row => row.WorldRect.Max.Y > shown.Min.Y + Touch && row.WorldRect.Min.Y < shown.Max.Y - Touch);
            if (!isAllShown)
            {
                var sliver = Assert.Single(cut).WorldRect;
                Assert.True(isEnd ? sliver.Max.Y > shown.Max.Y : sliver.Min.Y < shown.Min.Y, $"{at}: the row at {sliver} is cut at the end it has reached");
                // This is the part of the row beyond the viewport's edge; seenOf, the rest of its
                // height, is what shows. A row 120 units high with 90 beyond the edge shows 30.
                float seen = (isEnd ? sliver.Max.Y - shown.Max.Y : shown.Min.Y - sliver.Min.Y) / unit;
                float seenOf = (sliver.Height / unit) - seen;
                var words = Klondike.Tests.UI.ScreenShapeTests.Ink(cut[0].GetAll<Label>().First(label => label.Text.Length > 0));
                // The letters, without the room over and under them in their line.
                float inset = words.Height * 0.25f;
                float clear = (isEnd ? words.Min.Y + inset - shown.Max.Y : shown.Min.Y - (words.Max.Y - inset)) / unit;
                Assert.True(seenOf >= 16 && clear >= 2, $"{at}: {seenOf:F0} units of the next row show, {clear:F0} short of its words");
            }

            var thumb = view.Content!.GetAll<ScrollThumb>().Single();
            Assert.Equal(isAllShown ? null : isEnd ? 1 : 0, thumb.Place01);
        }

        if (over == "Home")
        {
            float bar = game.WaitFor<HomeTapPage>().View.HomeTaps.WorldRect.Max.Y;
            float unit = view.WorldRect.Size.Y / view.Size.Y;
            var dialog = view.Content!.WorldRect;
            Assert.True(dialog.Min.Y - bar >= 16 * unit, $"the dialog {dialog} meets the tab bar's top at {bar}");
        }
    }

    // A tablet's dialog over the home passes between the side columns' first buttons, so it has the room from the top bar
    // down to the tab bar, where a phone's stands under those buttons: the tablet shows more rows.
    [Fact]
    public void A_tablet_shows_more_rows_than_a_phone_over_the_home()
    {
        // A row counts when its centre is inside the viewport, so a narrow sliver does not. The
        // session is disposed on return, before the second size starts one of its own.
        static int Shown(int width, int height)
        {
            using var game = Screens.Start(width, height);
            var view = game.Open<SettingsPage>().View;
            game.Run(1);
            var shown = view.List.Viewport.WorldRect;
            return view.List.Content.Children.Count(row => shown.Contains(row.WorldRect.Center));
        }

        Assert.True(Shown(1536, 2048) > Shown(1080, 1920));
    }

    /// <summary>
    /// Without a connection the help and the privacy policy give way to the message, while the
    /// terms of service still open.
    /// </summary>
    [Theory]
    [InlineData(SettingsType.HelpCenter, true, true)]
    [InlineData(SettingsType.HelpCenter, false, false)]
    [InlineData(SettingsType.PrivacyPolicy, false, false)]
    [InlineData(SettingsType.TermsOfService, false, true)]
    public void A_link_opens_its_page_or_says_that_there_is_no_connection(SettingsType link, bool reachable, bool opens)
    {
        using var game = GameSession.Start(kit: new { reachable });
        var view = game.Open<SettingsPage>().View;
        // Brings the links out from behind the scroll before one is tapped.
        view.List.ScrollToEnd();
        game.Step();

        game.Tap(view.Buttons[link]);
        game.Step();

        Assert.Equal((opens, !opens), (game.Kit.Overlay.Find<DocumentScreen>() is not null, UIMgr.Inst.IsOpen(UIType.Message)));
    }

    [Fact]
    public void Name_and_avatar_are_kept_and_the_name_is_never_markup()
    {
        using var game = GameSession.Start(save => save.Statistics.HasShowPlayerInfoGuide = true);
        var view = game.Open<StatisticsPage>().View;
        game.Tap(view.Pencil);
        // The tag takes 9 characters and the saved name ends after the first letter of "Alice", so
        // the name is cut at 10. That the tag is still there as text shows that it was not read as
        // markup.
        game.Type("<size=99>Alice");
        game.Press(Key.Enter);
        game.Tap(view.HeadButton);
        game.Tap(game.WaitFor<PlayerHeadSelectPage>().View.Heads[7]);

        game.Relaunch();

        Assert.Equal("<size=99>A", game.Open<StatisticsPage>().View.InputField.Label.Layout.Text);
        Assert.True(game.Open<PlayerHeadSelectPage>().View.Heads[7].IsOn);
    }

    /// <summary>
    /// Durations are cut down to whole hours: 119 minutes give 1h and 186 give 3h. The last row
    /// goes past the top of each scale: 6,000,000 minutes are 100,000 hours, shown as 99999+h, and
    /// both percentages stop at 99.99%.
    /// </summary>
    [Theory]
    [InlineData(0, "0.00%", 0, "0.00%", "0m")]
    [InlineData(2, "44.80%", 119, "61.80%", "1h")]
    [InlineData(200, "89.38%", 186, "67.47%", "3h")]
    [InlineData(201, "93.17%", 187, "80.24%", "3h")]
    [InlineData(10001, "99.99%", 6_000_000, "99.99%", "99999+h")]
    public void The_ribbons_follow_their_curves(int wins, string winsRibbon, int minutes, string timeRibbon, string time) =>
        Assert.Equal(
            (winsRibbon, timeRibbon, time),
            (StatisticsText.WinsPercent(wins), StatisticsText.TimePercent(minutes), StatisticsText.Duration(minutes)));

    /// <summary>
    /// Goes through StoreRoot.Inst on each call and builds a new array, so changing the expected
    /// copy never touches the settings.
    /// </summary>
    private static bool[] Stored()
    {
        var data = StoreRoot.Inst.Settings;
        return
        [
            data.IsMusicOn, data.IsSoundOn, data.IsPushOn, data.IsVibrationOn, data.IsDraw3Mode, data.IsLeftHand,
            data.IsCardNumTipOn, data.IsUndoTip, data.IsQuickPlay,
        ];
    }
}
