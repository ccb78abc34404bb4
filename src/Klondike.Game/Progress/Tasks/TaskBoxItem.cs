using System.Globalization;

namespace Klondike.Game.Progress.Tasks;

/// <summary>A box standing on the experience bar at its threshold: it tells, shakes once reached, and opens once.</summary>
public sealed class TaskBoxItem : BoxCollectionItem
{
    public const float Side = 104;

    private const float OpenedScale = 0.41f;

    // The word stands this far under the box, in a target wider than the box and as tall as a finger.
    private const float ReadyGap = 4, ReadyTargetWidth = Side + 36;
    private const string RewardExp = "reward_{0}";

    private readonly Subscriptions subscriptions = new();
    private Action? checkAd;
    private bool hasAd;

    // A reached box glows in turning light and says Open where its threshold stood, for the shaking alone is easy to miss.
    // The word is a button too, since it reads as one.
    public TaskBoxItem() : base(side: Side)
    {
        Light = new Node().Fill().With(Look.Rays(Side * 2.1f), Look.Glow(Side * 1.5f)).Hidden();
        var word = Look.Tag("OpenBtn", Tone.Green);
        float drop = Side + ReadyGap - ((Look.SmallestTarget - word.Height) / 2);
        Ready = Look.Tappable(word).Sized(ReadyTargetWidth, Look.SmallestTarget).Floating().Dock(Anchor.Top, 0, -drop).Hidden();
        Ready.AddListener(OnOpenBox);
        this.With(Light, Ready);
        Light.SendToBack();
    }

    public int BoxConfigId { get; private set; } = -1;

    /// <summary>Behind a box that waits to be opened.</summary>
    public Node Light { get; }

    /// <summary>The word under a box that waits to be opened, in place of its threshold; it opens the box as the box does.</summary>
    public Button Ready { get; }

    /// <summary>Where along the bar it stands, from 0 to 1; the tip leans away from the ends.</summary>
    public float Share { get; set; }

    /// <summary>Draws the box and its glow at <paramref name="side"/>, no larger than its own side, in the same place.</summary>
    public void Fit(float side)
    {
        float scale = Math.Min(side, Side) / Side;
        BoxParent.Scale = new(scale * Side / TreasureBox.Side);
        Light.Scale = new(scale);
    }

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

    protected override void ShowReady(bool isReady)
    {
        (Light.Active, Ready.Active) = (isReady, isReady);
        Num?.Active = !isReady;
    }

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
