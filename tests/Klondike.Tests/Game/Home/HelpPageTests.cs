using Klondike.Game.Home.Help;

namespace Klondike.Tests.Game.Home;

public sealed class HelpPageTests
{
    // The notes of a rules sheet lie to the left and the right in turn, so each arrow between two of them leans from the one
    // towards the other; between notes in one column it points straight down.
    [Theory]
    [InlineData(FunctionInfoType.Race, true)]
    [InlineData(FunctionInfoType.Deck, false)]
    public void Each_arrow_points_from_its_note_towards_the_next(FunctionInfoType type, bool isZigZag)
    {
        using var game = GameSession.Start();
        var info = FunctionInfoUIInfo.Of(type, ScrShow.SourceEnum.SourceHomepageScr);
        HelpUI help = isZigZag ? game.Open<VerticalFunctionInfoPage>(info).View : game.Open<FunctionInfoPage>(info).View;
        game.Run(2);

        foreach (var (index, arrow) in help.Arrows.Index())
        {
            var (from, to) = (help.Slots[index].WorldRect.Center, help.Slots[index + 1].WorldRect.Center);
            var way = Vector2.Normalize(Vector2.TransformNormal(new(0, -1), arrow.WorldMatrix));
            var wanted = Vector2.Normalize(to - from);
            Assert.True(Vector2.Dot(way, wanted) > 0.97f, $"arrow {index + 1} points {way}, the next note lies {wanted}");
            Assert.Equal(isZigZag, MathF.Abs(way.X) > 0.1f);
        }
    }
}
