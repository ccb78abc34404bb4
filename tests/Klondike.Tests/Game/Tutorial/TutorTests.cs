/*
 * Tests the tutor manager by opening its groups directly, without waiting for the game to offer
 * them. The test framework makes a new instance for each case, so each has its own session and its
 * own list of heard clicks. Register puts a button under the name that a group looks up, which
 * must happen before the group is opened. Taps then go through the session, and the tests compare
 * the clicks heard, the errors logged and whether a tutor still shows.
 */
namespace Klondike.Tests.Game.Tutorial;

public sealed class TutorTests : IDisposable
{
    private readonly GameSession game = GameSession.Start();
    private readonly List<string> heard = [];

    /// <summary>
    /// Field initialisers run before this body, so the session has started by the time the listener
    /// is added.
    /// </summary>
    public TutorTests() => Messager.Add<string>(MessageCmd.OnClickTutorMask, heard.Add);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_group_can_be_tapped_through_and_leaves_nothing_behind()
    {
        // The home would answer its own groups by starting a game, and the daily challenge's pages would explain
        // themselves in the middle of the groups.
        UIMgr.Inst.ClosePage(UIType.Home);
        (DcData.Data.HasShowDcInfo, DcData.Data.HasShowBuffDcCompensateGuide) = (true, true);
        // GetValues sorts by value, so only the lowest type is left out, and a type added later is
        // tested without a change here.
        foreach (var type in Enum.GetValues<TutorType>().Skip(1))
        {
            var steps = TutorDefine.TutorGroupConfigs[type].Steps;
            var actions = steps.SelectMany(step => step.Actions).ToList();
            var clicks = actions.OfType<TutorClickConfig>().ToList();
            var masks = actions.OfType<TutorMaskConfig>().ToList();
            // Collects each control the steps light, raise or wait for. Union drops repeated names
            // and OfType drops the nulls of steps that name no control.
            foreach (string name in masks.Select(mask => mask.LightName).Union(masks.SelectMany(mask => mask.Raises))
                .Union(clicks.Select(click => click.QueryName)).OfType<string>())
            {
                Register(name);
            }

            int finished = 0;
            heard.Clear();
            TutorMgr.Inst.Open(type, () => finished++);
            // One answer per step must finish the group exactly once; a step that needed two taps
            // would leave it open and the count at zero.
            Array.ForEach(steps, _ => game.AnswerTutor());

            Assert.Equal(1, finished);
            Assert.Equal(clicks.Select(click => click.ClickType ?? ""), heard);
            Assert.Empty(TutorMgr.Inst.ActionParent.Children);
        }

        // The name is compared letter for letter, so this spelling has to match the one in the
        // event.
        Assert.Contains(
            game.Kit.Analytics.Named("guide_click"), click => click["guide_name"] as string == "acticityresult_guide");
    }

