namespace Klondike.Tests.Game.Tutorial;

public sealed class JourneyQuestGuideTests
{
    private static readonly PropType[] Props = [PropType.MagicWand, PropType.Hint, PropType.Undo];

    [Theory]
    [InlineData(1, 0, 3, 3, 2)]
    [InlineData(5, 0, 5, 4, 2)]
    [InlineData(10, 0, 5, 5, 5)]
    [InlineData(5, 2, 5, 0, 0)]
    [InlineData(4, 0, 0, 0, 0)]
    public void The_first_journey_game_at_a_quest_level_gives_its_gift_once(int level, int classic, int wands, int hints, int undos)
    {
        using var game = GameSession.Start(
            save => (save.Journey.JourneyLevel, save.General.HasPlayGuide) = (level, true), offersTutors: true);

        // New installs no longer take part in the classic experiments, so it is set as an older install would have it.
        AbTestMgr.Inst.ClassicTalviTestV4 = classic;
        var before = Counts();
        game.EnterGame(GameType.Journey);
        var gained = Counts().Zip(before, (after, was) => after - was);
        Assert.Equal([wands, hints, undos], gained);

        // The buttons show the old counts until the gifts have flown in after the tap on the guide, and the table's
        // corgi makes way for the one that speaks.
        if (TutorMgr.Inst.IsShowing)
        {
            game.Run(1);
            Assert.Equal(before, Shown());
            Assert.Equal(1, GameSession.ShownCorgis());

            // At 5 and 10 the corgi speaks of the helpers, which are lit, all three.
            var hole = TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Single(light => light.IsShown).WorldRect;
            var bar = UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)!.View.PropBar;
            Assert.All(
                level == 1 ? [] : Props.Select(type => bar.GetPropItem(type)!.WorldRect),
                button => Assert.True(hole.Contains(button.Min) && hole.Contains(button.Max), $"{button} is left dark."));
            game.AnswerTutor();
            game.Run(4);
            Assert.Equal(1, GameSession.ShownCorgis());
        }

        Assert.Equal(Counts(), Shown());

        game.Relaunch();
        AbTestMgr.Inst.ClassicTalviTestV4 = classic;
        before = Counts();
        game.EnterGame(GameType.Journey);
        Assert.Equal(before, Counts());
    }

    [Fact]
    public void Another_kind_of_game_never_gives_the_gift()
    {
        using var game = GameSession.Start(offersTutors: true);
        var before = Counts();
        game.EnterGame();
        Assert.Equal(before, Counts());
        Assert.False(JourneyDataManager.Inst.HasShowQuest1Guide);
    }

    /// <summary>The light over the table's helpers leaves room round the buttons and their names wherever its rim shows, and
    /// runs off the screen where the bar stands at its foot, rather than draw its rim in over the names.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_helpers_light_leaves_room_round_their_names(int width, int height)
    {
        using var game = GameSession.Start(
            save => (save.Journey.JourneyLevel, save.General.HasPlayGuide) = (5, true), offersTutors: true, options: new() { ScreenSize = new(width, height) });
        game.EnterGame(GameType.Journey);
        game.Run(1);
        var light = TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Single(light => light.IsShown);
        var (lit, screen) = (light.WorldRect, Rect.Between(Screen.ToWorld(Vector2.Zero), Screen.ToWorld(Screen.Size)));
        float unit = light.WorldScale.Y, room = (light.Rim.BorderWidth + 10) * unit;
        var bar = UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)!.View.PropBar;
        foreach (var part in Props.Select(type => bar.GetPropItem(type)!).SelectMany(item => item.GetAll<Graphic>()).Where(part => part.IsShown))
        {
            var drawn = part.WorldRect;
            bool clearBelow = lit.Min.Y < screen.Min.Y || drawn.Min.Y - lit.Min.Y >= room, clearAbove = lit.Max.Y > screen.Max.Y || lit.Max.Y - drawn.Max.Y >= room;
            bool clearLeft = lit.Min.X < screen.Min.X || drawn.Min.X - lit.Min.X >= room, clearRight = lit.Max.X > screen.Max.X || lit.Max.X - drawn.Max.X >= room;
            Assert.True(clearBelow && clearAbove && clearLeft && clearRight, $"the rim of {lit} on {screen} meets {part.GetType().Name} at {drawn}");
        }
    }

    private static long[] Counts() => [.. Props.Select(PropDataManager.Inst.GetPropCount)];

    private static long[] Shown() =>
        [.. Props.Select(type => long.Parse(UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)!.View.PropBar.GetPropItem(type)!.Count.Text))];
}
