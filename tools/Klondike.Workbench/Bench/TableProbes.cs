/*
 * Drives game sessions through scripted scenes to measure what the table's frames and moves cost.
 * DealAndRest and Victories hang a FrameMeter on a session, whose callback passes each frame's
 * cost to Keep; Keep stores it and measures a bare frame, and the ratios divide the one by the
 * other. Moves times the rules alone instead. In DealAndRest the order matters, because the moves
 * are played on the last deal and the rest is measured after them. Summaries go to standard error,
 * while the figures are returned.
 */
using System.Diagnostics;
using System.Runtime;
using Klondike.Workbench.Shots;
using Move = Klondike.Content.Solving.Step;

namespace Klondike.Workbench.Bench;

/// <summary>What dealing, playing, resting, moving and winning cost.</summary>
internal static class TableProbes
{
    private const int Deals = 8, MovedGames = 4, PlayedMoves = 40;
    private const int RestFrames = 3600, WatchedRestFrames = 600;
    private const float LongestVictorySeconds = 6, ResultSeconds = 4;
    private static readonly TimeSpan MostWarmUp = TimeSpan.FromMinutes(1), WarmUpPoll = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// Used twice: it picks the shots that Victories stages, and it decides which of their frames
    /// count.
    /// </summary>
    private static readonly UIType[] ResultPages = [UIType.ValmereResult, UIType.ActivitiesResult, UIType.TutorialResult];

    private static ChessDataMgr Model => ChessDataMgr.Inst;

    /// <summary>
    /// Holds factories rather than effects, so that each effect is built inside its own watched
    /// scene. The path effects come from the enum, so a new value there becomes a scene without a
    /// change here.
    /// </summary>
    private static IEnumerable<(string Name, Func<WinEffectBase> Make)> VictoryEffects =>
    [
        ("CorgiJump", () => new WinEffectAnim(WinEffectAnimType.CorgiJump)),
        ("CorgiFrisbee", () => new WinEffectAnim(WinEffectAnimType.CorgiFrisbee)),
        .. Enum.GetValues<WinEffectPathType>().Select(path =>
            ($"{path}", (Func<WinEffectBase>)(() => new WinEffectPath(WinEffectManager.GetPathData(path))))),
        ("Drop", () => new WinEffectDrop()),
    ];

    public static IEnumerable<Figure> DealAndRest()
    {
        // One session and one BareFrame serve the deals, the play and the rest, so the floor is
        // the median over the bare frames of all three.
        using var game = StartProbes.LaunchAsPlayer(out _);
        using var bare = new BareFrame(game.Draw());
        List<double> frames = [];
        // Only frames drawn while a deal is running are kept; those spent settling afterwards are
        // dropped.
        using (new FrameMeter(game, cost => Keep(ChessViewMgr.Inst.IsDealing, cost, frames, bare)))
        {
            game.EnterGame();
            // Counting starts at 1 because entering the game stands for the first deal, which
            // leaves seven calls of NewGame.
            for (int deal = 1; deal < Deals; deal++)
            {
                ChessMgr.Inst.NewGame(InterAdPosition.GameNext);
                game.Settle();
            }
        }

        Describe("Deal", frames);

        // The game's clock only runs from the first move on.
        List<double> play = [];
        using (var meter = new FrameMeter(game, cost => Keep(counts: true, cost, play, bare)))
        {
            // Forty moves is the ceiling: the loop ends sooner once the game is no longer in play
            // or can fill itself, so the number of play frames depends on the deal.
            for (int move = 0; move < PlayedMoves && Model.IsPlaying() && !Model.IsAutoFill(); move++)
            {
                // The search for the move is the bench's, not the game's.
                var next = game.Solve()![0];
                meter.Restart();
                game.Play(next);
                game.Settle();
            }
        }

        Describe("Play", play);

        // The first minute's rest is left out, for its first uses.
        game.Step(RestFrames);
        // Counts this thread's allocations only, so work on other threads stays out. No meter is
        // attached here, as its lists and bare frames would allocate too. With 1000 bytes over
        // 3600 frames, idle_bytes rounds to 0 and only idle_minute_bytes still shows them.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(RestFrames);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        List<double> rest = [];
        using (new FrameMeter(game, cost => Keep(counts: true, cost, rest, bare)))
        {
            game.Step(WatchedRestFrames);
        }

        Describe("Rest", rest);
        double floor = bare.Costs.Median();
        return
        [
            new("bare_ms", floor),
            new("copy_ms", bare.CopyCosts.Median()),
            new("table_ratio", frames.Median() / floor),
            new("play_ratio", play.Percentile(99) / floor),
            .. FrameSeries.Of("play_most_ratio", play.Select(cost => cost / floor)),
            new("rest_ratio", rest.Percentile(99) / floor),
            .. FrameSeries.Of("rest_most_ratio", rest.Select(cost => cost / floor)),
            new("idle_bytes", Math.Round((double)allocated / RestFrames)),
            new("idle_minute_bytes", allocated),
        ];
    }

