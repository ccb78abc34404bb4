namespace Klondike.Game.Progress.Journey;

/// <summary>What the card game and the pages ask of the journey.</summary>
public static class JourneyHandler
{
    private const int BadgeCount = 5;

    private static JourneyDataManager Journey => JourneyDataManager.Inst;

    /// <summary>Passes the level and pays its box, if it has one.</summary>
    public static void OnGameWin()
    {
        Journey.PassLevel();
        if (Journey.GetResult() is { HasReward: true, Result: var box })
        {
            Journey.GiveBox(CommonHandler.PayTreasureBox(box.BoxId, box.Rewards, PropGet.SourceEnum.SourceJourneyReward));
        }
    }

    public static bool CanUsing() => Contains.NowGameType == GameType.Journey;

    public static bool CanShowLongDesc() => CanUsing() && GameData.Data.GameState == StateGame.Playing;

    public static Sprite? GetRandomBadgeSprite(int index) => Sprites.Get("Atlas/Journey", $"journey_icon_{index % BadgeCount}");
}
