/*
 * Checks the pages shared across the game, such as the message box, balloon tips, the background
 * and the confirming questions, along with the tool that takes pictures of pages. Most tests begin
 * with StartBare, which clears the opening pages away, then open a page with its info object and
 * read or tap its view. The picture tests hand a Shot to ShotRunner instead, which returns the
 * problems it found and writes a file that the test must delete.
 */
using SkiaSharp;
using Klondike.Workbench;
using Klondike.Workbench.Shots;

namespace Klondike.Tests.UI;

public sealed class CommonPagesTests
{
    /// <summary>
    /// The text shown by the tips here; the tests look at the place and life of a tip, not at its
    /// words.
    /// </summary>
    private static readonly DescTipContentArg Words = new("YesBtn");

    [Fact]
    public void The_message_box_runs_only_the_action_of_this_opening_and_of_the_button_pressed()
    {
        using var game = StartBare();
        List<string> answers = [];
        var question = new MessageInfo(LangInfo.Plain("Sure?"), default, () => answers.Add("yes"), () => answers.Add("no"));
        game.Tap(game.Open<MessagePage>(question).View.NoBtn);
        game.WaitForClose<MessagePage>();

        // The copy keeps the old "no" action but replaces "yes". If actions of the first opening
        // lingered, "yes" would turn up in the answers.
        var view = game.Open<MessagePage>(question with { IsOnlyYes = true, OnYes = () => answers.Add("ok") }).View;
        Assert.Equal(("Sure?", "OK", false), (view.TitleText.Text, view.YesBtn.Label.Text, view.NoBtn.Active));
        game.Tap(view.YesBtn);
        game.WaitForClose<MessagePage>();
        Assert.Equal(["no", "ok"], answers);
    }

    // A message of two paragraphs breaks each into lines of like length, so that no short last line dangles under long ones.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_messages_lines_come_out_alike_in_length(int width, int height)
    {
        using var game = Screens.Start(width, height);
        game.Settle();
        UIMgr.Inst.ShowMessage(new Klondike.Game.Core.Saving.SaveDamage(false, ["a.damaged1", "b.damaged2"]).Notice(() => { }));
        var text = game.WaitFor<MessagePage>().View.MessageText;
        var lines = text.Layout.Lines.Select(line => line.Box.Width).Where(line => line > 0).ToList();
        // With a single line the comparison below would hold by itself, so the text must really
        // have been broken.
        Assert.True(lines.Count > 2, $"{lines.Count} lines");
        // With a longest line of 600, for example, none may be shorter than 300.
        Assert.True(lines.Min() >= lines.Max() * 0.5f, $"lines of {string.Join(", ", lines)} in \"{text.Text}\"");
    }

    [Fact]
    public void A_tip_outlives_the_tap_that_opened_it_even_after_one_closed_in_its_first_frame()
    {
        using var game = StartBare();
        var button = UIMgr.Inst.GetPfxRoot().Add(new Button());
        var tip = new BalloonTipInfo(BalloonTipContent.DescTip, Words, TipTarget.Of(button));
        button.Clicked += () => UIMgr.Inst.ShowTip(tip);
        // Opened and closed again before a frame has passed, so that anything this tip left
        // waiting would strike the next one.
        UIMgr.Inst.ShowTip(tip);
        UIMgr.Inst.ClosePage(UIType.BalloonTip);
        game.Step(3);

        game.Tap(button);
        // Several frames, so that a close which comes late, from the opening tap or the earlier
        // tip, would show in the check.
        game.Step(3);
        Assert.True(UIMgr.Inst.IsOpen(UIType.BalloonTip));
        // A tap in the corner, away from the button, closes the tip.
        game.Tap(new Vector2(50, 50));
        game.Step();
        Assert.False(UIMgr.Inst.IsOpen(UIType.BalloonTip));
    }

