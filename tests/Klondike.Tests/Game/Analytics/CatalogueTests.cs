/*
 * Checks what the game reports to its analytics, from the names and keys of events down to the
 * values and channels of those sent. The first test reads the event structs by reflection and
 * compares them with an embedded text resource. The others start a headless GameSession, set up
 * the game's shared records, call AnalyzeMgr and read what the session's kit recorded. Those
 * records and managers are reached through statics, so a session must be started before a test
 * touches them. Many checks look only at the newest recorded event, so they must come directly
 * after the send.
 */
using Klondike.Tests.Game.Events;

namespace Klondike.Tests.Game.Analytics;

public sealed class CatalogueTests
{
    // Keys follow from field names, so an innocent rename or reorder would change what the backend gets.
    [Fact]
    public void EveryEventKeepsItsNameAndItsKeysWithTheirOrderAndKinds()
    {
        // Gives the suffix that marks a key's kind in the agreed text. An int and a list of ints
        // both give ":int", a double gives ":double", and a field of another type adds nothing, so
        // a change between two unmarked types would not show here.
        static string Kind(Type type) =>
            type == typeof(double) ? ":double"
            : type == typeof(int) || type.IsAssignableTo(typeof(IValueList<int>)) ? ":int" : "";

        // Each struct that implements IAnalyticsBundle gives one line, its name, a colon and its
        // keys in layout order. The name is read from a boxed default instance, so Name must work
        // without any field being set.
        var lines =
            from type in typeof(IAnalyticsBundle).Assembly.GetTypes()
            where type.IsValueType && type.IsAssignableTo(typeof(IAnalyticsBundle))
            let keys = EventLayout.Of(type).Select(parameter => parameter.Key + Kind(parameter.Field.FieldType))
            select $"{((IAnalyticsBundle)Activator.CreateInstance(type)!).Name}: {string.Join(' ', keys)}";

        // Only the lines found by reflection are sorted, so the resource must already be in
        // ordinal order. It is split at line feeds alone, so a carriage return would stay in a
        // line and break the match.
        using var agreed = new StreamReader(GetType().Assembly.GetManifestResourceStream("WireFormat.txt")!);
        Assert.Equal(agreed.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries), lines.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Follows three launches, the second on the same day as the first and the third a day later.
    /// </summary>
    [Fact]
    public void ALaunchReportsItsStepsAndTheReviewGoesOutOnceADay()
    {
        using var game = GameSession.Start();
        var steps = game.Kit.Analytics.Named("perf_monitor");
        // The order counts here as well as the names, since the steps are joined as they were
        // recorded.
        Assert.Equal(
            "start storage abtest adsdk asset_bundle config game_setup privacy_policy play complete",
            string.Join(' ', steps.Select(step => step["step"])));
        // The last step's total must equal the sum of all the single costs, its own included, so
        // no time between two steps may be lost or counted twice.
        Assert.Equal(steps[^1]["total_time"], steps.Sum(step => (int)step["cost_time"]!));
        Assert.Single(game.Kit.Analytics.Named("game_review"));

        game.Relaunch();
        Assert.Empty(game.Kit.Analytics.Named("game_review"));
        // One day on, the review is due again, and its day counts from 0 at the install, which
        // makes this one 1.
        game.Relaunch(TimeSpan.FromDays(1));
        Assert.Equal(1, Assert.Single(game.Kit.Analytics.Named("game_review"))["day"]);
    }

    [Fact]
    public void FreeFormValuesKeepTheirKindsAndTheUnsendableAreDropped()
    {
        using var game = GameSession.Start();
        // Null, the empty string and the list are the values that must be dropped. 4294967301 is
        // 2^32 + 5 and arrives as 5, so a long keeps only its low 32 bits.
        AnalyzeMgr.SendEvent(
            "probe",
            [new("a", null), new("b", ""), new("c", 4294967301L), new("d", 2.5f), new("e", true), new("f", new List<int>())],
            AnalyticsPlatform.Firebase);

        var sent = game.Kit.Analytics.Events[^1];
        Assert.Equal(new() { ["c"] = 5, ["d"] = 2.5f, ["e"] = true }, sent.Pairs);
        // The platform is recorded as its flag's number, and Firebase alone is 4.
        Assert.Equal(4, sent.Channels);
    }

    [Fact]
    public void ClicksFillWhatIsNotGivenWithNone()
    {
        // The three sends give three lines of channel number and values in key order. An empty
        // info turns into none just like one left out, while magic_reward and reward appear in the
        // second line though its call passes only a position. The same game type reads battle_game
        // in a click but Battle in a screen show.
        using var game = GameSession.Start();
        GameData.Data.NowGameType = GameType.Battle;
        AnalyzeMgr.SendBtnClick("close_btn", "quit_scr");
        AnalyzeMgr.SendBtnClick("unlock_btn", "word_scr", new(info: "", info2: "3"), new(position: "event_unlock"));
        AnalyzeMgr.SendScreenShow("quit_scr", default);

        Assert.Equal(
            [
                "8 close_btn quit_scr none none none none none battle_game none",
                "8 unlock_btn word_scr none magic_reward event_unlock reward battle_game 3",
                "8 quit_scr Battle none",
            ],
            game.Kit.Analytics.Events[^3..].Select(sent => $"{sent.Channels} {string.Join(' ', sent.Pairs.Values)}"));
    }

    /// <summary>
    /// A win is told as such and a replay as replay even without a move. For the rest the moves
    /// decide: 0 is a skip, and a single move already makes it a fail.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, "skip")]
    [InlineData(false, false, 1, "fail")]
    [InlineData(false, true, 0, "replay")]
    [InlineData(true, false, 90, "win")]
    public void TheEndOfAGameIsToldWithItsStepsInRanges(bool isWin, bool isReplay, int moves, string ending)
    {
        using var game = GameSession.Start();
        var record = GameData.Data;
        record.Move = moves;
        // The clearing steps are the values of this dictionary, while in the next one the step is
        // the key and the number of failed drags the value.
        record.StepsClearNumDict = new() { [1] = 121, [2] = 31, [3] = 30, [4] = 30 };
        record.StepsDragFailNumDict = new() { [121] = 4, [0] = 2 };
        AnalyzeMgr.SendGameEnd(isWin, isReplay);
        AnalyzeMgr.SendGameEndSummary(isWin, isReplay);

        var (end, summary) = (game.Kit.Analytics.Named("game_end")[0], game.Kit.Analytics.Named("game_end_summary")[0]);
        // The values 121, 31, 30, 30 are sent sorted. Both 30s fall in the range 0 to 30, so its
        // upper end is included, 31 opens the next range, and 121 lies beyond the range that ends
        // at 120, which stays 0.
        Assert.Equal(
            [ending, "30,30,31,121", 2, 1, 0],
            [end["ending_type"], end["steps_clear_num"], end["step_0_30_clear_num"], end["step_31_60_clear_num"],
                end["step_91_120_clear_num"]]);
        // The failed drags keep the order in which they were added, 121 before 0. Their total is 4
        // + 2 = 6, and only the 2 at step 0 belong to the first range.
        Assert.Equal(
            new object?[] { "121,4;0,2", 6, 2 },
            [summary["drag_failed_num"], summary["drag_failed"], summary["step_0_30_drag_failed"]]);
        // Outside a journey the key is missing altogether, unlike in the event of a game's
        // creation, which sends it as none.
        Assert.DoesNotContain("journey_type", end);
    }

    [Fact]
    public void GameEventsDescribeTheTableTheJourneyAndARunningAdventure()
    {
        using var game = GameSession.Start();
        Collector.Deal();
        // Runs the send and picks the given keys from the newest event. A send that recorded
        // nothing would therefore be judged by the event before it.
        object?[] Sent(Action send, params string[] keys)
        {
            send();
            return [.. keys.Select(key => game.Kit.Analytics.Events[^1].Pairs[key])];
        }

        string[] setting = ["game_type", "round", "adventure_level", "adventure_diff"];
        Assert.Equal(["random_game", 0, -1, "none", "none"], Sent(AnalyzeMgr.SendGameCreate, [.. setting, "journey_type"]));

        // Level 0 of the adventure is reported as 1, so the stored level counts from zero and the
        // reported one from one. With no adventure running it was -1.
        var adventure = StoreRoot.Inst.Adventure;
        (adventure.IsUnlock, adventure.RoundStage, adventure.Level) = (true, AdventureRoundStage.Run, 0);
        (adventure.Difficulty, GameData.Data.NowGameType) = (AdventureDifficulty.Expert, GameType.Journey);
        // A new game reports the stored level 8, but the end of a won game reports 7, because by
        // then a win has already moved the journey on to the next level.
        JourneyDataManager.Inst.Level = 8;
        Assert.Equal(["journey_game", 8, 1, "expert"], Sent(AnalyzeMgr.SendGameCreate, setting));
        Assert.Equal(["journey_game", 7, 1, "expert"], Sent(() => AnalyzeMgr.SendGameEnd(true, false), setting));
        // A fresh Klondike deal lays out 28 cards, of which 7 are face up, so 21 are still covered
        // on the desk and 52 - 28 = 24 are left in the pool.
        Assert.Equal(
            ["Journey", 21, 24],
            Sent(() => AnalyzeMgr.SendPropUse(PropUse.PropNameEnum.PropNameHint, 2, 1), "source", "desk_left", "cardpool_left"));
        Assert.Equal(["skip", 1], Sent(() => AnalyzeMgr.SendSolutionSummary(false, false), "ending_type", "draw_card"));
    }

    /// <summary>
    /// An answer is cut after 100 characters, the next 100 go to answer2 and the rest is lost: 150
    /// gives 100 and 50, 250 gives 100 and 100. A piece without characters is sent as the word
    /// void, hence the lengths of 4.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4)]
    [InlineData(100, 100, 4)]
    [InlineData(150, 100, 50)]
    [InlineData(250, 100, 100)]
    public void ALongAnswerIsCutInTwoAndAMissingPieceIsVoid(int length, int first, int second)
    {
        using var game = GameSession.Start();
        AnalyzeMgr.SendQuestionnaire(7, 1, choice: "", new string('x', length));

        var sent = game.Kit.Analytics.Events[^1].Pairs;
        Assert.Equal(("void", first, second), (sent["choice"], $"{sent["answer"]}".Length, $"{sent["answer2"]}".Length));
    }
}
