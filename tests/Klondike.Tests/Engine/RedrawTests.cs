using System.Collections.Concurrent;
using Klondike.Workbench.Shots;

namespace Klondike.Tests.Engine;

/// <summary>A frame drawn only where it changed must be the frame drawn whole: a missed change shows as a stale pixel.</summary>
public sealed class RedrawTests
{
    private static BehaviourPropBar Props => UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)!.View.PropBar;

    [Fact]
    public void A_game_played_with_drags_taps_undo_hint_and_wand_and_its_victory_draw_the_same_frames()
    {
        AssertSameFrames(() => GameSession.Start(), game =>
        {
            game.EnterGame();
            for (int i = 0; i < 8; i++)
            {
                game.PlayNextMove(preferDrag: i % 2 == 0);
            }

            game.Tap(Props.Undo);
            game.Settle();
            game.Tap(Props.Hint);
            game.Run(1.5f);
            game.Tap(Props.MagicWand);
            game.Tap(game.WaitFor<MagicWandGuidePage>().View.MaskButton);
            game.Settle();
            game.Run(2);
            game.WinToVictoryPage();
            game.Run(3);
        });
    }

    [Fact]
    public void A_game_and_the_home_with_the_first_guide_at_rest_draw_the_same_frames()
    {
        // Between its poses the corgi's moved parts wait to be put on whole pixels, and the finger pulses over outlined
        // texts kept as pictures of themselves.
        AssertSameFrames(() => GameSession.Start(), game =>
        {
            game.EnterGame();
            game.Run(4);
        });
        AssertSameFrames(() => GameSession.Start(offersTutors: true), game => game.Run(4));
    }

    [Fact]
    public void Every_page_opens_with_the_same_frames()
    {
        // A game apiece, four at a time, as the shots are taken.
        var pages = ShotRunner.All.Where(shot => shot.Page?.ToString() == shot.Name).ToList();
        Assert.NotEmpty(pages);
        ConcurrentBag<string> differences = [];
        Parallel.ForEach(pages, new() { MaxDegreeOfParallelism = 4 }, shot =>
        {
            string? difference = RedrawComparison.FirstDifference(
                () => GameSession.Start(shot.Save, shot.Kit, shot.Options),
                game =>
                {
                    shot.Stage(game);
                    game.Run(shot.Seconds);
                },
                Folder(shot.Name));
            if (difference is not null)
            {
                differences.Add($"{shot.Name}: {difference}");
            }
        });
        Assert.Empty(differences);
    }

    [Fact]
    public void A_tip_over_a_list_with_faded_edges_draws_the_same_frames()
    {
        // The fade is a layer over the list, and the boxes of the pressed info button and of the tip lie within it.
        var tip = ShotRunner.All.Single(shot => shot.Name == nameof(UIType.GameTaskTip));
        AssertSameFrames(() => GameSession.Start(tip.Save, tip.Kit, tip.Options), game =>
        {
            var page = game.Open<GameFixTaskPage>(new GameFixTaskUIInfo(null, "homepage_scr", TaskContentType.Daily));
            var list = page.CurrentContent!.TaskList;
            list.FadeEdges(80);
            game.Run(1);
            game.Tap(list.Shown.First(row => row.InfoButton.Active).InfoButton);
            game.Run(tip.Seconds);
        });
    }

    private static string Folder(string name) => Path.Combine(Path.GetTempPath(), "klondike-redraws", name);

    private static void AssertSameFrames(Func<GameSession> start, Action<GameSession> play)
    {
        string? difference = RedrawComparison.FirstDifference(start, play, Folder("game"));
        Assert.True(difference is null, difference);
    }
}
