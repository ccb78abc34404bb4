namespace Klondike.Tests.Game.Events;

/// <summary>Plays games on the bare rules, with the competitions' hooks in the controller's order.</summary>
internal static class Competitor
{
    public static readonly DateTime Monday = new(2026, 3, 2, 9, 0, 0), Friday = Monday.AddDays(4);

    /// <summary>Deals and turns up every hidden card, which finds all the treats.</summary>
    public static void FindTreats(PlayType playType = PlayType.Normal)
    {
        Collector.Deal();
        GemHandler.GenerateGem(playType);
        TurnUpTreats();
    }

    public static void TurnUpTreats()
    {
        foreach (var card in ChessDataMgr.Inst.PlayData.AllCards.Where(card => !card.IsUnlock))
        {
            GemHandler.TryCollectGem(new() { CardAction = CardAction.FlipFront, FromZone = Zone.Play, CardId = card.Index });
        }
    }

    /// <summary>Wins games in which no treat was found.</summary>
    public static void Win(int games = 1)
    {
        for (int i = 0; i < games; i++)
        {
            NormalModeData.Data.WinCount++;
            ChessHandler.OnGameWinForRace();
            ChessHandler.OnGameWinForBalloon();
            ChessHandler.OnGameWinForAdventure();
            GemHandler.SettleGemSessionData();
            GemDataManager.Instance.CheckGemUnlock();
            GemDataManager.Instance.TryOpenTreatContestOnGameWin();
        }
    }

    public static void WinTreats(int total)
    {
        while (GemDataManager.Instance.GemCount < total)
        {
            FindTreats(PlayType.Bonus);
            Win();
        }
    }

    public static object?[] Sent(this GameSession game, string name, string key) =>
        [.. game.Kit.Analytics.Named(name).Select(pairs => pairs[key])];
}
