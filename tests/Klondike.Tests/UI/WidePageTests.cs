using Klondike.Game.Events.Festival;

namespace Klondike.Tests.UI;

/// <summary>
/// A full page whose content leaves room grows on a screen wider than a phone's, rather than keeping a phone's column in
/// the middle with bare sides, and stays whole and clear of its top corners' buttons at every shape.
/// </summary>
public sealed class WidePageTests
{
    public static TheoryData<string, int, int, float> Growth => new()
    {
        { "MonthlyFestival", 1536, 2048, 1.005f }, { "MonthlyFestival", 1200, 1920, 1.005f },
    };

    /// <summary>Each page that grows, at every shape that the shots are drawn at.</summary>
    public static TheoryData<string, int, int> Pages
    {
        get
        {
            var pages = new TheoryData<string, int, int>();
            foreach (string shot in new[] { "MonthlyFestival" })
            {
                foreach (var shape in Screens.Shapes)
                {
                    pages.Add(shot, (int)shape[0], (int)shape[1]);
                }
            }

            return pages;
        }
    }

    [Theory]
    [MemberData(nameof(Growth))]
    public void A_full_page_grows_with_a_wide_screen(string shot, int width, int height, float least)
    {
        float phone = Share(shot, 1080, 1920), wide = Share(shot, width, height);
        Assert.True(wide >= phone * least, $"{shot} at {width}x{height}: {wide:F3} of the screen's height, {phone:F3} on a phone");
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_grown_page_stays_on_the_screen_and_clear_of_its_corner_buttons(string shot, int width, int height)
    {
        using var game = ScreenShapeTests.Staged(shot, width, height);
        var view = Grown();
        var screen = ScreenShapeTests.ScreenRect();
        var corners = view.GetAll<Button>().Where(button => button.IsShown && IsInCorner(button.WorldRect, screen)).ToList();
        Assert.NotEmpty(corners);
        // A list's rows leave its window as they scroll; the window cuts them.
        var lists = view.GetAll<ScrollView>().ToList();
        var seen = view.GetAll<Button>().Where(button => button.IsShown).Cast<Node>()
            .Concat(view.GetAll<Label>().Where(label => label.IsShown && label.Text.Length > 0))
            .Where(node => !lists.Any(list => node != list && node.IsWithin(list)));
        foreach (var node in seen)
        {
            var rect = node.WorldRect;
            Assert.True(screen.Contains(rect.Min) && screen.Contains(rect.Max), $"{shot} at {width}x{height}: {node} at {rect} leaves {screen}");
            Assert.DoesNotContain(corners, corner => corner != node && !node.IsWithin(corner) && corner.WorldRect.Overlaps(rect));
        }
    }

    // What a page's main part takes of the screen's height, which a grown page's parts take more of.
    private static float Share(string shot, int width, int height)
    {
        using var game = ScreenShapeTests.Staged(shot, width, height);
        Node part = Grown() switch
        {
            MonthlyFestivalUI festival => festival.GetAll<FestivalRewardItem>().First(row => row.IsShown),
            var other => throw new ArgumentException(other.ToString()),
        };
        return part.WorldRect.Height / ScreenShapeTests.ScreenRect().Height;
    }

    /// <summary>The top-most open page that grows on a wide screen.</summary>
    private static BaseUI Grown() => UIMgr.Inst.OpenPages.Select(page => page.BaseUI).Last(view => view.Content?.Get<WideGrowth>() is not null);

    private static bool IsInCorner(Rect button, Rect screen) =>
        button.Max.Y > screen.Max.Y - (screen.Height * 0.1f) && (button.Min.X < screen.Min.X + (screen.Width * 0.15f) || button.Max.X > screen.Max.X - (screen.Width * 0.15f));
}
