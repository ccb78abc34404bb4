using Klondike.Workbench.Shots;

namespace Klondike.Tests.UI;

/// <summary>
/// The foot of an event's page, by one rule at every shape: New Game or Continue stands clear of the screen's foot, or of
/// the device's bar where it has one, its second line keeps off the button's round ends, and the adventure's counters hold
/// both their lines and stand apart from the button.
/// </summary>
public sealed class EventFootTests
{
    /// <summary>A device's bar along the foot of the screen, in pixels.</summary>
    private const float DeviceBar = 70;

    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_way_into_a_game_stands_clear_of_the_foot_with_room_for_its_second_line(int width, int height)
    {
        foreach (var (name, bar) in new[] { ("Adventure-Hopping", 0), ("Balloon-Rising", DeviceBar), ("ContinueButtons-Balloon", 0) })
        {
            using var game = Staged(name, width, height, bar);
            var page = UIMgr.Inst.OpenPages.Single(page => page.IsVisible && page.BaseUI.GetAll<GameButtonGroup>().Any());
            var group = page.BaseUI.GetAll<GameButtonGroup>().Single().View;
            var (button, line) = group.PlayGameButton.Active
                ? (group.PlayGameButton, group.PlayWaitText)
                : (group.ContinueGameButton, group.ContinueExtraText);
            Assert.True(line.IsShown, $"{name}: the button has no second line");
            string at = $"{name} at {width}x{height}";

            Rect face = button.WorldRect, words = ScreenShapeTests.Ink(line);
            float foot = ScreenShapeTests.ScreenRect().Min.Y + (bar / Screen.PixelsPerWorldUnit);
            Assert.True(face.Min.Y - foot >= face.Height / 3, $"{at}: the button's foot {face.Min.Y} is close to the foot {foot}");
            float roundEnd = face.Height / 4;
            Assert.True(
                words.Min.X >= face.Min.X + roundEnd && words.Max.X <= face.Max.X - roundEnd,
                $"{at}: \"{line.Text}\" spans {words.Min.X}..{words.Max.X} in the button's {face.Min.X}..{face.Max.X}");

            if (page.BaseUI is AdventureUI view)
            {
                foreach (var pill in new[] { view.LevelNumText.Parent!, view.PlayerNumText.Parent! })
                {
                    var room = pill.WorldRect;
                    foreach (var text in pill.Children.OfType<LangText>())
                    {
                        var ink = ScreenShapeTests.Ink(text);
                        Assert.True(
                            ink.Min.Y >= room.Min.Y && ink.Max.Y <= room.Max.Y,
                            $"{at}: \"{text.Text}\" spans {ink.Min.Y}..{ink.Max.Y} in its pill's {room.Min.Y}..{room.Max.Y}");
                    }

                    float gap = room.Min.Y - face.Max.Y;
                    Assert.True(gap >= face.Height / 6, $"{at}: the counters stand {gap} over the button");
                }
            }
        }
    }

    /// <summary>The shot at the moment that it is drawn, on this screen over a device's bar of that height.</summary>
    private static GameSession Staged(string name, int width, int height, float bar)
    {
        var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == name), new(width, height));
        var game = GameSession.Start(shot.Save, shot.Kit, (shot.Options ?? new()) with { SafeInsets = (0, bar) });
        shot.Stage(game);
        game.Run(shot.Seconds);
        return game;
    }
}
