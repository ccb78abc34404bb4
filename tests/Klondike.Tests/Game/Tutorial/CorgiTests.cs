/*
 * Covers the corgi in two settings. The state tests seat one under the effects root, with no game
 * entered, and drive it by taps, by asking for states and by letting time run. The others count
 * the presents it hands out over relaunches, and open its guide page to check the order of its
 * callbacks and, over a real table, what its light and bubble cover.
 */
namespace Klondike.Tests.Game.Tutorial;

public sealed class CorgiTests
{
    [Fact]
    public void A_touch_refuses_other_states_until_it_has_played()
    {
        using var game = GameSession.Start();
        var corgi = Seated();
        // The test supplies the answer to the tap itself: the click event asks for the touch
        // state.
        corgi.ClickCorgiEvent += () => corgi.SetState(CorgiState.Touch);

        game.Tap(corgi.Button);
        // Help is asked for while the touch still plays. The request must be dropped, not queued:
        // the corgi ends in its first idle state, open to taps again.
        corgi.SetState(CorgiState.Help);
        Assert.Equal(CorgiState.Touch, corgi.State);

        game.Run(2);
        Assert.Equal((CorgiState.Idle1, true), (corgi.State, corgi.Interactable));
    }

    [Fact]
    public void Its_help_lasts_beyond_the_bark()
    {
        using var game = GameSession.Start();
        var corgi = Seated();
        corgi.SetState(CorgiState.Help);
        game.Run(0.6f);
        Assert.Equal(CorgiState.Help, corgi.State);
        game.RunUntil(() => corgi.State == CorgiState.Idle1);
    }

    [Fact]
    public void Left_alone_it_slows_down_and_dozes_until_the_next_tap()
    {
        using var game = GameSession.Start();
        var corgi = Seated();
        corgi.IsAutoFps = true;
        corgi.SetState(CorgiState.Welcome);
        corgi.SetIdleAutoChange(CorgiState.Idle1, CorgiState.Idle2, 6);

        // Long enough for the welcome to end and the change to the second idle to come, after
        // which the skeleton must update at the low rate.
        game.Run(14);
        Assert.Equal((CorgiSkeleton.Idle2, CorgiController.LowFps),
            (corgi.Skeleton.Current!.Clip.Name, corgi.Skeleton.UpdatesPerSecond));

        // The tap must bring the waking clip and the high rate at once, so no time is run before
        // the check.
        game.Tap(corgi.Button);
        Assert.Equal((CorgiSkeleton.Idle2To1, CorgiController.HighFps),
            (corgi.Skeleton.Current.Clip.Name, corgi.Skeleton.UpdatesPerSecond));
    }

    [Fact]
    public void Presents_stop_at_the_daily_limit_and_return_the_next_day()
    {
        using var game = GameSession.Start();
        // Counts how many of 200 tries give a present. Each gift uses up the day's allowance, so
        // calling this twice on one day gives the limit and then zero. The 200 must stay above the
        // configured limit for the cap to show.
        static int Presents() => Enumerable.Range(0, 200).Count(_ => !CorgiHandler.TryFeedback().IsNone);
        int limit = ConfCorgiFeedbackConstant.Get(1)!.MaxDailyFeedbackCount;

        Assert.Equal(limit, Presents());
        // A relaunch a second later must not refill the allowance, which shows that the count is
        // saved; one a day later must.
        game.Relaunch(TimeSpan.FromSeconds(1));
        Assert.Equal(0, Presents());
        game.Relaunch(TimeSpan.FromDays(1));
        Assert.Equal(limit, Presents());
    }

