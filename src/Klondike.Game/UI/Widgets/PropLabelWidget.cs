namespace Klondike.Game.UI.Widgets;

/// <summary>Runs a header's prop counter: its number, its add button and the red dot for today's free diamonds.</summary>
public sealed class PropLabelWidget(Button button, Label text, Node addIcon, Node redDot) : Component
{
    private readonly IncreaseNumberEffect numberEffect = text.GetOrAttach<IncreaseNumberEffect>();
    private readonly Subscriptions subscriptions = new();
    private bool needShowRedDot;

    /// <summary>Where flying props land; the counter itself unless set.</summary>
    public Node? PropFlyTargetAfter { get; init; }

    public Node? PropFlyTargetBefore { get; init; }

    public static string NumToStr(long number) => PropHandler.FormatCount(number);

    /// <summary>The add sign at the counter's end, which the red dot sits on.</summary>
    public Node AddIcon => addIcon;

    public Node RedDot => redDot;

    /// <param name="showsAdd">Shows the add sign even where a tap does nothing, as in the store that it leads to, so that
    /// the counter looks as it does everywhere.</param>
    public void Enter(bool canClick, bool needRedDot, bool? showsAdd = null)
    {
        needShowRedDot = needRedDot;
        RefreshFreeDiamondState();
        button.Enabled = canClick;
        addIcon.Active = showsAdd ?? canClick;
        subscriptions.Clear();
        subscriptions.Add(MessageCmd.OnGetDailyFreeDiamond, MarkHasGetFreeDiamond);
        subscriptions.Add<int>(MessageCmd.OnCrossDay, _ => RefreshFreeDiamondState());
    }

    public void Exit()
    {
        redDot.Active = addIcon.Active = button.Enabled = false;
        subscriptions.Clear();
    }

    public void Show(long number) => text.Text = NumToStr(number);

    public void Show(long start, long target, float interval, float duration, Action? callback = null) =>
        numberEffect.Show(start, target, interval, duration, callback, NumToStr);

    public void AddClickHandler(Action action) => button.AddListener(action);

    public void RemoveAllClickHandler() => button.RemoveAllListeners();

    public Node GetPropFlyTargetAfterTrans() => PropFlyTargetAfter ?? Node;

    public Node GetPropFlyTargetBeforeTrans() => PropFlyTargetBefore ?? Node;

    public void MarkHasGetFreeDiamond() => redDot.Active = false;

    public void RefreshFreeDiamondState() => redDot.Active = needShowRedDot && !PropDataManager.Inst.HasGetDailyFreeDiamond;

    protected override void OnDestroy() => subscriptions.Clear();
}
