namespace Klondike.Tests.Game.Tutorial;

public sealed class TutorialResultTests
{
    /// <summary>The result spreads over a tall screen as over the usual one, leaving no bare band under its button.</summary>
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_result_leaves_no_bare_band_under_its_button(int width, int height)
    {
        using var game = Screens.Start(width, height);
        var page = game.Open<TutorialResultPage>(new TutorialResultInfo(null));
        game.Run(2);

        var screen = page.View.WorldRect;
        float foot = page.View.ContinueButton.WorldRect.Min.Y - screen.Min.Y;
        Assert.True(foot <= screen.Size.Y * 0.1f, $"{foot} bare under the button of a screen {screen.Size.Y} high");
    }
}
