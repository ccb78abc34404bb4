/*
 * Draws one level of the treat track from a value record. Enter stores the record, fills the
 * number, icon and count, then leaves the colours and marks to SetState. A tap reads the stored
 * record to choose its tip. Enter can be called again to show another level on the same item, and
 * Exit drops the tap listener.
 */
namespace Klondike.Game.Events.Treats;

/// <summary>How a level of the treat track stands.</summary>
public enum GemRewardItemState
{
    Locked,
    UnLocked,
    Current,
}

/// <summary>What a level item shows.</summary>
public readonly record struct GemRewardItemParam(GemRewardItemState State, int Index, PropType Type, int RewardCount, bool IsRepeat);

/// <summary>A level of the treat track: a stop on the route with its number, and the reward it pays.</summary>
public sealed class GemRewardUiItem : Node
{
    public const float ItemWidth = 780, ItemHeight = 140;

    /// <summary>
    /// Brown goes to the number of a locked level and white to that of an unlocked one. The current
    /// level takes its own style in SetState.
    /// </summary>
    private static readonly Color UnlockedColor = Colors.Brown, CurrentColor = Color.White;

    /// <summary>
    /// Each half is 70 high and pivots on the node's centre line, so the halves of neighbouring
    /// levels meet when the items stand ItemHeight apart.
    /// </summary>
    private readonly Box routeTop = new Box(Colors.DarkSand, 6).Sized(22, ItemHeight / 2).Pivoted(Anchor.Bottom);
    private readonly Box routeBottom = new Box(Colors.DarkSand, 6).Sized(22, ItemHeight / 2).Pivoted(Anchor.Top);
    private readonly Box node = new Box(Colors.Paper, Colors.DarkPaper, Box.Round).Bordered(Colors.DarkSand, 5).Sized(98);
    private readonly LangText number = Look.Plain("", Styles.Number with { Size = 52 });
    private readonly Box panel = new Box(Colors.Paper, Colors.DarkPaper, 30).Bordered(Colors.DarkSand, 4).Sized(560, 116);
    private readonly Image rewardIcon = new Image().Sized(86);
    private readonly LangText rewardCount = Look.Plain("", Styles.Number with { Size = 44, Color = Colors.Brown });
    private readonly Image check = Look.Icon(Icons.Tick, 70);
    private readonly Image lockIcon = Look.Icon(Icons.Lock, 70);

    public GemRewardUiItem()
    {
        TipButton = Look.Tappable(Look.Area(540, 110));
        this.Sized(ItemWidth, ItemHeight).With(
            routeTop.At(-300, 0),
            routeBottom.At(-300, 0),
            node.With(number).At(-300, 0),
            panel.At(80, 0).With(
                rewardIcon.At(-190, 0),
                rewardCount.Dock(Anchor.Left, 160, 0),
                check.At(210, 0),
                lockIcon.At(210, 0),
                TipButton));
    }

    public GemRewardItemParam Param { get; private set; }

    public Button TipButton { get; }

    /// <param name="isFirst">No route leads in from above.</param>
    /// <param name="isLast">No route leads on below.</param>
    public void Enter(GemRewardItemParam param, bool isFirst, bool isLast)
    {
        // Drops the listener of an earlier Enter, so that a reused item opens one tip for a tap
        // rather than several.
        Exit();
        Param = param;
        // A repeating level is numbered by the level before it: Index 31 reads "30+".
        number.SetText(param.IsRepeat ? $"{param.Index - 1}+" : $"{param.Index}");
        rewardIcon.Sprite = param.Type == PropType.None ? null : ResManager.GetPropSprite(param.Type);
        rewardCount.SetText($"x{param.RewardCount}");
        SetState(param.State);
        (routeTop.Active, routeBottom.Active) = (!isFirst, !isLast);
        TipButton.AddListener(ShowTip);
    }

    public void Exit() => TipButton.RemoveAllListeners();

    private void SetState(GemRewardItemState state)
    {
        // The current level counts as reached, so its route is green too; just Locked fails this
        // test.
        bool isCurrent = state == GemRewardItemState.Current, isReached = state != GemRewardItemState.Locked;
        var nodeTone = isCurrent ? Tone.Gold : isReached ? Tone.Green : Tone.Grey;
        (node.Gradient, node.BorderColor) = ((nodeTone.Top, nodeTone.Bottom), nodeTone.Edge);
        number.Apply(isCurrent ? Styles.On(Tone.Gold.Edge, 56) : Styles.Number with { Size = 52, Color = isReached ? CurrentColor : UnlockedColor });
        var panelTone = isCurrent ? Tone.Of(0xfff6c9, 0xffdf80, 0xeaa11e) : Tone.Of(0xfffaf0, 0xfbe9c6, 0xdcbf8a);
        (panel.Gradient, panel.BorderColor) = ((panelTone.Top, panelTone.Bottom), panelTone.Edge);
        // Both halves take their colour from this level's state alone, so the route changes colour
        // between two items and not at a node.
        routeTop.Color = routeBottom.Color = isReached ? Tone.Green.Bottom : Colors.DarkSand;
        (check.Active, lockIcon.Active) = (state == GemRewardItemState.UnLocked, state == GemRewardItemState.Locked);
        rewardIcon.Alpha = rewardCount.Alpha = state == GemRewardItemState.Locked ? 0.6f : 1;
    }

    private void ShowTip()
    {
        // Repetition is tested before the state, so a repeating level gives the same tip whether
        // it is locked or not. Current and Locked share the last text.
        string key = Param.IsRepeat ? "TreatGuideText3" : Param.State == GemRewardItemState.UnLocked ? "TreatGuideText1" : "TreatGuideText2";
        UIMgr.Inst.ShowTip(new(
            BalloonTipContent.ActivityDescTip, new ActivityTipInfo(key), TipTarget.Of(TipButton), Style: BalloonStyle.TreasureBoxAllReward));
    }
}
