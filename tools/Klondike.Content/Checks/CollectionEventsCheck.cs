/*
 * Tests the tables of four events in four steps that share nothing but the report, so their order
 * does not matter. Each step pins down the row count or the run of ids, then goes through the rows
 * one by one. A broken rule is recorded and the step carries on, so one run can list many
 * problems. Only the dice board's final box waits for an earlier rule, as its row must exist
 * first.
 */
namespace Klondike.Content.Checks;

/// <summary>The letter hunt, the festival, the dice board and the dig can each be played to their end.</summary>
public sealed class CollectionEventsCheck : IContentCheck
{
    private const int WordsPerRound = 4, Months = 12;

    public void Run(CheckReport report)
    {
        CheckLetters(report);
        CheckFestival(report);
        CheckDiceBoard(report);
        CheckDig(report);
    }

    private static void CheckLetters(CheckReport report)
    {
        report.Require<ConfValmereLetter>(ConfValmereLetter.Data.Count == WordsPerRound, $"the page shows {WordsPerRound} words");
        foreach (var slot in ConfValmereLetter.Data.Values)
        {
            // A letter only fills a gap of its own case.
            bool areWords = slot.Words.Length > 0 && slot.Words.All(word => word.Length > 0 && word.All(char.IsAsciiLetterLower));
            report.Require(areWords, slot, nameof(slot.Words), "needs words, all in small letters");
            report.Require(slot.ChooseLetterProbability > 0, slot, nameof(slot.ChooseLetterProbability), "must be above 0");
        }

        report.RequireRows<ConfValmereLetterInfo>(0);
        report.RequireSequence<ConfRoundBoxInfo>(first: 0, ValmereLetterDataMgr.LastRound * WordsPerRound);
        foreach (var box in ConfRoundBoxInfo.Data.Values)
        {
            // Integer division groups the ids by four: boxes 0 to 3 belong to round 1, and box 4
            // opens round 2.
            report.Require(box.Round == (box.ID / WordsPerRound) + 1, box, nameof(box.Round), "a round has a box for each word");
            report.RequireBox(box, nameof(box.BoxID), box.BoxID, TreasureBoxType.SingleReward);
        }
    }

    private static void CheckFestival(CheckReport report)
    {
        report.RequireSequence<ConfMonthlyFestival>(first: 1, Months);
        // The second argument is a count, not a last id: the ids end at First + Last - 1, which
        // equals Last when First is 1.
        report.RequireSequence<ConfMonthlyFestivalLevel>(FestivalLevels.First, FestivalLevels.Last);
        foreach (var level in ConfMonthlyFestivalLevel.Data.Values)
        {
            const string NoBox = "box 0 counts as no box here; write -1 for none";
            report.Require(level.NextLevelShards > 0, level, nameof(level.NextLevelShards), "must be above 0");
            report.Require(level.NextLevelShardsTest > 0, level, nameof(level.NextLevelShardsTest), "must be above 0");
            // The pattern turns down 0 and also everything below -1.
            report.Require(level.FreeBoxID is -1 or > 0, level, nameof(level.FreeBoxID), NoBox);
            report.Require(level.AdBoxID is -1 or > 0, level, nameof(level.AdBoxID), NoBox);
        }
    }

    private static void CheckDiceBoard(CheckReport report)
    {
        report.RequireSequence<ConfMonopolyResult>(first: 1, MonopolyDefine.ThrowsPerWeek);
        report.RequireSequence<ConfMonopolyGrid>(MonopolyDefine.StartGrid, MonopolyDefine.GridCount);
        foreach (var cell in ConfMonopolyGrid.Data.Values)
        {
            // The start cell must have the start type; each other cell must have a type that is
            // neither the start nor None.
            bool isPlaced = cell.ID == MonopolyDefine.StartGrid
                ? cell.GridType == MonopolyGridType.Start
                : cell.GridType is not (MonopolyGridType.Start or MonopolyGridType.None);
            report.Require(isPlaced, cell, nameof(cell.GridType), "the first cell, and no other, is the start");
            report.Require(
                cell.GridType == MonopolyGridType.Empty ? cell.Reward is [] : cell.Reward is [not null] && cell.BoxId < 0,
                cell, nameof(cell.Reward), "an empty cell pays nothing, and any other one reward without a box");
        }

        // A missing row is already reported by RequireRows; the pattern then only supplies a
        // non-null row for the box rule.
        if (report.RequireRows<ConfMonopolyCommon>(0) && ConfMonopolyCommon.Get(0) is { } final)
        {
            report.RequireBox(final, nameof(final.BoxId), final.BoxId, TreasureBoxType.AllReward);
        }
    }

    private static void CheckDig(CheckReport report)
    {
        foreach (var item in ConfMinerItem.Data.Values)
        {
            report.Require(item is { Width: > 0, Height: > 0 }, item, nameof(item.Width), "an item covers at least one tile");
        }

        report.RequireSequence<ConfMinerRound>(first: 1, MinerDefine.RoundCount);
        foreach (var round in ConfMinerRound.Data.Values)
        {
            bool isFirst = round.ID == 1;
            report.RequireBox(round, nameof(round.BoxID), round.BoxID, TreasureBoxType.AllReward);
            report.Require(
                round.Width == round.Height && (!isFirst || round.Width == MinerDefine.FirstGridSize),
                round, nameof(round.Width), $"grids are square, and the first is {MinerDefine.FirstGridSize} tiles wide");
            report.Require(
                round.ItemList.Length == MinerDefine.ItemsPerRound,
                round, nameof(round.ItemList), $"the page shows {MinerDefine.ItemsPerRound} items");
            report.Require(round.LayoutStart <= round.LayoutEnd, round, nameof(round.LayoutEnd), "must not lie before the start");
            // Union drops duplicates, so the first round's fixed layout is tried once even if the
            // round's own range contains it.
            foreach (int layout in MinerLayouts.IdsOf(round).Union(isFirst ? [MinerDefine.FirstLayout] : []))
            {
                report.Require(
                    MinerLayouts.Place(round, layout) is not null,
                    round, nameof(round.LayoutStart), $"layout {layout} is missing or short, or its items overlap or stick out");
            }
        }
    }
}
