/*
 * Shows one level's row and can be filled again and again: the constructor lays the nodes out
 * once, Enter fills them from a FestivalRewardInfo, and Exit lets go of that info and of the tap
 * handlers. The level's state drives both the rewards, through Enter, and the route and its node,
 * through ShowNode. The row pays nothing itself: a claim runs the info's callback with the level,
 * the half and the row's position.
 */
using static Klondike.Game.UI.Tips.BalloonTipHorizontalAlign;

namespace Klondike.Game.Events.Festival;

/// <summary>A level on the festival's route: its node on the path, its reward for a video on the left and its free one on
/// the right.</summary>
public sealed class FestivalRewardItem : Node
{
    public const float RowHeight = 262;

    /// <summary>How far from the route's middle each reward stands.</summary>
    public const float TrackOffset = (RewardInfoItem.HalfWidth / 2) + 86;

    private const float TrackWidth = 30, NodeSide = 136;
    private const string Atlas = "Atlas/Festival/";

    private static readonly Color UnlockColor = Color.Hex(0x7a3c08), CurrentColor = Color.White;

    /// <summary>
    /// Null before the first Enter and after Exit, when a tutorial's claim does nothing.
    /// </summary>
    private FestivalRewardInfo? info;

    public FestivalRewardItem()
    {
        // Each half of the path is 262 / 2 + 2 = 133 tall, so the upper and lower ones overlap by
        // 4 around the middle and leave no gap.
        float half = RowHeight / 2;
        RouteBgBottom = new Box(Colors.DarkSand).Sized(TrackWidth, half + 2).Dock(Anchor.Bottom);
        RouteTop = new Box(Tone.Gold.Top, Tone.Gold.Bottom).Sized(TrackWidth - 12, half + 2).Dock(Anchor.Top);
        RouteBottom = new Box(Tone.Gold.Top, Tone.Gold.Bottom).Sized(TrackWidth - 12, half + 2).Dock(Anchor.Bottom);
        TipButton = new Button().Sized(NodeSide);
        this.Sized(1040, RowHeight).With(
            new Box(Colors.DarkSand).Sized(TrackWidth, half + 2).Dock(Anchor.Top),
            RouteBgBottom,
            RouteTop,
            RouteBottom,
            RouteBgNode,
            LevelNode,
            LockIcon,
            LevelText.At(0, 2),
            TipButton,
            AdHalf.At(-TrackOffset, 0),
            FreeHalf.At(TrackOffset, 0));
    }

    public Node RouteBgBottom { get; }

    public Image RouteBgNode { get; } = new Image(Atlas + "route_node_bg");

    public Box RouteTop { get; }

    public Box RouteBottom { get; }

    public Image LevelNode { get; } = new(Atlas + "node_unlock");

    public Node LockIcon { get; } = Look.Icon(Icons.Lock, 80);

    public LangText LevelText { get; } = Look.Plain("", Styles.Number with { Size = 50 });

    public Button TipButton { get; }

    public RewardInfoItem AdHalf { get; } = new(isAd: true);

    public RewardInfoItem FreeHalf { get; } = new(isAd: false);

    public FestivalRewardInfo? Info => info;

    /// <summary>Lets a tutorial take the free reward as a tap on its button would.</summary>
    public void ManualClickFreeRewardForTutor()
    {
        if (info is not null)
        {
            info.FreeRewardCallback(info.FestivalLevel, FreeHalf, Position);
        }
    }

    public Node GetFreeRewardTransformForTutor() => FreeHalf.ClaimButton;

    public void Enter(FestivalRewardInfo entered, Action<FestivalRewardItem> lockedTip, Action<RewardInfoItem> lockedHalfTip)
    {
        info = entered;
        LevelText.SetText($"{entered.FestivalLevel}");
        bool isUnlock = entered.FestivalLevelState is LevelLockState.Unlock or LevelLockState.Current;
        // Position is read when the reward is claimed, not here, so a row that has moved since
        // reports where it stands then. One or two rewards pass Center; three or more pass
        // LeftAligning here and RightAligning for the free half.
        AdHalf.Enter(
            new(isUnlock, entered.RewardState.HasFlag(LevelRewardState.HaveAd), entered.AdRewards,
                half => entered.AdRewardCallback(entered.FestivalLevel, half, Position),
                entered.AdBoxId, entered.AdRewards.Length <= 2 ? Center : LeftAligning, LeftAligning),
            lockedHalfTip);
        FreeHalf.Enter(
            new(isUnlock, entered.RewardState.HasFlag(LevelRewardState.HaveFree), entered.FreeRewards,
                half => entered.FreeRewardCallback(entered.FestivalLevel, half, Position),
                entered.FreeBoxId, entered.FreeRewards.Length <= 2 ? Center : RightAligning, RightAligning),
            lockedHalfTip);
        ShowNode(entered);
        // Cleared first, because a row entered twice without Exit would otherwise keep the old
        // handler too and run a tip twice on one tap.
        TipButton.ClearClicked();
        TipButton.Clicked += () => lockedTip(this);
    }

    public void Exit()
    {
        info = null;
        AdHalf.Exit();
        FreeHalf.Exit();
        TipButton.ClearClicked();
    }

    private void ShowNode(FestivalRewardInfo entered)
    {
        // The last level has no path leading on below it, so its lower bed is hidden, as is the
        // lower fill under Unlock.
        RouteBgBottom.Active = !entered.IsMaxLevel;
        RouteBgNode.Sprite = Sprites.Get(Atlas + (entered.IsMaxLevel ? "route_node_bg_max" : "route_node_bg"));
        RouteBgNode.SetNativeSize();
        switch (entered.FestivalLevelState)
        {
            // A passed level is gold right through: the fill enters from above and runs on below
            // to the next row.
            case LevelLockState.Unlock:
                (RouteTop.Active, RouteTop.Gradient) = (true, (Tone.Gold.Top, Tone.Gold.Bottom));
                (LockIcon.Active, LevelNode.Active, RouteBottom.Active) = (false, true, !entered.IsMaxLevel);
                ShowLevelNode("node_unlock", UnlockColor, isCurrent: false);
                break;
            // The fill stops at this node, turning from gold to green on its way down, and the
            // lower half stays bare.
            case LevelLockState.Current:
                (RouteTop.Active, RouteTop.Gradient) = (true, (Tone.Gold.Top, Tone.Green.Bottom));
                (LockIcon.Active, LevelNode.Active, RouteBottom.Active) = (false, true, false);
                ShowLevelNode("node_current", CurrentColor, isCurrent: true);
                break;
            // The number gives way to the lock; ShowLevelNode turns it on again when the row is
            // reused for an open level.
            case LevelLockState.Locked:
                (RouteTop.Active, LockIcon.Active, LevelNode.Active, RouteBottom.Active, LevelText.Active) =
                    (false, true, false, false, false);
                break;
        }
    }

    private void ShowLevelNode(string sprite, Color color, bool isCurrent)
    {
        LevelNode.Sprite = Sprites.Get(Atlas + sprite);
        LevelNode.SetNativeSize();
        LevelText.Active = true;
        var style = isCurrent ? Styles.On(Tone.Green.Edge, 50) : Styles.Number with { Size = 50, Color = color };
        // The colour is set again here because the current level's style is built without it.
        LevelText.Apply(style with { Color = color });
    }
}
