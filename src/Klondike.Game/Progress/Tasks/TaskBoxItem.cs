using System.Globalization;

namespace Klondike.Game.Progress.Tasks;

/// <summary>A box standing on the experience bar at its threshold: it tells, shakes once reached, and opens once.</summary>
public sealed class TaskBoxItem() : BoxCollectionItem(side: 104)
{
    private const float OpenedScale = 0.41f;
    private const string RewardExp = "reward_{0}";

    private readonly Subscriptions subscriptions = new();
    private Action? checkAd;
    private bool hasAd;

    public int BoxConfigId { get; private set; } = -1;

    /// <summary>Where along the bar it stands, from 0 to 1; the tip leans away from the ends.</summary>
    public float Share { get; set; }

    public void Enter(int boxConfigId, Action? callback)
    {
        Exit();
        BoxConfigId = boxConfigId;
        var row = ConfGameFixTaskReward.Get(boxConfigId)!;
        Enter(new BoxCollectionItemInfo(row.TreasureId, row.Reward, GetTipH(), BalloonTipVerticalAlign.Down, row.UnlockExprience));
        (hasAd, checkAd) = (false, callback);
        subscriptions.Add<bool>(MessageCmd.OnRewardAdCallback, isReady => hasAd = isReady);
    }

    public override void Exit()
    {
        subscriptions.Clear();
        base.Exit();
    }

    public void UnlockBox() => UnlockBox(OnOpenBox);

    public BalloonTipHorizontalAlign GetTipH() => Share switch
    {
        <= 0.3f => BalloonTipHorizontalAlign.LeftAligning,
        >= 0.7f => BalloonTipHorizontalAlign.RightAligning,
        _ => BalloonTipHorizontalAlign.Center,
    };

    private void OnOpenBox()
    {
        var row = ConfGameFixTaskReward.Get(BoxConfigId);
        if (row is null)
        {
            return;
        }

        string period = row.IsDaily ? "day" : "week";
        AnalyzeMgr.SendBtnClick(
            "treasure_box_btn", "task_scr", new(period, string.Format(CultureInfo.InvariantCulture, RewardExp, row.UnlockExprience)));
        var result = GameTaskHandler.OpenTreasureFromTask(BoxConfigId);
        UIMgr.Inst.ClosePage(UIType.BalloonTip);
        bool isOpen = UIMgr.Inst.OpenPage(UIType.TreasureBox, new TreasureBoxUIInfo
        {
            Result = result,
            AdPosition = "task_reward",
            PropSource = PropGet.SourceEnum.SourceTaskReward,
            ScrShowInfo = "task",
            BtnClickInfo = "task",
            ScreenShowSource = "task_scr",
            OriginPos = BoxParent.Position,
            OriginScale = new(OpenedScale),
            HasRewardAd = hasAd,
            Callback = checkAd,
        });
        UpdateItem(TreasureBoxState.Open);
        if (!isOpen)
        {
            checkAd?.Invoke();
        }
    }
}
