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

    private static long[] Counts() => [.. Props.Select(PropDataManager.Inst.GetPropCount)];

    private static long[] Shown() =>
        [.. Props.Select(type => long.Parse(UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)!.View.PropBar.GetPropItem(type)!.Count.Text))];
}