    [Fact]
    public void Only_a_tap_on_the_lit_control_after_the_text_counts_and_the_control_itself_never_hears_it()
    {
        var button = Register(TutorDefine.HomeDcTap);
        button.Clicked += () => heard.Add("the button itself");
        TutorMgr.Inst.Open(TutorType.DcWelcomeGuide);
        // The first tap is in the right place but comes before the text is out; the second comes
        // after it but misses the button. Neither may count.
        game.Step(2);
        game.Tap(HeadlessHost.PixelOf(button));
        game.Run(2);
        game.Tap(Screen.Size / 2);
        game.Step(2);
        Assert.Empty(heard);

        // Opening a group that is already open only logs an error. No second copy waits behind it,
        // since one tap then leaves nothing showing.
        TutorMgr.Inst.Open(TutorType.DcWelcomeGuide);
        game.ExpectError("[TutorMgr] Tutor DcWelcomeGuide is Opening");
        game.Tap(HeadlessHost.PixelOf(button));
        game.Step(2);
        Assert.Equal([TutorDefine.HomeDcTap], heard);
        Assert.False(TutorMgr.Inst.IsShowing);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0, 0)]
    [InlineData(1, 0.2f)]
    public void The_lit_place_stands_on_its_control_whatever_the_control_is_measured_from(float x, float y)
    {
        var button = Register(TutorDefine.HomeDcTap);
        button.Pivot = new(x, y);
        TutorMgr.Inst.Open(TutorType.DcWelcomeGuide);
        game.Run(1);

        var light = TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Single(pfx => pfx.Active);

        // Of a control at the screen's edge, the light holds what shows, and its rim stays whole on the screen.
        var room = new Vector2(TutorLightMaskPfx.EdgeRoom) * light.WorldScale;
        var (screenLow, screenHigh) = (Screen.ToWorld(Vector2.Zero) + room, Screen.ToWorld(Screen.Size) - room);
        var (lit, whole) = (light.WorldRect, button.WorldRect);
        // The part of the control that the light can hold: along one axis, a screen from 0 to 10
        // with a room of 1 allows 1 to 9, so a control from 7 to 12 counts as 7 to 9.
        var control = Rect.Between(Vector2.Max(whole.Min, screenLow), Vector2.Min(whole.Max, screenHigh));
        const float Slack = 0.001f;
        Assert.True(lit.Min.X >= screenLow.X - Slack && lit.Min.Y >= screenLow.Y - Slack
            && lit.Max.X <= screenHigh.X + Slack && lit.Max.Y <= screenHigh.Y + Slack, $"{lit} on the screen");
        Assert.Equal(button.Pivot, light.Pivot);
        Assert.True(
            lit.Min.X - Slack <= control.Min.X && lit.Min.Y - Slack <= control.Min.Y
            && lit.Max.X + Slack >= control.Max.X && lit.Max.Y + Slack >= control.Max.Y,
            $"{lit} holds {control}");
    }

    [Theory]
    [InlineData(0, 0.019f)]
    [InlineData(30, 0.038f)]
    public void A_text_takes_as_long_to_type_as_the_game_s_frame_rate_says(int rate, float perCharacter)
    {
        // The launch asks for the highest rate; an older device asks for less and types more slowly.
        Assert.Equal(360, game.App.TargetFrameRate);
        // A rate of 0 keeps the launch's own 360.
        game.App.TargetFrameRate = rate == 0 ? game.App.TargetFrameRate : rate;
        int length = LocaleMgr.Translate("CorgiDcGuideText1").Length;
        // Half of perCharacter for each character, plus a fixed 0.7 seconds: ten characters take
        // 0.795 seconds at 360 and 0.89 at 30.
        Assert.Equal((length * 0.5f * perCharacter) + 0.3f + 0.4f, TutorMgr.Inst.GetWriterEffectTimeByLang("CorgiDcGuideText1"), 3);
    }

    [Fact]
    public void A_control_that_goes_away_does_not_strand_the_player()
    {
        var button = Register(TutorDefine.DcPlayButton);
        TutorMgr.Inst.Open(TutorType.DcPlayGuide);
        game.Run(2);
        // Once the control is hidden there is nothing lit to tap, so a tap in the middle of the
        // screen, which is ignored while the control shows, must end the group.
        button.Active = false;
        game.Tap(Screen.Size / 2);
        game.Step(2);
        Assert.False(TutorMgr.Inst.IsShowing);
    }

    [Fact]
    public void A_group_that_fails_is_dropped_and_the_others_go_on()
    {
        TutorMgr.Inst.Open(TutorType.None);
        game.ExpectError("[TutorMgr] Creating None group Failed");
        TutorMgr.Inst.Open(TutorType.GameTaskIntro, () => throw new InvalidOperationException());
        // Opened while the group before it still shows, so it waits its turn. The exception thrown
        // as that one finishes must be logged and must not keep this one from showing.
        TutorMgr.Inst.Open(TutorType.GemRewardIntro, () => TutorMgr.Inst.Open(TutorType.TreatContestIntro));
        game.AnswerTutor();
        game.ExpectError("[TutorMgr] Tick GameTaskIntro error");
        Assert.True(TutorMgr.Inst.IsShowing);
        game.AnswerTutor();
        Assert.False(TutorMgr.Inst.IsShowing);
    }

    private static Button Register(string name)
    {
        var button = UIMgr.Inst.GetPfxRoot().Add(Look.Button("OkBtn", Tone.Green).At(200, -600));
        // Several groups use the same names, so the old entry is removed first and the name leads
        // to the newest button.
        UIMgr.Inst.RemoveTransform(name);
        UIMgr.Inst.AddTransform(name, button);
        return button;
    }
}
