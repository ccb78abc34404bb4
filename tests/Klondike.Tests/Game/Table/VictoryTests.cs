using static Klondike.Workbench.TableStage;

namespace Klondike.Tests.Game.Table;

public sealed class VictoryTests
{
    public static TheoryData<int, int> Shapes => new()
    {
        { 1080, 1920 },
        { 1080, 2640 },
        { 1536, 2048 },
        { 1080, 2400 },
        { 1200, 1920 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_outline_circles_as_a_line_of_cards_in_the_open_felt_between_the_columns_slots_and_the_bar(int width, int height)
    {
        using var game = Screens.InGame(width, height);
        var table = ChessViewMgr.Inst;
        var hud = game.Find<UIBehavioursPage>()!.View;
        // Under the columns' empty slots, whose kings' marks would otherwise show through the outline.
        float top = table.CardTable.View.PlayHolders.Min(slot => slot.WorldRect.Min.Y);
        float bottom = hud.BottomPanel.WorldRect.Max.Y;
        float side = Screen.ToWorld(Screen.Size).X;
        var manager = game.App.Root.Attach(new WinEffectManager());
        foreach (var path in Enum.GetValues<WinEffectPathType>())
        {
            LayWon();
            bool isComplete = false;
            manager.Play(new WinEffectPath(WinEffectManager.GetPathData(path)), () => isComplete = true);
            game.RunUntil(() => isComplete, seconds: 11);

            // On a short screen the outline is small; its cards must still step along it rather than pile into a band.
            var cards = table.CardViews.Select(view => view.Node.WorldRect).ToArray();
            float gap = cards.Average(card => cards.Where(other => other != card)
                .Min(other => Vector2.Distance(card.Center, other.Center)) / card.Height);
            Assert.True(gap >= 0.5f, $"{path} at {width}x{height}: a card's nearest neighbour is {gap:0.00} of its height away");

            // Once every card has joined the outline, it goes round in the open for as long as it is watched.
            for (int frame = 0; frame < 40; frame++)
            {
                game.Run(0.05f);
                Assert.All(table.CardViews, view =>
                {
                    var card = view.Node.WorldRect;
                    Assert.True(card.Max.Y <= top && card.Min.Y >= bottom && card.Min.X >= -side && card.Max.X <= side,
                        $"{path} at {width}x{height}: {view.Node} at {card}, felt {top}..{bottom} across {side}");
                });
            }

            manager.Stop();
        }
    }

    // The club is drawn by its cards alone, so they lie at even steps along it: no lobe bunches them, and none stands apart.
    // Standing on their points, they mirror each other across the stem, so that neither lobe's dent nor the stem's sides
    // differ from the other's.
    [Fact]
    public void The_clubs_cards_lie_evenly_along_its_outline_and_mirror_each_other_across_the_stem()
    {
        using var game = GameSession.Start();
        game.EnterGame();
        game.WaitForClose<GamePlayDescPage>();
        LayWon();
        var club = WinEffectManager.GetPathData(WinEffectPathType.Club);

        // Each frame takes the cards one point further, so that they are seen on their points and not between them.
        game.FrameSeconds = club.TimeInterval / WinEffectBase.SpeedScale;
        bool isComplete = false;
        game.App.Root.Attach(new WinEffectManager()).Play(new WinEffectPath(club), () => isComplete = true);
        game.RunUntil(() => isComplete, seconds: 11);
        game.Step(3);

        var centres = ChessViewMgr.Inst.CardViews.Select(view => view.Node.WorldRect.Center).ToArray();
        float[] nearest = [.. centres.Select(card => centres.Where(other => other != card).Min(other => Vector2.Distance(card, other)))];
        Assert.True(nearest.Max() < 2 * nearest.Min(), $"Neighbours stand {nearest.Min():0.00} to {nearest.Max():0.00} apart.");

        float axis = (centres.Min(card => card.X) + centres.Max(card => card.X)) / 2;
        float worst = centres.Max(card => centres.Min(other => Vector2.Distance(card with { X = (2 * axis) - card.X }, other)));
        Assert.True(worst < 0.05f * nearest.Average(), $"A card's mirror across the stem lies {worst:0.00} from the nearest card.");
    }

    // The thrown cards leave their tracks behind them, so a card that left the screen would leave a track cut at its side.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_thrown_cards_bounce_off_the_screens_sides_and_keep_their_tracks_in_sight(int width, int height)
    {
        using var game = Screens.InGame(width, height);
        LayWon();
        float side = Screen.ToWorld(Screen.Size).X;
        bool isComplete = false;
        game.App.Root.Attach(new WinEffectManager()).Play(new WinEffectDrop(), () => isComplete = true);
        while (!isComplete)
        {
            game.Run(0.1f);
            Assert.All(ChessViewMgr.Inst.CardViews.Where(view => view.Node.IsLive), view =>
            {
                var card = view.Node.WorldRect;
                Assert.True(card.Min.X >= -side - 0.01f && card.Max.X <= side + 0.01f, $"{view.Node} at {card}, screen across {side}");
            });
        }
    }
}
