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

    [Fact]
    public void Turned_cards_in_a_faded_list_that_a_box_cuts_draw_the_same_frames()
    {
        // A turned picture is always filtered, and the filter samples in the pixels of the fade's layer, which starts
        // elsewhere where a box cuts it: here the box of a panel under the cards, which leaves out the list's left side.
        var card = Stripes("Test/stripes");
        Image? panel = null;
        HeadlessHost Start()
        {
            var host = HeadlessHost.Launched();
            var list = host.App.Root.Add(new RootCanvas()).Add(new Node().Sized(900, 1600).With(new EdgeFade { Top = 80 }));
            list.Add(new Image(Color.White).Sized(900, 1600));
            panel = list.Add(new Image(Color.White).Sized(500, 240).At(60, 0));
            for (int i = 0; i < 6; i++)
            {
                list.Add(new Image(card) { Type = ImageType.Simple }.Sized(118, 166)
                    .At(-120.37f + (i * 71.3f), 10.61f - (i * 3.1f)).Rotated(-9 + (i * 3.7f)));
            }

            return host;
        }

        string? difference = RedrawComparison.FirstDifference(Start, host =>
        {
            host.Step(2);
            for (int i = 0; i < 10; i++)
            {
                panel!.Color = new(1, 1 - (i * 0.05f), 1);
                host.Step();
            }
        }, Folder("cards"));
        Assert.True(difference is null, difference);
    }

    [Fact]
    public void A_picture_scaled_again_draws_the_same_frames_whether_or_not_its_rasters_were_pushed_out()
    {
        // Between its two growths the picture rests, and in one run a flood of large pictures pushes out the rasters that
        // its first growth was drawn from. What a frame shows must not depend on what the cache happened to keep.
        ulong[] Growth(bool floods)
        {
            using var host = HeadlessHost.Launched();
            host.DrawsFrames = true;
            var root = host.App.Root.Add(new RootCanvas());
            var art = root.Add(new Image(Stripes("Test/growing")) { Type = ImageType.Simple }.Sized(200, 200).At(300.3f, 700.6f));
            var flood = root.Add(new Node().Hidden());
            for (int i = 0; i < 14; i++)
            {
                flood.Add(new Image(Stripes($"Test/flood{i}")) { Type = ImageType.Simple }.Sized(1080 - (i * 8), 1920 - (i * 8)));
            }

            host.Step(2);
            for (int i = 1; i <= 8; i++)
            {
                art.Scale = new(1 + (i * 0.04f));
                host.Step();
            }

            host.Step(12);
            flood.Active = floods;
            host.Step();
            flood.Active = false;
            host.Step();
            List<ulong> frames = [];
            for (int i = 1; i <= 8; i++)
            {
                art.Scale = new(1.32f - (i * 0.04f));
                host.Step();
                frames.Add(RedrawComparison.HashOf(host.LastDrawn!));
            }

            return [.. frames];
        }

        Assert.Equal(Growth(floods: false), Growth(floods: true));
    }

    private static Sprite Stripes(string name)
    {
        string stripes = string.Concat(Enumerable.Range(0, 25).Select(i =>
            $"""<rect x="{i * 4}" width="2" height="100" fill="#{i * 37 % 256:x2}30a0"/>""" +
            $"""<rect y="{i * 4}" width="100" height="1.5" fill="#0a{i * 53 % 256:x2}c0"/>"""));
        return Sprite.FromSvg(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">{stripes}</svg>""");
    }

    private static string Folder(string name) => Path.Combine(Path.GetTempPath(), "klondike-redraws", name);

    private static void AssertSameFrames(Func<GameSession> start, Action<GameSession> play)
    {
        string? difference = RedrawComparison.FirstDifference(start, play, Folder("game"));
        Assert.True(difference is null, difference);
    }
}
