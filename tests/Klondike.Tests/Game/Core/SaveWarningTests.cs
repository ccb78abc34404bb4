using Klondike.Game.Home;
using Klondike.Game.Core.Saving;

namespace Klondike.Tests.Game.Core;

public sealed class SaveWarningTests
{
    /// <summary>
    /// The warning lies where it hides no button and no card, on the home view and at the table, at every shape, and on the
    /// home it stands in the middle, clear of the top bar and the fan.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_save_warning_covers_no_button_and_no_card(int width, int height)
    {
        using var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.TaskStore.IsUnlock) = (40, true), options: new() { ScreenSize = new(width, height) });
        AssertCoversNothing(game, "home");
        AssertStandsClearOnTheHome(game);

        game.EnterGame();
        game.Run(2);
        AssertCoversNothing(game, "table");
    }

    // However many lines its words take, the pill keeps a margin of its face above and below them.
    [Fact]
    public void The_save_warning_pads_its_words()
    {
        using var game = GameSession.Start();
        foreach (var fault in Enum.GetValues<SaveFault>())
        {
            SaveWarning.Show(fault);
            game.Run(0.5f);
            var warning = UIMgr.Inst.GetPfxRoot().Children.OfType<SaveWarning>().Single();
            var words = warning.GetAll<LangText>().Single();
            var face = warning.Children.Single(child => child.Name == "Face").Children[2].WorldRect;
            float scale = words.WorldRect.Height / words.Height;
            float margin = ((face.Height / scale) - words.PreferredHeight) / 2;
            Assert.True(margin >= words.FontSize * 0.6f, $"\"{words.Text}\" has {margin} of the pill above and below it");
            warning.Destroy();
            game.Step();
        }
    }

    // On the home the warning stands in the screen's middle, with sky between it and the top bar over it and the fan of
    // cards under it, rather than resting on either; the fan's tilted corners need a wider band to read as apart.
    private static void AssertStandsClearOnTheHome(GameSession game)
    {
        SaveWarning.Show();
        game.Run(0.5f);
        var root = UIMgr.Inst.GetPfxRoot();
        var warning = root.Children.OfType<SaveWarning>().Single().WorldRect;
        float unit = root.WorldRect.Size.Y / root.Size.Y, margin = 16 * unit, fanMargin = 80 * unit, sideMargin = 40 * unit;
        Assert.Equal(root.WorldRect.Center.X, warning.Center.X, 3);

        var home = root.Parent!.GetAll<HomeUI>().Single(view => view.IsShown);
        float fanTop = home.GetAll<CardFan>().Where(fan => fan.IsShown)
            .SelectMany(fan => fan.GetAll<Image>()).Where(card => card.IsShown).Max(card => card.WorldRect.Max.Y);
        Assert.True(warning.Min.Y - fanTop >= fanMargin, $"The warning reaches {(fanTop - warning.Min.Y) / unit} units into the fan.");
        // Nor does it crowd the event buttons beside it, their badges and counts with them.
        bool IsBeside(Node node) => node.IsShown && node.WorldRect.Min.Y < warning.Max.Y && node.WorldRect.Max.Y > warning.Min.Y;
        float left = home.LeftWidgets.GetAll<Node>().Where(IsBeside).Select(node => node.WorldRect.Max.X).DefaultIfEmpty(float.MinValue).Max();
        float right = home.RightWidgets.GetAll<Node>().Where(IsBeside).Select(node => node.WorldRect.Min.X).DefaultIfEmpty(float.MaxValue).Min();
        Assert.True(warning.Min.X - left >= sideMargin, $"The warning stands {(warning.Min.X - left) / unit} units from the buttons on its left.");
        Assert.True(right - warning.Max.X >= sideMargin, $"The warning stands {(right - warning.Max.X) / unit} units from the buttons on its right.");
        float barBottom = home.DiamondLabel.Node.WorldRect.Min.Y;
        Assert.True(barBottom - warning.Max.Y >= margin, $"The warning reaches {(warning.Max.Y - barBottom) / unit} units into the top bar.");
        root.Children.OfType<SaveWarning>().Single().Destroy();
        game.Step();
    }

    private static void AssertCoversNothing(GameSession game, string where)
    {
        SaveWarning.Show();
        game.Run(0.5f);
        var warning = UIMgr.Inst.GetPfxRoot().Children.OfType<SaveWarning>().Single();
        var screen = UIMgr.Inst.GetPfxRoot().WorldRect;

        // The table's cloth takes taps everywhere; no place could miss it.
        bool IsTarget(Node node) => node is Button or CardViewUI && node.IsShown && node.WorldRect.Size.X > 0
            && node.WorldRect.Size.X * node.WorldRect.Size.Y < screen.Size.X * screen.Size.Y / 2;
        var covered = UIMgr.Inst.GetPfxRoot().Parent!.GetAll<Node>()
            .Where(node => IsTarget(node) && !node.IsWithin(warning) && node.WorldRect.Overlaps(warning.WorldRect))
            .Select(node => $"{node.Parent?.Name}/{node.Name} {node.GetType().Name}").ToList();
        Assert.True(covered.Count == 0, $"On the {where}, the warning covers {string.Join(", ", covered)}.");
        warning.Destroy();
        game.Step();
    }
}
