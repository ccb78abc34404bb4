/*
 * Turns a skill number and a distribution row into one deal, steering away from those given out
 * recently. GetQuestionByPlan asks Pick for a deal up to MaxPicks times, and Pick also returns the
 * libraries it used so that a last draw can be made from them. The loop position is shared: Pick
 * starts it, and TryAddCurLoopNum moves it after a game. Play counts and recent deals are kept in
 * NormalModeData.
 */
namespace Klondike.Game.Rules.Deals;

/// <summary>
/// Chooses a deal from the stored libraries: a newcomer's fixed sequence, a warm-up, a loop, a deal against the grain,
/// or one matched to the player's skill, in that order.
/// </summary>
public sealed class CardDistributeDataMgr
{
    /// <summary>What a distribution without a loop has in place of its libraries.</summary>
    public const string NoneStr = "None";

    private const int MaxPicks = 5;
    private const int RecentDealCount = 20;
    private const int MovesOfARealGame = 10;

    /// <summary>
    /// Stays -1 until Pick first gets as far as the loop; TryAddCurLoopNum does nothing before
    /// that.
    /// </summary>
    private int curLoopIndex = -1;

    private static NormalModeData Normal => NormalModeData.Data;

    /// <summary>The deal, or an empty one when the distribution gives none.</summary>
    public CardDataInfo GetQuestionByPlan(float input, float newPlayerInput, ConfCardDistribute config)
    {
        string[] libraries = [];
        for (int i = 0; i < MaxPicks; i++)
        {
            (libraries, var deal) = Pick(input, newPlayerInput, config);
            if (deal.IsEmpty)
            {
                break;
            }

            if (CheckIsNewGame(deal.CardData!))
            {
                return deal;
            }
        }

        // Reached after five repeats or an empty pick. This draw is neither checked against the
        // recent deals nor added to them.
        return libraries.Length == 0 ? default : LibraryPicks.Random(libraries);
    }

    /// <summary>Moves the loop on after a game, or restarts it when the player's skill has changed band.</summary>
    public void TryAddCurLoopNum(float oldSkill, float newSkill, float newPlayerInput, ConfCardDistribute config)
    {
        bool wasRealGame = GameData.Data is { Move: >= MovesOfARealGame, NowGameType: GameType.Random };
        if (curLoopIndex >= 0 && wasRealGame && HasLoop(config) && !IsNewPlayer(newPlayerInput, config))
        {
            // A band changes when a threshold lies between the two skills: with 0.5, going from
            // 0.4 to 0.6 counts, but 0.6 to 0.7 does not.
            bool hasChangedBand = config.LoopInput.Any(threshold => (oldSkill <= threshold) != (newSkill <= threshold));
            curLoopIndex = hasChangedBand ? 0 : curLoopIndex + 1;
        }
    }

    private static bool CheckIsNewGame(string deal)
    {
        var recent = Normal.RecentCardData;
        if (recent.Contains(deal))
        {
            return false;
        }

        recent.Add(deal);
        // Drops the oldest entries from the front: 21 deals lose one, and Math.Max keeps the count
        // from going negative on a short list.
        recent.RemoveRange(0, Math.Max(0, recent.Count - RecentDealCount));
        return true;
    }

    private static bool HasLoop(ConfCardDistribute config) =>
        config.LoopInput is not [-1] && config.LoopCardLib is not (NoneStr or "");

    /// <summary>
    /// Above the last threshold the index is -1, which reads as a play count of 0, so the player is
    /// not new.
    /// </summary>
    private static bool IsNewPlayer(float input, ConfCardDistribute config) =>
        Normal.TotalPlayed < config.NewPlayerPlayCount.ElementAtOrDefault(FirstAtLeast(config.NewPlayerInput, input));

    /// <summary>
    /// Takes the first match, so thresholds must ascend: with [0.3, 0.6], 0.3 gives 0 and 0.7 gives
    /// -1. FirstAbove differs on equality, where 0.3 gives 1.
    /// </summary>
    private static int FirstAtLeast(float[] thresholds, float input) =>
        Array.FindIndex(thresholds, threshold => input <= threshold);

    private static int FirstAbove(float[] thresholds, float input) => Array.FindIndex(thresholds, threshold => input < threshold);

    private static string[] Names(string? list) => list?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Input at or above the last threshold finds no group and yields no libraries.
    /// </summary>
    private static string[] Group(string groups, float input, ConfCardDistribute config) =>
        Names(groups.Split(';').ElementAtOrDefault(FirstAbove(config.Input, input)));

    private static (string[], CardDataInfo) AnyOf(string[] libraries) =>
        (libraries, libraries.Length == 0 ? default : LibraryPicks.Random(libraries));

    /// <summary>
    /// Spreads the target around the input. With Beta1 2, Beta2 3, input 0.5 and offsets 0.1 left
    /// and 0.2 right, it takes the second smallest of four numbers; a sample of 0.5 then gives
    /// 0.55.
    /// </summary>
    private static float SampleTarget(float input, ConfCardDistribute config)
    {
        if (config.Beta1 < 1 || config.Beta2 < 1)
        {
            return input;
        }

        // The a-th smallest of a + b - 1 uniform numbers follows Beta(a, b).
        float sample = Enumerable.Range(0, config.Beta1 + config.Beta2 - 1).Select(_ => Rng.Value)
            .Order().ElementAt(config.Beta1 - 1);
        return Math.Clamp(float.Lerp(input - config.WinRateOffsetLeft, input + config.WinRateOffsetRight, sample), 0, 1);
    }

    private (string[] Libraries, CardDataInfo Deal) Pick(float input, float newPlayerInput, ConfCardDistribute config)
    {
        if (IsNewPlayer(newPlayerInput, config))
        {
            string[] sequence = Names(config.NewPlayerCardLib);
            return (sequence, LibraryPicks.At(sequence, Normal.TotalPlayed));
        }

        if (Normal.RandomNewGameCount <= 0 && !EnvDataMgr.Inst.IsFirstSession && config.LevelWarm.Length > 0)
        {
            // The empty deal is deliberate: it ends the caller's tries and sends it to a random
            // draw from these libraries.
            return (Names(config.LevelWarm), default);
        }

        curLoopIndex = Math.Max(0, curLoopIndex);
        if (HasLoop(config)
            && config.LoopCardLib.Split('|').ElementAtOrDefault(FirstAtLeast(config.LoopInput, input)) is { } band)
        {
            // Bars separate skill bands, semicolons the steps of a cycle, commas the libraries of
            // a step. Index 4 in a cycle of three uses step 1.
            string[] cycle = band.Split(';');
            return AnyOf(Names(cycle[curLoopIndex % cycle.Length]));
        }

        float exploreRatio = config.ReverseExploreRatio.ElementAtOrDefault(FirstAbove(config.ReverseExploreInput, input));
        if (exploreRatio != 0 && Rng.Value < exploreRatio)
        {
            return AnyOf(Group(config.ReverseExploreCardLib, input, config));
        }

        string[] group = Group(config.CardLib, input, config);
        // QLayer gives no libraries either, so the caller gets an empty deal. WinRate with an
        // empty group falls through to AnyOf, which is also empty.
        return config.CardDistributeType switch
        {
            CardDistributeType.QLayer => ([], default),
            CardDistributeType.WinRate when group.Length > 0 =>
                (group, LibraryPicks.ByWinRate(group, (int)(SampleTarget(input, config) * LevelDefine.MaxPercent))),
            _ => AnyOf(group),
        };
    }
}
