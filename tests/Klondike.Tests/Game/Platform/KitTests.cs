/*
 * Checks the local kit behind the game's native calls: the analytics log, experiments, user tags,
 * incoming messages, permission and notifications, document pages, web links, the notch adapter
 * and a few value helpers. Most tests write the kit's settings before a launch, because the game
 * reads them there, and relaunch to see what lasts. Kit.Send delivers a message by receiver,
 * method and payload. The tests of web links and of the notch need no game session and run on a
 * HeadlessHost instead.
 */
using Klondike.LocalKit;
using Klondike.LocalKit.Screens;
using Newtonsoft.Json.Linq;

namespace Klondike.Tests.Game.Platform;

public sealed class KitTests
{
    private static AbTestMgr Experiments => AbTestMgr.Inst;

    [Fact]
    public void A_launch_stands_in_the_local_log_and_tags_outlast_it()
    {
        using var game = GameSession.Start(kit: new { country = "DE" });
        Assert.True(Experiments is { DailyReward: true, RookieTutorial: true, PushOptimize: true, ItsTest: "0201" });
        Assert.True(UserTagMgr.Inst is { UserLevel: "low", UserAds: "organic", EmptyUser: "0" });
        string id = OrvaneKit.UserTagModule.GetVorid();
        UserTagMgr.Inst.UpdateProgressRecovery("user_recover");
        game.Relaunch();
        // A second value after the relaunch is refused: the tag keeps the first one it was given,
        // "user_recover".
        UserTagMgr.Inst.UpdateProgressRecovery("user_all");
        Assert.Equal((id, "user_recover"), (OrvaneKit.UserTagModule.GetVorid(), UserTagMgr.Inst.ProgressRecovery));

        // Both queries are lazy, so each assertion reads the file again from its beginning. The
        // first four steps must come in launch order, while "complete" may stand anywhere.
        var lines = File.ReadLines(Folders.Data(AnalyticsSink.FileName)).Select(JObject.Parse);
        var steps = lines.Where(line => (string?)line["event"] == "perf_monitor").Select(line => (string?)line["pairs"]!["step"]);
        Assert.Equal(["start", "storage", "abtest", "adsdk"], steps.Take(4));
        Assert.Contains("complete", steps);
    }

