namespace Klondike.Game.Home.Profile;

/// <summary>The player's profile as pages show it.</summary>
public static class StatisticsHandler
{
    public const int OwnHead = -1;

    /// <summary>The player's portraits: the corgi in each mood that the diary offers, under the mood's own icon name.</summary>
    private const string PortraitAtlas = "Atlas/Avatar";

    /// <summary>The portrait of an avatar: the player's choice of mood, drawn as the player rather than as a sticker.</summary>
    public static Sprite? GetPlayerHeadIcon(int id = OwnHead) =>
        ConfDcEmoji.Get(id == OwnHead ? StatisticsDataMgr.Inst.PlayerHeadId : id) is { } row ? Sprites.Get(PortraitAtlas, row.Icon) : null;

    public static LangInfo GetPlayerName() =>
        StatisticsDataMgr.Inst.PlayerName is [_, ..] name ? LangInfo.Plain(name) : LangInfo.Key("YouText");
}
