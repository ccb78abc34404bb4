namespace Klondike.Tests.Game.Home;

public sealed class HomeLayoutTests
{
    // The least room, in the page's units, that reads as a gap between two things on the meadow rather than a touch.
    private const float Clear = 24;

    /// <summary>The sign's post stands on the grass above Classic Game and the journey's level badge hangs under it, each
    /// with room to spare, so that the buttons do not look squeezed against the scene.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_sign_and_the_level_badge_keep_clear_of_Classic_Game(int width, int height)
    {
        using var game = Screens.Start(width, height);
        var home = game.WaitFor<BaseHomePage>().View;
        game.Settle();

        Rect classic = home.ButtonNewGame.WorldRect, sign = home.EventPreviewBtn.WorldRect;
        Rect badge = home.NormalJourneyLevelDecorate.WorldRect;
        Assert.True(home.EventPreviewBtn.IsShown && home.NormalJourneyLevelDecorate.IsShown);
        float unit = home.Height / home.WorldRect.Size.Y;
        float overSign = (sign.Min.Y - classic.Max.Y) * unit, underBadge = (classic.Min.Y - badge.Max.Y) * unit;
        Assert.True(overSign >= Clear && underBadge >= Clear, $"the sign {overSign:F0} over Classic Game, the badge {underBadge:F0} under it");
    }

    /// <summary>The corgi's first words, which ask for a tap on Classic Game, stand just over the button, however far a tall
    /// screen has lowered it, and leave the fan of cards above them in sight.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_new_player_s_words_stand_over_Classic_Game(int width, int height)
    {
        using var game = Screens.Start(width, height);
        var home = game.WaitFor<BaseHomePage>().View;
        game.Settle();
        TutorMgr.Inst.Open(TutorType.ClickNewGameGuide);
        game.Run(2);

        float unit = home.Height / home.WorldRect.Size.Y;
        var bubble = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble.WorldRect;
        float over = (bubble.Min.Y - home.ButtonNewGame.WorldRect.Max.Y) * unit;
        Assert.InRange(over, 0, 4 * Clear);
    }
}
