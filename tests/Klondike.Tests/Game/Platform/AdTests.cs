/*
 * Checks how rewarded videos, the banner and the interstitials are shown, reported and counted. A
 * session starts with an edited save and kit settings that decide whether ads are filled, fail or
 * are missing. Tests then ask AdMgr for an ad, or dispatch the messages of opening and closing
 * pages, and run frames until a video or the banner can be read. Callers' callbacks are recorded
 * in one list, and several assertions rest on its exact order.
 */
using Klondike.LocalKit;
using Klondike.LocalKit.Screens;
using static Klondike.Game.Platform.Ads.AdShowType;

namespace Klondike.Tests.Game.Platform;

public sealed class AdTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty and holds the
    /// callbacks of one case only.
    /// </summary>
    private readonly List<AdShowType> heard = [];

    /// <summary>
    /// Looked up at each use rather than stored, since a test may relaunch the game between two
    /// uses.
    /// </summary>
    private static AdMgr Ads => AdMgr.Inst;

    [Fact]
    public void A_video_watched_out_pays_once_and_pauses_the_game_meanwhile()
    {
        using var game = GameSession.Start();
        AnalyzeMgr.SendRewardAdShowTiming("id", "hint");
        Ads.ShowCustomReward("hint", heard.Add);
        // Stops while the watched video is still open, because the pause and the hit test below
        // only hold until it closes.
        game.RunUntil(() => game.Video is { IsWatched: true });
        Assert.True(game.App.IsPaused);
        // A point near the corner hits the video, so it covers the game there and takes the taps.
        Assert.Same(game.Video, Pointer.HitAt(new(20, 20)));
        // A completion sent from outside before the video's own closing must not pay again:
        // Complete is heard once and the count for "hint" stays at 1.
        game.Kit.Send("EventCallback_magic_reward", "OnRewardedVideoCompleted");
        game.WatchVideo();
        Assert.Equal([BeforeShow, Show, Complete, Close, CompleteClose], heard);
        Assert.Single(game.Kit.Analytics.Named("rv_motivation_summary"));
        Assert.Equal(1, GeneralData.Data.RewardAdCompleteNumDict["hint"]);
    }

    /// <summary>
    /// Only the position differs between the cases, so that string alone decides the words and the
    /// picture of the reward.
    /// </summary>
    [Theory]
    [InlineData("hint", "hint", "Bulb")]
    [InlineData("nowand_fail", "magic wand", "Wand")]
    [InlineData("free_diamond", "diamonds", "Gem")]
    [InlineData("task_reward", "multiplied", "Gift")]
    public void A_video_shows_the_game_while_it_runs_and_at_its_end_what_it_earned(string position, string earned, string picture)
    {
        using var game = GameSession.Start();
        Ads.ShowCustomReward(position, heard.Add);
        game.RunUntil(() => game.Video is not null);
        var (first, firstPicture) = (game.Video!.Words.First(), game.Video.Picture);
        // The first words and picture were read before this wait, which must be long enough for
        // the video to move on to another feature.
        game.Run(1.5f);
        // Each feature has a picture of its own, so the picture moves on with the words.
        Assert.NotEqual(first, game.Video.Words.First());
        Assert.NotEqual(firstPicture, game.Video.Picture);
        game.RunUntil(() => game.Video is { IsWatched: true });
        // The sheet names what was earned under its title, rather than under the time's bar, and the picture shows it.
        Assert.Contains(earned, game.Video.Words.ElementAt(1), StringComparison.OrdinalIgnoreCase);
        Assert.Equal(picture, game.Video.Picture);
        // Over a full bar the last dot is lit, and the header no longer speaks of a wait.
        Assert.Equal(game.Video.Chapter.Count - 1, game.Video.Chapter.Lit);
        Assert.DoesNotContain("wait", game.Video.Words.Last(), StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_can_be_left_early_even_while_the_game_takes_no_input(bool byKey)
    {
        using var game = GameSession.Start();
        Ads.ShowCustomReward("undo", heard.Add);
        game.RunUntil(() => game.Video is not null);
        // Input is switched off only once the video is up. The close button and the Escape key
        // have to work regardless, or the player would be held until the end.
        Pointer.Enabled = false;
        if (byKey)
        {
            game.Press(Key.Escape);
            // The video uses up the key press, so the page beneath does not take the same press as
            // a wish to go back.
            Assert.False(Keyboard.WasBackPressed);
        }
        else
        {
            game.Tap(game.Video!.CloseButton);
        }

        // Leaves time for late callbacks. UnCompleteClose ends the list without a Complete before
        // it, which is how the caller knows that nothing was earned.
        game.Run(4);
        Assert.Equal([BeforeShow, Show, Close, UnCompleteClose], heard);
        Assert.False(game.App.IsPaused);
    }

    /// <summary>
    /// No fill and a failed start both end in NotReady, and a load error ends in Error. Only the
    /// last callback is compared, so others may come before it.
    /// </summary>
    [Theory]
    [InlineData("{rewarded: 'none'}", NotReady)]
    [InlineData("{rewarded: 'error'}", Error)]
    [InlineData("{adsFailToStart: true}", NotReady)]
    public void The_caller_hears_when_there_is_no_video(string kit, AdShowType last)
    {
        using var game = GameSession.Start(kit: kit);
        // A failed start logs this line as expected. It is removed by its exact text, so any other
        // error stays in the list; where the line is absent, nothing is removed.
        game.Errors.RemoveAll(error => error.Message == "[AdMgr] Init failed, error: errorCode=1001:msg=adsdk init fail");
        Ads.ShowCustomReward("wand", heard.Add);
        game.Run(2);
        Assert.Equal(last, heard[^1]);
        Assert.Null(game.Video);
    }

    /// <summary>
    /// Three finished games keep the banner away even where a page would allow it; the fourth
    /// brings it.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_banner_shows_from_the_fourth_game_unless_a_page_needs_the_room(int played, bool shows)
    {
        using var game = GameSession.Start(save => save.NormalMode.TotalPlayed = played, new { banner = "fill" });
        // Reports one page as opened or closed, gives the game a step to react and returns whether
        // the banner is then shown.
        bool After(MessageCmd message, UIType page)
        {
            Messager.Dispatch(message, page);
            game.Step();
            return game.Kit.Ads.IsBannerShown;
        }

        // The home is reported closed before the banner is allowed, so that the checks below turn
        // only on the games played and the page named.
        After(MessageCmd.OnNodeClosed, UIType.Home);
        Ads.SetBannerAllowed(true);
        Assert.Equal(shows, After(MessageCmd.OnNodeOpened, UIType.Message));
        Assert.False(After(MessageCmd.OnNodeOpened, UIType.Settings));
        Assert.Equal(shows, After(MessageCmd.OnNodeClosed, UIType.Settings));
    }

    [Fact]
    public void A_banner_keeps_clear_of_the_home_tab_bar_and_of_the_prop_bar_in_play()
    {
        using var game = GameSession.Start(save => save.NormalMode.TotalPlayed = 4, new { banner = "fill" });
        var tabs = game.WaitFor<HomeTapPage>().View.HomeTaps.WorldRect;
        // Over the home a missing banner passes as well; only an overlap with the tabs fails. In
        // play the banner must be there.
        Assert.False(game.Kit.Ads.BannerRect is { } overHome && overHome.Overlaps(tabs));

        game.EnterGame();
        game.Run(1);
        var banner = Assert.NotNull(game.Kit.Ads.BannerRect);
        Assert.NotEmpty(game.Kit.Ads.BannerWords.First());
        // The bar may stand right on the banner's top edge.
        var bar = game.WaitFor<UIBehavioursPage>().View.PropBar.WorldRect;
        Assert.True(banner.Max.Y <= bar.Min.Y + 0.001f, $"the banner {banner} reaches into the prop bar {bar}");
    }

    // The banner's button asks for a tap, so one moves the strip on to another feature rather than doing nothing.
    [Fact]
    public void A_tap_on_the_banners_button_moves_it_on_to_another_feature()
    {
        using var game = GameSession.Start(save => save.NormalMode.TotalPlayed = 4, new { banner = "fill" });
        game.EnterGame();
        game.Run(1);
        string first = game.Kit.Ads.BannerWords.First();
        game.Tap(game.Kit.Ads.BannerButton!);
        Assert.NotEqual(first, game.Kit.Ads.BannerWords.First());
    }

    [Fact]
    public void A_notification_in_play_hides_neither_the_header_nor_the_prop_bar_nor_the_banner()
    {
        using var game = GameSession.Start(save => save.NormalMode.TotalPlayed = 4, new { banner = "fill" });
        game.EnterGame();
        game.Run(1);
        // The first of the game's own notifications is copied with its alarm set to now, so it
        // falls due without moving the clock.
        OrvaneKit.PushModule.AddSingleLocalPush(PushMgr.GetNotifyData()[0] with { AlarmTime = Clock.UnixMilliseconds });
        game.RunUntil(() => game.Kit.Overlay.Find<Toast>() is not null);
        // Gives the toast a second after it appears, so that its rectangle is not read on its
        // first frame.
        game.Run(1);

        var toast = game.Kit.Overlay.Find<Toast>()!.WorldRect;
        var view = game.Find<UIBehavioursPage>()!.View;
        Assert.All(
            [view.BackButton.WorldRect, view.Counters.WorldRect, view.PropBar.WorldRect, game.Kit.Ads.BannerRect!.Value],
            covered => Assert.False(toast.Overlaps(covered), $"the notification {toast} lies over {covered}"));
    }

    /// <summary>
    /// In the US an average of 49.9 keeps ads 420 seconds apart, and from 50 on the distance is 60.
    /// The case for DE has 60 even at 0.
    /// </summary>
    [Theory]
    [InlineData("US", 49.9, 420)]
    [InlineData("US", 50, 60)]
    [InlineData("DE", 0, 60)]
    public void Interstitials_come_between_games_from_the_second_day_and_keep_their_distance(string country, double ecpm, int gap)
    {
        using var game = GameSession.Start(save => save.General.AvgEcpmOfTween = ecpm, new { interstitial = "fill", country });
        Assert.Equal(AdState.Logic, Ads.IsInterShow());
        game.Relaunch(TimeSpan.FromDays(1));
        // Of the three positions only GameNext shows an ad; the end and the creation of a game
        // each answer NotReady. That gives the two NotReady entries before BeforeShow and
        // Complete.
        Ads.ShowGameInterAd(GameType.Journey, InterAdPosition.GameEnd, heard.Add);
        Ads.ShowGameInterAd(GameType.Journey, InterAdPosition.GameCreate, heard.Add);
        Ads.ShowGameInterAd(GameType.Journey, InterAdPosition.GameNext, heard.Add);
        game.WatchVideo();
        Assert.Equal([NotReady, NotReady, BeforeShow, Complete], heard);
        Assert.Equal("journey_game_next", game.Kit.Analytics.Named("inter_ad")[^1]["position"]);
        // The limit is tested from both sides: one second short of the gap is still a cooldown,
        // and the full gap is enough.
        game.Time.Advance(TimeSpan.FromSeconds(gap - 1));
        Assert.Equal(AdState.HasCooldown, Ads.IsInterShow());
        game.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(AdState.Success, Ads.IsInterShow());
    }

    [Fact]
    public void Coming_back_shows_an_ad_to_a_campaign_and_leaving_during_one_counts_against_them()
    {
        using var game = GameSession.Start(
            save => save.NormalMode.TotalPlayed = 1, new { interstitial = AdFill.Fill, campaign = "spring_agr2" });
        game.PauseAndResume();
        game.WatchVideo();
        game.Run(2);
        Assert.Null(game.Video);
        Assert.Equal(2, GeneralData.Data.TotalInterTolerance);
        game.PauseAndResume(TimeSpan.FromSeconds(10));
        // The ad must be up before the relaunch, since it is leaving in the middle of one that is
        // counted.
        game.RunUntil(() => game.App.IsPaused);
        game.Step();
        game.Relaunch();
        // The ad watched to its end left the tolerance at 2, and the one broken off takes 4 away,
        // which makes -2.
        Assert.Equal(2 - 4, GeneralData.Data.TotalInterTolerance);
    }
}