    [Fact]
    public void The_log_is_capped()
    {
        using var game = GameSession.Start();
        // Writes at least 40 x 100,000 = 4,000,000 characters, enough to make the log go on in a
        // second file.
        for (int i = 0; i < 40; i++)
        {
            AnalyzeMgr.SetUserProperty("bulk", new string('x', 100_000));
            game.Step();
        }

        // Exactly two files may remain, so the log neither grows in one file nor piles up old
        // ones. The lower bound of 1 also refuses an empty file.
        var files = new DirectoryInfo(game.DataFolder).GetFiles("*.jsonl");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, AnalyticsSink.MaxFileBytes));
    }

    [Fact]
    public void Only_experiments_of_the_right_type_are_set_and_the_baseline_resets_them()
    {
        // GuideTest is taken over as 2. The others served here leave their experiments at false or
        // 0, and PrivacyScr, with a text for its value, also logs the error expected at the end.
        const string Served = "experiments: {GuideTest: 2, DailyReward: -1, PrivacyScr: 'x', IsAgrCampaign: 1, ResultSimple: 1}";
        using var game = GameSession.Start(kit: $"{{{Served}}}");
        Assert.True(Experiments is { GuideTest: 2, DailyReward: false, IsAgrCampaign: false });
        // RookieTutorial is not in the served list and is off, though it is on when no list is
        // given: a served list takes the place of the defaults.
        Assert.True(Experiments is { ResultSimple: 0, RookieTutorial: false });
        Assert.Equal("0201", NormalModeData.Data.Plan);
        // The same experiments are served again, so only the added baseline can explain why
        // GuideTest falls from 2 to 0.
        game.WriteKit($"{{{Served}, flowDomain: ['baseline']}}");
        // The plan is kept in the save, so it is cleared here to have it chosen anew; the baseline
        // then gives "0101" instead of "0201".
        game.Relaunch(edit: save => save.NormalMode.Plan = null);
        Assert.Equal((0, false, "0101"), (Experiments.GuideTest, Experiments.DeckLarge, NormalModeData.Data.Plan));
        game.ExpectError("[AbTestMgr] Failed to set PrivacyScr");
    }

    /// <summary>
    /// The files are broken in different ways: text that breaks off, an unknown key, an unknown
    /// value and a list in place of an object.
    /// </summary>
    [Theory]
    [InlineData("kit.json", "{country: 'DE', ")]
    [InlineData("kit.json", "{country: 'DE', bannner: 'fill'}")]
    [InlineData("kit.json", "{country: 'DE', banner: 'sometimes'}")]
    [InlineData("kit-state.json", "[]")]
    public void A_malformed_file_gets_one_line_and_the_defaults(string name, string text)
    {
        // The constructor does not launch the game, so the broken file is already in the data
        // folder when the game first reads it.
        using var game = new GameSession();
        File.WriteAllText(Path.Combine(game.DataFolder, name), text);
        game.Relaunch();
        Assert.Contains(name, Assert.Single(game.Errors).Message);
        // Three of the texts name DE in a readable place, yet the country is US: a file with one
        // mistake is dropped whole, not used in part.
        Assert.Equal("US", NativeUtils.GetDeviceCountry());
        game.Errors.Clear();
    }

    [Fact]
    public void No_malformed_message_stops_the_game_or_changes_the_tags()
    {
        using var game = GameSession.Start(kit: new { remoteTags = new { game_type_perf = "dc" } });
        // The first word of a line is the receiver and the rest are its methods. The last line
        // stands for a message that nobody takes.
        string[] receivers =
        [
            "UserTagDataReceiver UpdateUserTagData UpdateAfData UpdateDeepLinkData",
            "ABTestManager OnInit OnUpdate",
            "EventCallback_magic_reward IsReady IsValid GetValidAdInfo OnError OnADClose",
            "EventCallback_Listener OnAdImpression OnInitError OnInitSuccess",
            "PushEngineObject ReceiveMsg ReceivePermissionResult",
            "NativeUtilsReceiver Callback",
            "PemraMsgReceiver GetLTV",
            "HelpDeskProxy HandleHelpDeskEvent",
            "Nobody Nothing",
        ];
        // The payloads run from empty text and broken JSON to valid JSON of the wrong shape, and
        // each one goes to every method above.
        foreach (string payload in new[] { "", "null", "{", "{}", "[1]", "true x", "{'innerTagData': {}}" })
        {
            foreach (string[] words in receivers.Select(line => line.Split(' ')))
            {
                Array.ForEach(words[1..], method => game.Kit.Send(words[0], method, payload));
            }
        }

        // The steps let the game work through what it received. Errors logged on the way are
        // allowed; what counts is that the tags are unchanged and a video still runs, here even
        // without a callback.
        game.Step(5);
        game.Errors.Clear();
        Assert.Equal("dc", UserTagMgr.Inst.GameTypePerf);
        Assert.True(OrvaneKit.UserTagModule.IsMatch(CountryTag.GetCountryTag("us"), MediaSourceTag.ORGANIC));
        AdMgr.Inst.ShowCustomReward("hint", null);
        game.WatchVideo();
    }

    [Fact]
    public void The_permission_is_asked_at_the_first_two_launches_and_notifications_fall_due_as_toasts()
    {
        using var game = new GameSession();
        game.WriteKit(new { permission = "ask" });
        // Searches the overlay at each call, because the dialog comes and goes between launches;
        // null means that nothing is being asked.
        PermissionDialog? Dialog() => game.Kit.Overlay.Find<PermissionDialog>();

        game.Launch();
        game.RunUntil(() => Dialog() is not null);
        game.Run(1);
        // A second after the dialog appears the game is still not initialised: setup waits for the
        // answer.
        Assert.False(GameMgr.Inst.HasInit);
        game.Tap(Dialog()!.RefuseButton);
        game.FinishSetup();
        game.Relaunch();
        game.Tap(Dialog()!.AllowButton);
        game.Step(3);
        Assert.True(PushMgr.Inst.IsPermissionEnabled);
        game.PauseAndResume();

        game.Relaunch();
        Assert.Null(Dialog());
        var today = Clock.Now.Date;
        // The times are compared in the order in which the kit holds them, with tomorrow's 9:00
        // before today's 19:30.
        Assert.Equal(
            [today.AddDays(1).AddHours(9), today.AddHours(19.5)],
            game.Kit.State.Notifications.Select(due => DateTime.UnixEpoch.AddMilliseconds(due.AlarmTime)));
        // At 21:00 the notification of 19:30 is an hour and a half past and shows no toast; when
        // the clock is set to exactly 9:00, the morning one does.
        game.SetClock(today.AddHours(21));
        Assert.Null(game.Kit.Overlay.Find<Toast>());
        game.SetClock(today.AddDays(1).AddHours(9));
        Assert.Contains(game.Kit.Overlay.Find<Toast>()!.GetAll<Label>(), label => label.Text == "Good morning!");
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("klondike://pages/../x", null)]
    public void Only_web_addresses_reach_the_browser(string url, string? expected)
    {
        using var host = HeadlessHost.Launched();
        // Stays null unless the kit's delegate is called, so null in the expected column means
        // that the address was refused. A space in a web address arrives as %20.
        string? opened = null;
        NativeBridge.Connect(new DesktopKit(new() { OpenBrowser = address => opened = address }));
        HostSystem.OpenUrl(url);
        Assert.Equal(expected, opened);
    }

    [Fact]
    public void The_policy_and_the_help_open_as_pages_and_offline_the_shortcut_explains_itself()
    {
        using var game = GameSession.Start();
        // Closes the page after checking its title, so the next call cannot find the previous
        // document.
        void Read(string title)
        {
            game.Step();
            var page = game.Kit.Overlay.Find<DocumentScreen>()!;
            Assert.Equal(title, page.Document.Title);
            game.Tap(page.CloseButton);
        }

        PrivacyPolicyMgr.OpenPrivacy();
        Read("Privacy Policy");
        game.Kit.Send("Launcher", "OnShortcutReceived", "ShortcutSupport");
        Read("Help");
        // Changed while the game runs, without a relaunch, so the same shortcut now leads to the
        // message instead of the help page.
        game.Kit.Settings.Reachable = false;
        game.Kit.Send("Launcher", "OnShortcutReceived", "ShortcutSupport");
        game.Step();
        Assert.True(UIMgr.Inst.IsOpen(UIType.Message));
        Assert.Null(game.Kit.Overlay.Find<DocumentScreen>());
    }

    // On a tablet the cards of a document take the share of the width that they take on a phone, not a narrow strip.
    [Fact]
    public void A_document_takes_the_share_of_a_tablet_that_it_takes_of_a_phone()
    {
        float Share(int width, int height)
        {
            using var game = Screens.Start(width, height);
            PrivacyPolicyMgr.OpenPrivacy();
            game.Step();
            var page = game.Kit.Overlay.Find<DocumentScreen>()!;
            // The cards' column is the first one with several children that does not sit directly
            // in the page. The page's own outer column is passed over by that second condition.
            float card = page.GetAll<ColumnGroup>().First(column => column.Children.Count > 1 && column.Parent is not DocumentScreen)
                .WorldRect.Width;
            return card / page.WorldRect.Width;
        }

        Assert.Equal(Share(1080, 1920), Share(1536, 2048), 2);
    }

    // On a tall phone the words are set larger rather than the cards pulled apart, so that they still read as one list, and
    // the list starts under the title bar rather than hanging in the middle of the page.
    [Theory]
    [InlineData(1080, 2640)]
    [InlineData(1080, 2400)]
    public void A_document_stays_a_stacked_list_on_a_tall_phone(int width, int height)
    {
        using var game = Screens.Start(width, height);
        PrivacyPolicyMgr.OpenService();
        game.Step();
        var page = game.Kit.Overlay.Find<DocumentScreen>()!;
        var cards = page.GetAll<ColumnGroup>().First(column => column.Children.Count > 1 && column.Parent is not DocumentScreen)
            .Children.Select(card => card.WorldRect).ToList();
        float unit = page.WorldRect.Width / width;
        // Pairs each card with the next one below and takes the widest gap: a bottom edge at 500
        // over a top edge at 460 is 40 apart. The query for the column asks for more than one
        // child, so there is at least one pair and Max has a value.
        float most = cards.Zip(cards.Skip(1), (above, below) => above.Min.Y - below.Max.Y).Max() / unit;
        Assert.True(most <= 48.5f, $"cards {most} apart");
        float lead = (page.Viewport.WorldRect.Max.Y - cards[0].Max.Y) / unit;
        Assert.True(lead <= 80, $"the first card stands {lead} under the title bar");
    }

    // A page of words ends on its way back: the button stands whole on the screen, with no card over it, on every shape.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_document_keeps_its_way_back_in_sight(int width, int height)
    {
        using var game = Screens.Start(width, height);
        // The documents are opened one after another in one session, so each must be closed by its
        // own button before the next one opens.
        foreach (var open in new Action[] { PrivacyPolicyMgr.OpenPrivacy, PrivacyPolicyMgr.OpenService, HelpCenterMgr.Inst.OpenHelperCenter })
        {
            open();
            game.Step();
            var page = game.Kit.Overlay.Find<DocumentScreen>()!;
            var (button, screen) = (page.BackButton.WorldRect, page.WorldRect);
            Assert.True(screen.Contains(button.Min) && screen.Contains(button.Max), $"{page.Document.Title}: {button} off {screen}");
            // The button lies wholly above or wholly below the viewport, so cards that scroll
            // inside it cannot pass over the button. Sharing an edge is allowed.
            Assert.True(page.Viewport.WorldRect.Max.Y <= button.Min.Y || button.Max.Y <= page.Viewport.WorldRect.Min.Y, page.Document.Title);
            game.Tap(page.BackButton);
            Assert.Null(game.Kit.Overlay.Find<DocumentScreen>());
        }
    }

    /// <summary>
    /// With a notch of 80 the larger of gap and notch wins, not their sum: a bar 100 from the top
    /// stays, and one at 30 moves to 80 rather than 110.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(30, 80)]
    public void An_automatic_adapter_moves_only_out_of_the_notch(float gap, float expected)
    {
        using var host = HeadlessHost.Launched(new() { SafeInsets = (80, 0) });
        var screen = host.App.Root.Add(new RootCanvas());
        var bar = screen.Add(new Node().Band(Anchor.Top, 200, -gap));
        bar.Attach(new NotchScreenAdapter(screen: screen));
        Assert.Equal(-expected, bar.OffsetMax.Y, 1);
    }

    [Fact]
    public void Helpers_give_the_values_that_the_servers_expect()
    {
        Assert.Equal(20, NativeUtils.GetAbTestIndex("b", "a", 100));
        Assert.Equal(2.7f, JObject.Parse("{x: 2.7}").GetFloat("x"));
        // Compares references, so the lookup must return the one shared ROAS tag, even for a name
        // in mixed case with a prefix.
        Assert.Same(OptCateTag.ROAS, OptCateTag.GetOptCateTag(OptTag.GetOptTag("cpi_Roas")));
        var start = new KitInitParams { FirstOpenTime = DateTime.UnixEpoch.AddSeconds(1) };
        start.SwitchAdConfigOnPlatform = OSPlatform.All;
        var json = JObject.Parse(start.ToJson());
        // One second after the epoch becomes 1000, as the time is sent in milliseconds. The 15
        // counts all keys, so adding or dropping a field changes it.
        Assert.Equal((15, 1000, true), (json.Count, json.GetLong("firstOpenTime"), json.GetBool("isSwitchAdConfig")));
        // An address that was not set is still sent, with the value null, rather than left out.
        Assert.Equal(JTokenType.Null, json["appStoreURL"]!.Type);
    }
}
