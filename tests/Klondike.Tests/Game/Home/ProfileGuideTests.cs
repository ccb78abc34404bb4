namespace Klondike.Tests.Game.Home;

public sealed class ProfileGuideTests
{
    // Words far from what they speak of, or over the title, leave a stranger guessing which part is meant: on any shape they
    // stand just under the card, then just over the records.
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_guide_speaks_right_beside_the_card_and_the_records_and_clear_of_the_title(int width, int height)
    {
        using var shaped = Screens.Start(width, height);
        var view = shaped.Open<StatisticsPage>().View;
        foreach (var (lit, isBelow) in new[] { (view.PlayerCard, true), (view.Records, false) })
        {
            shaped.Run(2);
            var words = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble.WorldRect;
            var (part, ribbon) = (lit.WorldRect, view.Title.Parent!.WorldRect);
            float gap = isBelow ? part.Min.Y - words.Max.Y : words.Min.Y - part.Max.Y;
            Assert.InRange(gap, 0, part.Height * 0.3f);
            Assert.False(words.Overlaps(ribbon), $"at {width}x{height} the words {words} cover the title {ribbon}");
            shaped.AnswerTutor();
        }
    }
}
