/*
 * Grants and spends props, and tells the rest of the game and the analytics about it. Each change
 * goes to the stored counts first, and only then are the PropUpdate message and the analytics
 * event sent, so that both reflect the new state. ReportedName decides which types are reported at
 * all. The counts themselves live in PropDataManager; this class keeps none.
 */
namespace Klondike.Game.Control;

/// <summary>The one way in which props and diamonds are granted and spent.</summary>
public static partial class PropHandler
{
    /// <summary>
    /// Reported as the remaining count of a prop that is free for the player, in place of the
    /// stored number.
    /// </summary>
    private const int Unlimited = -1;

    private static readonly PropUse.SourceEnum NoUseSource = new("none");

    private static PropDataManager Props => PropDataManager.Inst;

    /// <summary>Whether the player's experiment group uses this prop without paying for it.</summary>
    public static bool IsFree(PropType type) => type switch
    {
        PropType.Hint => AbTestMgr.Inst.ClassicTalviTestV4 is 1 or 2,
        PropType.Undo => IsFree(PropType.Hint) || AbTestMgr.Inst.IsClassicTestByPlan,
        _ => false,
    };

    /// <summary>Grants what one rewarded video pays.</summary>
    public static void AddReward(PropType type, PropGet.SourceEnum getSource, PropGet.SourceTypeEnum sourceType) =>
        AddReward(type, Props.GetPropRewardCount(type), getSource, sourceType);

    /// <summary>For a deck or a card back the count is its id. Card draws are made by the box that holds them.</summary>
    public static void AddReward(PropType type, int count, PropGet.SourceEnum getSource, PropGet.SourceTypeEnum sourceType)
    {
        // The cases that return skip the update message and the analytics below; those that break
        // reach both. A card back is therefore stored silently, and the experience and deck box
        // types change nothing here.
        switch (type)
        {
            case PropType.Exp or PropType.DeckOne or PropType.DeckPkg:
                return;
            case PropType.CardBack:
                SettingsDataMgr.Inst.AddOtherSourceCardBackground(count);
                return;
            case PropType.MagicWand:
                Props.AddWands(count);
                break;
            case PropType.Deck:
                DeckPacketHandler.AddDeckPacket(count);
                break;
            default:
                Props.AddProp(type, count);
                break;
        }

        // Listeners are told only after the grant, so a count they read on this message already
        // includes it.
        UpdateInfo(new(IsUse: false, type, GetSource: getSource));
        SendPropGet(type, count, Props.GetPropCount(type), getSource, sourceType);
    }

    /// <summary>Pays the cost, or answers false and changes nothing when the player has too little.</summary>
    public static bool UsePropWithCost(PropType type, int cost, PropUse.SourceEnum? source = null)
    {
        // A cost equal to the count passes: with 50 diamonds a cost of 50 is paid, while 51 is
        // refused before any event or message goes out.
        if (Props.GetPropCount(type) < cost)
        {
            return false;
        }

        // The order matters: the use event reads the count left after paying. Task progress then
        // grows by the whole cost, not by one use.
        Props.Use(type, cost);
        SendUseEvent(type, source, cost);
        UpdateInfo(new(IsUse: true, type, UseSource: source ?? NoUseSource));
        GameTaskHandler.TryAddUsingProp(type, cost);
        return true;
    }

    /// <summary>
    /// Has the shape of the result callback that the page for an empty stock takes. A video that
    /// was not watched to its reward grants nothing.
    /// </summary>
    public static void OnWatchVideo(PropType type, bool watched)
    {
        if (watched)
        {
            AddReward(type, GetGetSource(type), PropGet.SourceTypeEnum.SourceTypeAd);
        }
    }

    /// <summary>
    /// Names the video as the source of a reward by the prop it paid; a type without its own video
    /// is reported as "none".
    /// </summary>
    public static PropGet.SourceEnum GetGetSource(PropType type) => type switch
    {
        PropType.Hint => PropGet.SourceEnum.SourceHintVideo,
        PropType.Undo => PropGet.SourceEnum.SourceUndoVideo,
        PropType.MagicWand => PropGet.SourceEnum.SourceWandVideo,
        _ => new("none"),
    };

    public static void SendPropGet(
        PropType type, int count, long left, PropGet.SourceEnum getSource, PropGet.SourceTypeEnum sourceType)
    {
        if (ReportedName(type) is { } name)
        {
            // The count is a long but the event takes an int, so a larger value is capped at
            // int.MaxValue instead of wrapping to a negative number.
            AnalyzeMgr.SendPropGet(new(name), getSource, count, int.CreateSaturating(left), sourceType);
        }
    }

    /// <summary>A wand is not reported here but when it has done its work.</summary>
    public static void SendUseEvent(PropType type, PropUse.SourceEnum? source, int useNum)
    {
        if (type != PropType.MagicWand && ReportedName(type) is { } name)
        {
            // An undo counts as free whenever hints are, so both then report -1 here whatever the
            // store holds.
            int left = IsFree(type) ? Unlimited : int.CreateSaturating(Props.GetPropCount(type));
            AnalyzeMgr.SendPropUse(new(name), left, useNum, source);
        }
    }

    public static void UpdateInfo(PropUpdateInfo info) => Messager.Dispatch(MessageCmd.PropUpdate, info);

    public static void MarkHasGetDailyFreeDiamond()
    {
        // The flag is set before the message, so that a listener which reads it back sees the gift
        // as taken.
        Props.HasGetDailyFreeDiamond = true;
        Messager.Dispatch(MessageCmd.OnGetDailyFreeDiamond);
    }

    public static string GetPropCountSafeStr(PropType type) => FormatCount(Props.GetPropCount(type));

    /// <summary>
    /// Only a count above the limit is replaced by the fixed text; one exactly at the limit is
    /// still written in digits.
    /// </summary>
    public static string FormatCount(long count) =>
        count > PropDefine.MaxPropUINum ? PropDefine.MaxPropUINumStr : Numbers.Grouped(count);

    /// <summary>
    /// Null means that the type is not reported. Both senders test for it, so a new type stays out
    /// of the analytics until it gets a name here.
    /// </summary>
    private static string? ReportedName(PropType type) => type switch
    {
        PropType.Hint => PropGet.PropNameEnum.PropNameHint.Value,
        PropType.Undo => PropGet.PropNameEnum.PropNameUndo.Value,
        PropType.MagicWand => PropGet.PropNameEnum.PropNameWand.Value,
        PropType.Diamond => PropGet.PropNameEnum.PropNameDiamond.Value,
        _ => null,
    };
}
