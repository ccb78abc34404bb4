using System.Globalization;

namespace Klondike.Game.Progress.Journey;

/// <summary>What the card game and the pages ask of the journey.</summary>
public static class JourneyHandler
{
    private const int BadgeCount = 5;
    private const int LevelsPerMapSection = 8;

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

    public static void TryNextInResult() => ChessMgr.Inst.JourneyNewGame(InterAdPosition.GameNext);

    public static bool CanUsing() => Contains.NowGameType == GameType.Journey;

    public static bool CanShowLongDesc() => CanUsing() && GameData.Data.GameState == StateGame.Playing;

    /// <summary>The goal of the level being played and its move limit, in words.</summary>
    public static string GetLongDesc()
    {
        string goal = LocaleMgr.Translate(Journey.GetGameDesc()?.LongDesc);
        string limit = LocaleMgr.Translate(Journey.GetLimitDesc()?.LongDesc);
        if (goal.Length == 0 || limit.Length == 0)
        {
            return goal;
        }

        if (Journey.GetJourneyPlayLimitType() == PassLimitType.LimitStep)
        {
            limit = string.Format(CultureInfo.InvariantCulture, limit, GameData.Data.LimitValue);
        }

        return LocaleMgr.ContactText(goal, $" {limit} ");
    }

    /// <summary>Drops in the panel with the level's goal. False when it is already there.</summary>
    public static bool ShowGameDesc(Action? finished = null)
    {
        string title = string.Format(CultureInfo.InvariantCulture, LocaleMgr.Translate("JourneylevelTitle"), Journey.Level);
        return new GamePlayDescUIInfo(title, GetLongDesc()) { FinishedCallback = finished }.Show();
    }

    public static Sprite? GetRandomBadgeSprite(int index) => Sprites.Get("Atlas/Journey", $"journey_icon_{index % BadgeCount}");

    /// <summary>How the tip of a level's box lines up, so that it stays on the screen where the path nears an edge.</summary>
    public static BalloonTipHorizontalAlign GetTreasureBoxTipLayout(int level) => ((level - 1) % LevelsPerMapSection) switch
    {
        2 => BalloonTipHorizontalAlign.RightAligning,
        5 => BalloonTipHorizontalAlign.LeftAligning,
        _ => BalloonTipHorizontalAlign.Center,
    };
}