    /// <summary>
    /// x and y give the side of the target on which the balloon stands, and rotation turns the
    /// arrow back towards the target.
    /// </summary>
    [Theory]
    [InlineData(BalloonTipVerticalAlign.Up, BalloonTipHorizontalAlign.Center, 0, 1, 180)]
    [InlineData(BalloonTipVerticalAlign.Down, BalloonTipHorizontalAlign.Center, 0, -1, 0)]
    [InlineData(BalloonTipVerticalAlign.Center, BalloonTipHorizontalAlign.Right, 1, 0, 90)]
    public void A_tip_stands_off_its_target_and_points_at_it(
        BalloonTipVerticalAlign vertical, BalloonTipHorizontalAlign horizontal, int x, int y, float rotation)
    {
        using var game = StartBare();
        var info = new BalloonTipInfo(BalloonTipContent.DescTip, Words, new(Vector2.Zero, new(100)), 25, vertical, horizontal);
        var view = game.Open<BalloonTipPage>(info).View;
        game.Run(0.2f);
        var (side, half) = (new Vector2(x, y), view.GetAll<BalloonTipContent>().Single().Size / 2);
        // From the target's centre outwards: half the target (50), the gap (25), the padding
        // (4.5), the arrow's length and half the balloon. Multiplying by the side leaves 0 on the
        // other axis.
        Assert.Equal(side * (new Vector2(4.5f + 25 + 50) + half + new Vector2(view.Arrow.Height)), view.BalloonGroup.AnchoredPosition);
        // The arrow sits in the middle of the balloon's edge that faces the target.
        Assert.Equal((-side * half, rotation), (view.Arrow.AnchoredPosition, view.Arrow.Rotation));
    }

    // The balloon's place counts the arrow's whole length, so the arrow must reach it: its point ends the gap asked for
    // (and the padding) off the target, rather than half an arrow further out.
    [Theory]
    [InlineData(BalloonStyle.Hollow, BalloonTipVerticalAlign.Up, 4.5f)]
    [InlineData(BalloonStyle.Hollow, BalloonTipVerticalAlign.Down, 4.5f)]
    [InlineData(BalloonStyle.TreasureBoxAllReward, BalloonTipVerticalAlign.Up, 0)]
    [InlineData(BalloonStyle.RaceSkin, BalloonTipVerticalAlign.Down, 0)]
    public void A_tips_arrow_ends_the_gap_asked_for_off_its_target(BalloonStyle style, BalloonTipVerticalAlign vertical, float padding)
    {
        using var game = StartBare();
        var target = new Vector2(100);
        var info = new BalloonTipInfo(BalloonTipContent.DescTip, Words, new(Vector2.Zero, target), 25, vertical, Style: style);
        var view = game.Open<BalloonTipPage>(info).View;
        game.Run(0.2f);
        // Measures from the target's edge, 50 from the centre, to the arrow's near end: its bottom
        // when the tip is above, its top when below. The "is var" pattern matches whatever the
        // value is and only names it.
        var arrow = view.Content!.ToLocal(view.Arrow.WorldRect.Min).Y is var bottom && vertical == BalloonTipVerticalAlign.Up
            ? bottom - (target.Y / 2)
            : (-target.Y / 2) - view.Content.ToLocal(view.Arrow.WorldRect.Max).Y;
        // For the hollow style this allows 28.5 to 37.5, for the styles without padding 24 to 33.
        Assert.InRange(arrow, 25 + padding - 1, 25 + padding + 8);
    }

    [Theory]
    [InlineData(0, "cloth_suits", 0)]
    [InlineData(1, "cloth_classic", 1)]
    [InlineData(2, "cloth_classic", 0)]
    public void The_experiment_chooses_the_cloth_and_whether_a_tap_on_it_is_announced(int group, string cloth, int announced)
    {
        using var game = StartBare();
        // Set before the page opens, so that the page is built under this group.
        AbTestMgr.Inst.ClassicTalviTestV4 = group;
        int taps = 0;
        Messager.Add(MessageCmd.OnClickBg, () => taps++);
        var view = game.Open<BackgroundPage>().View;
        game.Tap(view.Btn);
        Assert.Equal((cloth, announced), (view.BackgroundView.Cloth.Sprite?.Name, taps));
    }

    /// <summary>
    /// The last two numbers are the page size expected in layout units. A screen of 1500 by 2000 is
    /// divided by 2000 / 1920, which gives 1440 by 1920.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1080, 2400)]
    [InlineData(1500, 2000, 1440, 1920)]
    [InlineData(1920, 1080, 1920, 1080)]
    public void Pages_and_cloth_cover_any_screen(int pixelsWide, int pixelsHigh, int width, int height)
    {
        using var game = StartBare(new() { ScreenSize = new(pixelsWide, pixelsHigh) });
        var view = game.Open<BackgroundPage>().View;
        Assert.True(Vector2.Distance(new(width, height), UIMgr.Inst.GetPageSize()) < 1);
        // Compared in world units, which are far smaller than layout units, hence the finer
        // tolerance.
        Assert.True(Vector2.Distance(view.WorldRect.Size, view.BackgroundView.Cloth.WorldRect.Size) < 0.05f);
    }

