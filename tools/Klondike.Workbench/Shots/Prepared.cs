using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Workbench.Shots;

/// <summary>
/// Brings a shot's save into agreement with itself, as play would have left it: a journey level takes the wins that passed
/// the levels under it, wins take games, and the wins that open the decks have opened them.
/// </summary>
public static class Prepared
{
    /// <summary>Of the wins, about one in three is a journey level, as a player who mixes the modes plays them.</summary>
    private const int WinsAJourneyLevel = 3;

    /// <summary>About one game in six is lost or left.</summary>
    private const int GamesAWin = 6;

    public static void Agree(StoreRoot save)
    {
        var normal = save.NormalMode;
        int journeyWins = JourneyDataManager.GetJourneyGuideWinCount() + ((save.Journey.JourneyLevel - 1) * WinsAJourneyLevel);
        if (save.Journey.JourneyLevel > 1)
        {
            normal.WinCount = Math.Max(normal.WinCount, journeyWins);
        }

        normal.TotalPlayed = Math.Max(normal.TotalPlayed, normal.WinCount + (normal.WinCount / GamesAWin));
        if (normal.WinCount >= DeckPacketDataMgr.UnlockWins && !save.DeckPacket.IsUnlock)
        {
            DeckScenes.Unlocked(save);
        }
    }
}