    public static IEnumerable<Figure> Victories()
    {
        List<double> all = [], floor = [];
        List<(string Scene, int Frame, double Cost)> costliest = [];
        using (var game = StartProbes.LaunchAsPlayer(out _))
        {
            game.EnterGame();

            // A player's first win comes a game after the launch, by when the warm-up has compiled. Won at once, the
            // victories paid for what it had not reached yet, and it ended with this run, leaving the result pages' code
            // to be compiled in their frames.
            for (var waited = Stopwatch.StartNew(); WarmUp.IsCompiling && waited.Elapsed < MostWarmUp;)
            {
                Thread.Sleep(WarmUpPoll);
            }

            var manager = game.App.Root.Attach(new WinEffectManager());
            foreach (var (name, make) in VictoryEffects)
            {
                TableStage.LayWon();
                // Lets the freshly laid table run for a second before the meter is attached, which
                // keeps the laying out of the effect's figures.
                game.Run(1);
                // Declared inside the loop, so each effect's callback sets a flag of its own and a
                // late one cannot end the next scene.
                bool isOver = false;
                Watch(game, name, () => true, () =>
                {
                    // The limit is on the game's clock, not the wall's: an effect that never
                    // reports its end is cut off after six seconds.
                    double end = Clock.Time + LongestVictorySeconds;
                    manager.Play(make(), () => isOver = true);
                    game.RunUntil(() => isOver || Clock.Time > end);
                });
                manager.Stop();
            }
        }

        foreach (var shot in ShotRunner.All.Where(shot => shot.Page is { } page && ResultPages.Contains(page)))
        {
            using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
            // Frames before a result page opens are metered but not kept, so the staging does not
            // weigh on the figure.
            Watch(game, shot.Name, () => UIMgr.InstOrNull is { } pages && ResultPages.Any(pages.IsOpen), () =>
            {
                shot.Stage(game);
                game.Run(ResultSeconds);
            });
        }

        // Taken over the frames of all scenes together, so a long scene weighs more than a short
        // one. Of 1000 frames the 99th percentile is the one at index 990, and at least ten are
        // then described as the costliest.
        double worst = all.Percentile(99), bare = floor.Median();
        DescribeCostliest(costliest.Where(frame => frame.Cost >= worst), bare);
        return [new("worst_ratio", worst / bare)];

        void Watch(GameSession game, string name, Func<bool> counts, Action run)
        {
            using var bare = new BareFrame(game.Draw());
            List<double> frames = [];

            // Compiling is the frame's thread's own work, which the machine's load does not change.
            long compiled = 0, before = JitInfo.GetCompiledMethodCount(currentThread: true);
            using (new FrameMeter(game, cost =>
            {
                bool isCounted = counts();
                compiled += isCounted ? JitInfo.GetCompiledMethodCount(currentThread: true) - before : 0;
                Keep(isCounted, cost, frames, bare);
                // Read again after Keep, so that methods compiled for the bare frame are not
                // charged to the next frame. Frames that do not count move the mark as well, which
                // drops their methods from the sum.
                before = JitInfo.GetCompiledMethodCount(currentThread: true);
            }))
            {
                run();
            }

            Describe(name, frames, $", {compiled} methods compiled");
            // The number is the position among the kept frames, from 0, not among all the frames
            // the scene drew.
            costliest.AddRange(frames.Select((cost, frame) => (name, frame, cost)));
            all.AddRange(frames);
            floor.AddRange(bare.Costs);
        }
    }