    [Fact]
    public void A_shot_reports_overflowing_and_missing_texts()
    {
        // Two faults in one message: a title of forty wide letters that cannot break, and a key
        // that has no text.
        var shot = new Shot(UIType.Message, _ =>
            UIMgr.Inst.ShowMessage(new(LangInfo.Plain(new string('W', 40)), LangInfo.Key("Unwritten"))));
        string path = Path.GetTempFileName();
        var problems = ShotRunner.Take(shot, path);
        File.Delete(path);
        Assert.Contains(problems, problem => problem.Contains("overflows"));
        Assert.Contains(problems, problem => problem.Contains("no text for the key Unwritten"));
    }

    /// <summary>
    /// The wanted screen applies only where the shot has no screen size of its own: the plain shot
    /// becomes 1080 by 2640, the tablet one stays at 1536 by 2048.
    /// </summary>
    [Fact]
    public void A_shot_on_another_screen_is_drawn_in_its_shape_unless_staged_for_a_screen_of_its_own()
    {
        var plain = new Shot(UIType.QuitApp, game => game.Open<QuitAppPage>(true));
        var tablet = plain with { Options = new() { ScreenSize = new(1536, 2048) } };
        var tall = ShotRunner.ScreenOf("1080x2640");
        Assert.Equal(new(1080, 2640), ShotRunner.OnScreen(plain, tall).Options!.ScreenSize);
        Assert.Equal(new(1536, 2048), ShotRunner.OnScreen(tablet, tall).Options!.ScreenSize);
        // A size needs both numbers, and neither may be zero; otherwise it is refused with an
        // exception.
        Assert.ThrowsAny<Exception>(() => ShotRunner.ScreenOf("1080"));
        Assert.ThrowsAny<Exception>(() => ShotRunner.ScreenOf("0x1920"));

        string path = Path.GetTempFileName();
        Assert.Empty(ShotRunner.Take(ShotRunner.OnScreen(plain, tall), path));
        using var picture = SKBitmap.Decode(path);
        File.Delete(path);
        // Pictures are written at half the screen's size: 1080 / 2 by 2640 / 2.
        Assert.Equal((540, 1320), (picture.Width, picture.Height));
    }

    /// <summary>Every question that may cost the player something keeps the way back on the left, amber, and the step
    /// that costs on the right, red as a warning.</summary>
    [Fact]
    public void Questions_that_cost_something_put_the_safe_choice_first()
    {
        using var game = StartBare();
        (Button Safe, Button Costly)[] questions =
        [
            Pair(game.Open<DataRecoverCheckPage>(new DataRecoverCheckInfo("compensation_scr", 0, null)).View),
            Pair(game.Open<LoseRewardTipPage>(new LoseRewardTipInfo("game_scr", null)).View),
            Pair(game.Open<QuitTipPage>(new QuitTipInfo("game_scr", "QuitHomeConfirmText", "home", "home")).View),
            Pair(game.Open<GiveUpAdventureTipPage>(new GiveUpAdventureTipInfo("game_scr", null)).View),
        ];
        // Lets the opening animations finish before the places of the buttons are compared.
        game.Run(1);
        foreach (var (safe, costly) in questions)
        {
            Assert.True(safe.WorldRect.Center.X < costly.WorldRect.Center.X, $"{safe} stands right of {costly}");
            // The cast is part of the check: a button of another kind fails the test.
            Assert.Equal(Tone.Amber, ((ToneButton)safe).Tone);
            Assert.Equal(Tone.Red, ((ToneButton)costly).Tone);
        }

        // Names the safe button first for each kind of view: No in the recovery check, Cancel in
        // the others. An unknown view throws, so a new question cannot slip through unpaired.
        static (Button, Button) Pair(BaseUI view) => view switch
        {
            DataRecoverCheckUI check => (check.NoBtn, check.YesBtn),
            ConfirmUI confirm => (confirm.CancelButton, confirm.ConfirmButton),
            _ => throw new ArgumentException(view.ToString()),
        };
    }

    /// <summary>
    /// Starts a game with no page open, so that nothing covers what a test opens or taps. The
    /// second of running time lets the closing pages finish.
    /// </summary>
    private static GameSession StartBare(HeadlessOptions? options = null)
    {
        var game = GameSession.Start(options: options);
        UIMgr.Inst.CloseAll();
        game.Run(1);
        return game;
    }
}
