namespace Klondike.Game.Home.Profile;

/// <summary>The player's profile as pages show it.</summary>
public static class StatisticsHandler
{
    public const int OwnHead = -1;

    /// <summary>The portrait of an avatar: the diary's mood of that id, drawn as the corgi in that mood.</summary>
    public static Sprite? GetPlayerHeadIcon(int id = OwnHead) =>
        DcHandler.GetEmojiIcon(id == OwnHead ? StatisticsDataMgr.Inst.PlayerHeadId : id);

    public static LangInfo GetPlayerName() =>
        StatisticsDataMgr.Inst.PlayerName is [_, ..] name ? LangInfo.Plain(name) : LangInfo.Key("YouText");
}
