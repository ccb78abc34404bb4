/*
 * Maps effect types and stored motion types to the asset paths that PfxMgr loads them from. Most
 * paths are built from the enum member's own name plus a fixed ending, so renaming a member
 * changes the path it looks for. Names that don't fit the rule are spelled out, as full paths for
 * effects and in InfoAssetName for motions.
 */
using static Klondike.Game.Assets.PfxType;

namespace Klondike.Game.Assets.Effects;

/// <summary>The asset paths of the effects and of their stored motions.</summary>
public static class PfxDefine
{
    /// <summary>
    /// A type may be listed only once, in a folder group or on its own line, because the
    /// dictionary's constructor throws on a repeated key. Types may share a path, as the TBReward
    /// ones do.
    /// </summary>
    public static IReadOnlyDictionary<PfxType, string> PfxPath { get; } = new Dictionary<PfxType, string>(
    [
        .. In("Common", DcFlyTo, DiamondReward, GemCollect, GemCollectFly, PropBubbleAdd, TaskExpCollection, TaskExpFly,
            CardExtraScore, CoinFly, PropPopup, ClickEffect, HitCard, ProgressUp, DiamondGroupFly, PfxType.PropGet, PropGetBoom,
            ValmereBuffLevelUp, ValmereLetterFly, ValmereLetterFlush, ReviveSuccess, PopHeart, PropFly, MonthlyFestivalFly,
            MonthlyFestivalLevelUp, WeeklyTaskExpFly, WeeklyTaskExpCollection, IconNum, CorgiJumpWin, PropFlyNum,
            CardClubValmere, CardDiamondValmere, CardHeartValmere, CardSpadeValmere, CorgiFrisbeeWin, PropGet2,
            HomeIconGetPfx, TutorialGoodPfx),
        .. In("Deck", DiamondFly, DeckFly, SideBlue, SidePurple, SideRed, CardReward, DeckSide),
        .. In("Journey", Halo, PropCollection, GlowLoop, CorgiSign),
        .. In("TreasureBox", TreasureBoxShake, TreasureBoxOpen2),
        .. In("Race", RaceGetDress, RaceNo1Fly, RaceSnow, No1Effect),
        .. In("Miner", MinerCollectAll, MinerCollectSingle, MinerCubeDark, MinerKnockGrid, MinerCubeLight, MinerCollectionFly,
            MinerBomb),
        .. In("Adventure", AdventureOctopus, AdventureWater, IslandDestroy, PlayerAnim, AdventureFailBalloon, AdvBomb),
        .. In("Monopoly", MonopolyButtonPfx),
        .. In("Tutor", TutorBlackMask, TutorLightMask, TutorClick, TutorDialog, TutorDialogTest),
        new(CardHint, "Pfx/Common/CardTipPfx"),
        new(CorgiColourBar, "Pfx/Common/EffectRibbonPfx"),
        new(CorgiSlimColourBar, "Pfx/Common/EffectSlimRibbonPfx"),
        new(TBRewardShow, "Pfx/TreasureBox/TreasureBoxRewardPfx"),
        new(TBRewardMulti, "Pfx/TreasureBox/TreasureBoxRewardPfx"),
        new(TBRewardFly, "Pfx/TreasureBox/TreasureBoxRewardPfx"),
        new(TBRewardDisappear, "Pfx/TreasureBox/TreasureBoxRewardPfx"),
        new(TBRewardFly2, "Pfx/TreasureBox/TreasureBoxRewardPfx"),
        new(TBOpen, "Pfx/TreasureBox/TreasureBoxOpenPfx"),
        new(BalloonRaceRibbon, "Pfx/Race/BallonRaceRibbonPfx"),
        new(MinerHammerCollect, "Pfx/Miner/MinerCollectHammerPfx"),
        new(MinerHammerAppear, "Pfx/Miner/MinertHammerAppearPfx"),
        new(MonopolyBtnClick, "Pfx/Monopoly/MonopolyButtonClick"),
        new(MonopolyEnergyTail, "Pfx/Monopoly/MonopolyTrailEffect"),
        new(MonopolyBonus, "Pfx/Monopoly/MonopolyBouns"),
        new(MonopolyThunder, "Pfx/Monopoly/MonopolyThunder"),
    ]);

    /// <summary>
    /// Built from the enum itself, so a new member gets a path without being listed here. None is
    /// left out, and a lookup for it finds nothing.
    /// </summary>
    public static IReadOnlyDictionary<PfxInfoAssetType, string> InfoAssetPath { get; } = Enum.GetValues<PfxInfoAssetType>()
        .Where(type => type != PfxInfoAssetType.None)
        .ToDictionary(type => type, type => "Pfx/InfoAsset/" + Ending(InfoAssetName(type), "InfoAsset"));

    /// <summary>
    /// Gives the file name before its ending, for members whose asset is named differently:
    /// TBRewardShow becomes TBShowReward and so "Pfx/InfoAsset/TBShowRewardInfoAsset". Any other
    /// member uses its own name.
    /// </summary>
    private static string InfoAssetName(PfxInfoAssetType type) => type switch
    {
        PfxInfoAssetType.TBRewardShow => "TBShowReward",
        PfxInfoAssetType.TBRewardMulti => "TBShowMulti",
        PfxInfoAssetType.TBRewardBigShow => "TBShowRewardBig",
        PfxInfoAssetType.ValmereLetterFly => "PropGet",
        PfxInfoAssetType.MinerHammerCollect => "MinerCollectHammer",
        _ => type.ToString(),
    };

    /// <summary>
    /// CoinFly in "Common" becomes "Pfx/Common/CoinFlyPfx", while HomeIconGetPfx already has the
    /// ending and becomes "Pfx/Common/HomeIconGetPfx".
    /// </summary>
    private static IEnumerable<KeyValuePair<PfxType, string>> In(string folder, params PfxType[] types) =>
        types.Select(type => KeyValuePair.Create(type, $"Pfx/{folder}/{Ending(type.ToString(), "Pfx")}"));

    /// <summary>
    /// Adds the ending only where it is missing, so it is never doubled. The match is
    /// case-sensitive.
    /// </summary>
    private static string Ending(string name, string ending) => name.EndsWith(ending, StringComparison.Ordinal) ? name : name + ending;
}