    [Theory]
    [InlineData(true, "shown accepted closed")]
    [InlineData(false, "shown declined closed")]
    public void The_guide_reports_its_answer_and_then_its_closing(bool accepts, string expected)
    {
        using var game = GameSession.Start();
        List<string> heard = [];
        var page = game.Open<CorgiGuidePage>(new CorgiGuideInfo
        {
            DescKey1 = "CorgiStuckOffer",
            ShowCorgiGuide = () => heard.Add("shown"),
            ConfirmCorgiGuide = () => heard.Add("accepted"),
            RejectCorgiGuide = () => heard.Add("declined"),
            Callback = () => heard.Add("closed"),
        });
        game.Run(1.5f);

        // A tap on the corgi accepts, and a tap on the mask around it declines. Either way one
        // answer is heard, and the closing comes after it.
        game.Tap(accepts ? page.View.CorgiMask : page.View.MaskButton);
        game.Run(1);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    // A light that cuts the corgi's podium, or spills over the way back beside it, looks misplaced, and so does a word cut
    // by the bubble.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_guide_lights_the_corgi_and_its_podium_whole_and_its_bubble_cuts_no_word(int width, int height)
    {
        using var game = Screens.Start(width, height);
        game.EnterGame();
        var hud = game.WaitFor<UIBehavioursPage>().View;
        var page = game.Open<CorgiGuidePage>(new CorgiGuideInfo { DescKey1 = "CorgiStuckOffer", ShowCorgiGuide = () => { } });
        game.Run(1.5f);

        var lit = page.View.Spot.WorldRect;
        var corgi = hud.CorgiParent.GetAll<CorgiController>().Single(each => each.IsShown).WorldRect;
        var podium = hud.CorgiParent.Get<CorgiPodium>()!.Podium.WorldRect;
        Assert.All([corgi, podium], part => Assert.True(
            lit.Contains(part.Min) && lit.Contains(part.Max), $"at {width}x{height} the light {lit} cuts {part}"));

        // The light's round corners must not cut the podium's rim at either end.
        float radius = CorgiGuideUI.SpotRadius * page.View.Spot.WorldScale.X;
        // The corners of this shrunken box are the centres of the light's round corners, so a
        // point is lit when it lies within the radius of the box. With a light from 0 to 10 both
        // ways and a radius of 1, the box runs from 1 to 9: the point (0.5, 5) is 0.5 away and
        // lit, while (0.2, 0.2) is about 1.13 away and cut by 0.13.
        var inner = Rect.Between(lit.Min + new Vector2(radius), lit.Max - new Vector2(radius));
        Assert.All([new Vector2(podium.Min.X, podium.Center.Y), new Vector2(podium.Max.X, podium.Center.Y)], end =>
        {
            float past = Vector2.Distance(Vector2.Clamp(end, inner.Min, inner.Max), end) - radius;
            Assert.True(past < 0.001f, $"at {width}x{height} the light's corner cuts the podium's end {end} by {past}");
        });
        var back = hud.BackButton.WorldRect;
        // The button is taken as a circle: the distance from its centre to the nearest point of
        // the light, less its radius. A centre 3 away with a width of 4 leaves 1 clear; a centre
        // inside the light gives minus the radius.
        float clear = Vector2.Distance(Vector2.Clamp(back.Center, lit.Min, lit.Max), back.Center) - (back.Width / 2);
        Assert.True(clear > -0.001f, $"at {width}x{height} the light {lit} spills {-clear} over the round way back {back}");

        // No word of the bar, such as the count under a reward, peeks out cut beside the corgi's bubble.
        var bubble = page.View.ChatBar.WorldRect;
        // Each line of text is judged by its own box, brought into the world. A line wholly under
        // the bubble or wholly beside it passes; one that is partly covered counts as cut.
        var cut = hud.GetAll<Label>().Where(label => label.IsShown && label.Alpha > 0 && label.Text.Length > 0)
            .Where(label => label.Layout.Lines.Select(line => line.Box.Transform(label.WorldMatrix))
                .Any(line => line.Overlaps(bubble) && !(bubble.Contains(line.Min) && bubble.Contains(line.Max))))
            .Select(label => label.Text).ToList();
        Assert.True(cut.Count == 0, $"at {width}x{height} the bubble cuts \"{string.Join("\", \"", cut)}\"");

        // Nor does a picture of the bar, such as its icon, peek out dimmed between the light and the bubble.
        var peeking = hud.GetAll<Image>().Where(image => image.IsShown && image.Alpha > 0 && image.Sprite is not null)
            .Select(image => image.WorldRect)
            .Where(part => part.Overlaps(bubble) && !(bubble.Contains(part.Min) && bubble.Contains(part.Max)) && !part.Overlaps(lit)
                && part.Width < bubble.Width && part.Height < bubble.Height).ToList();
        // Pictures as wide or as tall as the bubble are not counted, nor are those that touch the
        // light.
        Assert.True(peeking.Count == 0, $"at {width}x{height} the bubble cuts pictures at {string.Join(", ", peeking)}");
    }

    /// <summary>
    /// Puts a corgi under the effects root and lets it enter, so that its states can be tested
    /// without a table.
    /// </summary>
    private static CorgiController Seated() => ResManager.GetCorgi(UIMgr.Inst.GetPfxRoot()).Set(corgi => corgi.Enter());
}
