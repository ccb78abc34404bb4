using Klondike.Workbench;
using Klondike.Workbench.Shots;

namespace Klondike.Tests.Workbench;

/// <summary>
/// A shot shows what play can reach: the counters on its page agree with the cards, the clocks and the standings that the
/// same picture shows, as they would after real play.
/// </summary>
public sealed class ShotStagingTests
{
    /// <summary>A few pixels, in the world's units.</summary>
    private const float Slack = 0.05f;

    public static TheoryData<string, string> Cases => new()
    {
        // A journey far along took the wins that open the decks, and so did the wins of the events' preview and of the profile.
        { "Journey-Level2000", nameof(WinsAgree) },
        { "EventPreview-Spread", nameof(WinsAgree) },
        { "Statistics", nameof(WinsAgree) },
        { "GameFixTask-BoxReady", nameof(WinsTookMinutes) },
        { "LoseRewardTip", nameof(TreatsTookMoves) },
        { "CardTable", nameof(CardsTookMoves) },
        { "CardTable-BigPrint", nameof(CardsTookMoves) },
        { "Adventure-Treasure", nameof(HopsTookTime) },
        { "Race-Running", nameof(RunnersStandByScore) },
        { "Balloon-Guide", nameof(MedalsGoToLeaders) },
        { "Balloon-Beaten", nameof(RoundEndsAtItsPlaces) },
        { "Race-Lost", nameof(RoundEndsAtItsPlaces) },
        { "TreatContest-RankUp", nameof(RanksRunDownTheList) },
        { "GiveUpAdventureTip", nameof(AskedAtTheTable) },
        { "MagicWandFail", nameof(AskedWhenStuck) },
        { "BattleHomeGuide", nameof(BattleOfferEarned) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_shot_shows_a_state_that_play_reaches(string name, string check)
    {
        var shot = ShotRunner.All.Single(shot => shot.Name == name);
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        shot.Stage(game);
        game.Run(shot.Seconds);
        string? fault = check switch
        {
            nameof(WinsAgree) => WinsAgree(),
            nameof(WinsTookMinutes) => WinsTookMinutes(),
            nameof(TreatsTookMoves) => TreatsTookMoves(),
            nameof(CardsTookMoves) => CardsTookMoves(),
            nameof(HopsTookTime) => HopsTookTime(),
            nameof(RunnersStandByScore) => RunnersStandByScore(game),
            nameof(MedalsGoToLeaders) => MedalsGoToLeaders(game),
            nameof(RoundEndsAtItsPlaces) => RoundEndsAtItsPlaces(game),
            nameof(RanksRunDownTheList) => RanksRunDownTheList(game),
            nameof(AskedAtTheTable) => AskedAtTheTable(),
            nameof(AskedWhenStuck) => AskedWhenStuck(),
            nameof(BattleOfferEarned) => BattleOfferEarned(),
            _ => throw new ArgumentException(check),
        };
        Assert.True(fault is null, $"{name}: {fault}");
    }

    private static string? WinsAgree()
    {
        int wins = NormalModeData.Data.WinCount;
        int counted = StoreRoot.Inst.Statistics.TotalWins;
        return JourneyDataManager.Inst.Level - 1 > wins ? $"journey level {JourneyDataManager.Inst.Level} after {wins} wins"
            : counted > wins ? $"the records count {counted} wins, the game {wins}"
            : wins >= DeckPacketDataMgr.UnlockWins && !DeckPacketDataMgr.Inst.IsUnlock ? $"the decks are shut after {wins} wins"
            : null;
    }

    /// <summary>The home offers a battle only to a player with the wins that call them a card shark.</summary>
    private static string? BattleOfferEarned() =>
        NormalModeData.Data.WinCount < BattleDefine.ShowBattleHomeGuideWinCount
            ? $"a battle offered after {NormalModeData.Data.WinCount} wins"
            : WinsAgree();

    private static string? WinsTookMinutes()
    {
        long minutes = GameTaskDataManager.Inst.UsingTime / 60;
        int wins = StoreRoot.Inst.TaskStore.CompleteGames;
        return wins > 0 && minutes < wins ? $"{wins} wins in {minutes} minutes of play" : null;
    }

    private static string? TreatsTookMoves() =>
        ChessHandler.HasGameSessionReward() && (GameData.Data.Move == 0 || GameData.Data.Time < 1)
            ? $"treats collected at {GameData.Data.Move} moves and {GameData.Data.Time:0} seconds"
            : null;

    /// <summary>Every face-up card that lies on another face-up card in a column was moved there, and every card in the
    /// waste was drawn.</summary>
    private static string? CardsTookMoves()
    {
        var model = ChessDataMgr.Inst;
        int moved = 0;
        foreach (var pile in model.PlayData.Cards)
        {
            moved += pile.Zip(pile.Skip(1)).Count(pair => pair.First.IsUnlock);
        }

        int drawn = model.HideData.Waste.Count;
        return GameData.Data.Move < moved + drawn ? $"{GameData.Data.Move} moves for {moved} cards moved and {drawn} drawn" : null;
    }

    private static string? HopsTookTime()
    {
        var adventure = AdventureDataMgr.Inst;
        var left = adventure.RoundExpireTime - Clock.Now;
        var full = TimeSpan.FromHours(24);
        return left > full - TimeSpan.FromMinutes(adventure.Level) ? $"{left} left of the day after {adventure.Level} wins" : null;
    }

    /// <summary>A runner with more wins never stands behind one with fewer.</summary>
    private static string? RunnersStandByScore(GameSession game)
    {
        var tracks = game.WaitFor<RacePage>().View.TrackItems.Where(track => track.Active).ToList();
        return (from ahead in tracks
                from behind in tracks
                where ahead.Info.CurWinCount > behind.Info.CurWinCount && ahead.Runner.WorldRect.Center.X < behind.Runner.WorldRect.Center.X - Slack
                select $"{ahead.Info.Name} at {ahead.Info.CurWinCount} stands behind {behind.Info.Name} at {behind.Info.CurWinCount}")
            .FirstOrDefault();
    }

    /// <summary>
    /// A medal goes to a lane that has won something, and never while a lane without one has as many wins: a tie that the
    /// round parts by who got there first reads as a racer left out, so the guide's moment is one where the places part.
    /// </summary>
    private static string? MedalsGoToLeaders(GameSession game)
    {
        var lanes = game.WaitFor<BalloonPage>().View.TrackItems.Where(lane => lane.RankIcon.IsShown).ToList();
        return (from medalled in lanes
                from other in game.WaitFor<BalloonPage>().View.TrackItems
                where medalled.Info.CurWinCount == 0 || (!other.RankIcon.IsShown && other.Info.CurWinCount >= medalled.Info.CurWinCount)
                select $"a medal at {medalled.Info.CurWinCount} wins beside {other.Info.CurWinCount} without one")
            .FirstOrDefault();
    }

    /// <summary>A round ends when its places are taken, the race's by the first at the goal and the balloons' by the third,
    /// so no more rivals stand at the goal than that.</summary>
    private static string? RoundEndsAtItsPlaces(GameSession game)
    {
        var (races, balloons) = (game.Find<RacePage>()?.View.TrackItems, game.Find<BalloonPage>()?.View.TrackItems);
        int raced = races?.Count(track => track.Active && !track.Info.IsPlayer && track.Info.CurWinCount >= track.Info.TotalWinCount) ?? 0;
        int flown = balloons?.Count(lane => !lane.Info.IsPlayer && lane.Info.CurWinCount >= lane.Info.TotalWinCount) ?? 0;
        return raced > 1 ? $"{raced} rivals at the goal of a race for the first"
            : flown > BalloonDataMgr.PaidPlaces ? $"{flown} balloons at the goal of {BalloonDataMgr.PaidPlaces} places"
            : null;
    }

    /// <summary>Down the list, each row's rank is higher than the one above it.</summary>
    private static string? RanksRunDownTheList(GameSession game)
    {
        var rows = game.WaitFor<TreatContestPage>().View.GetAll<TreatRankItem>().Where(row => row.IsShown)
            .OrderByDescending(row => row.WorldRect.Center.Y).Select(row => row.Info.Ranking).ToList();
        return rows.Zip(rows.Skip(1)).Any(pair => pair.First >= pair.Second) ? $"ranks {string.Join(", ", rows)} down the list" : null;
    }

    private static string? AskedAtTheTable() =>
        ChessDataMgr.Inst.IsPlaying() && GameData.Data.Move > 0 ? null : "the question is not asked over a game being played";

    /// <summary>
    /// A player gets stuck after playing some of the stock's cards out, each worth points, and not on a table as dealt.
    /// </summary>
    private static string? AskedWhenStuck()
    {
        const int dealtToStock = 24, leastPointsACard = 5;
        var (hints, stock) = (ChessDataMgr.Inst.TipData, ChessDataMgr.Inst.HideData);
        hints.Reset(isResetCheck: true);
        int played = dealtToStock - stock.Stock.Count - stock.Waste.Count;
        return !hints.IsFail ? "the table still has a move"
            : played == 0 ? $"stuck after {GameData.Data.Move} moves with the whole stock unplayed"
            : GameData.Data.Score < played * leastPointsACard ? $"{played} cards played from the stock for {GameData.Data.Score} points"
            : null;
    }
}