    public static IEnumerable<Figure> Moves()
    {
        using var game = GameSession.Start();
        List<double> costs = [];
        game.EnterGame();
        for (int played = 0; played < MovedGames; played++)
        {
            // The last moves are left, because they would play themselves.
            while (!Model.IsAutoFill() && game.Solve() is [var move, _, ..])
            {
                // Only the change in the rules is timed; settling comes after the clock has
                // stopped.
                costs.Add(Samples.Time(() => MakeInRules(move)).TotalMicroseconds);
                game.Settle();
            }

            ChessMgr.Inst.NewGame(InterAdPosition.GameNext);
            game.Settle();
        }

        Describe("Move, in microseconds", costs);
        return [new("move_us", costs.Median())];
    }

    /// <summary>
    /// Carries out one step of the solver directly on the model. A step whose card is found is a
    /// move; otherwise it is either a draw or, if it is not that either, the turning over of the
    /// waste.
    /// </summary>
    private static void MakeInRules(Move move)
    {
        if (Model.GetCardDataById(move.CardId) is { } card)
        {
            var (zone, holder) =
                move.IsToFoundation ? (Zone.Result, Model.ResultData.FindHolderFor(card)) : (Zone.Play, (HolderId)move.To);
            // A card that is not the last of its pile in play takes those after it along. In a
            // pile ending 9, 8, 7, moving the 8 is a group move and moving the 7 is not.
            bool isGroup = card.ZoneType == Zone.Play && Model.PlayData.GetTheLastCard(card.HolderId) != card;
            Model.DoMoveAndFlpCmd(
                CardOperateType.Manual, CheckResult.Create(card, zone, holder), isGroup,
                isSupportUndo: true, isShowScale: true, isDrag: false);
        }
        else if (move == Move.Draw)
        {
            Model.DoDrawCardCmd(isShowUndoTip: false);
        }
        else
        {
            Model.DoDrawResetCmd();
        }

        // Runs within the timed call, so clearing the tips is part of move_us.
        Model.TipData.Reset(isResetCheck: true);
    }

    // The floor is drawn after every frame that counts, so that a busy machine weighs on both alike.
    private static void Keep(bool counts, double cost, List<double> frames, BareFrame bare)
    {
        // Both lists grow together, one bare frame for each kept frame.
        if (counts)
        {
            frames.Add(cost);
            bare.Measure();
        }
    }

    /// <summary>Says which frames set the 99th percentile: per scene, each frame's number in it and its bare frames.</summary>
    private static void DescribeCostliest(IEnumerable<(string Scene, int Frame, double Cost)> frames, double bare)
    {
        // The scene with the most of the costliest frames comes first. A frame numbered 12 that
        // cost 6 over a floor of 2 is written as 12 (3.0).
        foreach (var scene in frames.GroupBy(frame => frame.Scene).OrderByDescending(scene => scene.Count()))
        {
            Console.Error.WriteLine($"  {scene.Key}, {scene.Count()} of the costliest frames: " + string.Join(", ",
                scene.Select(frame => FormattableString.Invariant($"{frame.Frame} ({frame.Cost / bare:0.0})"))));
        }
    }

    /// <summary>
    /// Needs at least one cost: Percentile throws on an empty list, so a scene in which no frame
    /// counted ends the whole probe here.
    /// </summary>
    private static void Describe(string name, List<double> costs, string more = "") => Console.Error.WriteLine(
        $"{name}: {costs.Count} times, median {costs.Median():0.00}, 90% {costs.Percentile(90):0.00}, " +
        $"99% {costs.Percentile(99):0.00}, most {costs.Max():0.00}{more}");
}
