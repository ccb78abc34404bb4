namespace Klondike.Game.Progress.DailyChallenge.Calendar;

/// <summary>
/// The months from the start to the current one, paged by dragging, the wheel or the arrows. Item 0 is the current month
/// and higher items are older ones, which lie to the left.
/// </summary>
public sealed class SimpleCalendarView : Node
{
    public const string MonthItemName = "SimpleCalendarMonth";

    private const float HeaderHeight = 112, SnapTime = 0.1f, SnapThreshold = 1;

    private SimpleCalendarViewInfo info;
    private int count;
    private Vector2 monthSize;
    private bool isPagingOn = true;

    public SimpleCalendarView(float width, float height)
    {
        Size = new(width, height);
        monthSize = new Vector2(width, height - HeaderHeight);
        MonthLoopList = new ScrollList<SimpleCalendarMonth>(ScrollDirection.RightToLeft)
        {
            IsPaged = true,
            SnapTime = SnapTime,
            SnapThreshold = SnapThreshold,
        };
        MonthLoopList.Template(MonthItemName, () => new SimpleCalendarMonth(monthSize));
        this.With(
            new Node().Band(Anchor.Top, HeaderHeight).With(
                PreBtn.Dock(Anchor.Left, 0, 0),
                DateText.Fill(130, 0, 130, 0),
                NextBtn.Dock(Anchor.Right, 0, 0)),
            MonthLoopList.Sized(monthSize.X, monthSize.Y).Dock(Anchor.Bottom));
    }

    public ScrollList<SimpleCalendarMonth> MonthLoopList { get; }

    public Button PreBtn { get; } = Look.RoundButton(Signs.Back, Tone.Amber, 100);

    public Button NextBtn { get; } = Look.RoundButton(Signs.Next, Tone.Amber, 100);

    public LangText DateText { get; } = new(Styles.Heading with { Wraps = false });

    public int MonthCount => count;

    /// <summary>The month shown, by any of its days.</summary>
    public DateTime ShowingMonthDate { get; private set; }

    public int ShowingIndex => MonthLoopList.NearestIndex;

    public SimpleCalendarMonth? ShowingMonth => MonthLoopList.ItemAt(ShowingIndex);

    /// <summary>Gives the months that height less the header's, so that a tall book has taller days.</summary>
    public void Fit(float height)
    {
        Height = height;
        monthSize = new(Width, height - HeaderHeight);
        MonthLoopList.Size = monthSize;
        foreach (var month in MonthLoopList.Shown)
        {
            month.Fit(monthSize);
        }
    }

    /// <summary>The height at which the days are that many times as tall as wide.</summary>
    public float HeightFor(float dayRatio) => HeaderHeight + SimpleCalendarMonth.HeightFor(Width, dayRatio);

    public void Init()
    {
        MonthLoopList.NearestChanged += OnMonthChange;
        MonthLoopList.Recycled += month => month.Exit();
    }

    public void Enter(SimpleCalendarViewInfo info)
    {
        this.info = info;
        SetPaging(true);
        var (start, current) = (info.StartDate, info.CurrentDate);
        count = Math.Max(1, ((current.Year - start.Year) * 12) + current.Month - start.Month + 1);
        ShowingMonthDate = current;
        MonthLoopList.Init(count, OnUpdateMonth, _ => MonthItemName);
        if (info.GetSelectDayCallback is { } getSelected)
        {
            var selected = getSelected();
            int index = IndexOf(selected);
            if (index < 0 && info.GetMonthlyFirstNotCompletedDateCallback is { } firstOpen)
            {
                selected = firstOpen(current);
                info.SelectDayCallback?.Invoke(selected);
                index = 0;
            }

            if (index >= 0)
            {
                MonthLoopList.MoveTo(Math.Min(index, count - 1));
                ShowingMonthDate = MonthOf(MonthLoopList.NearestIndex);
            }
        }

        MonthLoopList.Refresh();
        ShowMonth();
        PreBtn.AddListener(() => MonthLoopList.SnapTo(ShowingIndex + 1));
        NextBtn.AddListener(() => MonthLoopList.SnapTo(ShowingIndex - 1));
    }

    public void Exit()
    {
        MonthLoopList.Clear();
        PreBtn.RemoveAllListeners();
        NextBtn.RemoveAllListeners();
    }

    /// <summary>For a calendar filled while it is hidden: keeps the shown months' cells, but stops all listening.</summary>
    public void Detach()
    {
        foreach (var month in MonthLoopList.Shown)
        {
            month.Exit();
        }

        PreBtn.RemoveAllListeners();
        NextBtn.RemoveAllListeners();
    }

    /// <summary>Locks paging and hides the coin of that day; where the coin stood, or null when there is none.</summary>
    public Vector2? PreCoinFlyAnim(DateTime date, bool isShowCoin)
    {
        SetPaging(false);
        return ShowingMonth?.PreCoinFlyAnim(date, isShowCoin);
    }

    /// <summary>Shows the coin back on its day and frees paging; the next date is selected apart, by the caller.</summary>
    public void AfterCoinFlyAnim(DateTime date)
    {
        SetPaging(true);
        ShowingMonth?.AfterCoinFlyAnim(date);
    }

    public void SelectFirstOpenDate() => ShowingMonth?.SelectFirstOpenDate();

    private int IndexOf(DateTime date) =>
        ((info.CurrentDate.Year - date.Year) * 12) + info.CurrentDate.Month - date.Month;

    private DateTime MonthOf(int index) => info.CurrentDate.AddMonths(-index);

    private void OnUpdateMonth(SimpleCalendarMonth month, int index)
    {
        month.Exit();
        month.Fit(monthSize);
        month.Enter(new(MonthOf(index), info.StartDate, info.CurrentDate, info.SelectDayCallback, info.CheckCompletedDcCallback));
    }

    private void OnMonthChange(int index)
    {
        ShowingMonthDate = MonthOf(index);
        ShowMonth();
        Messager.Dispatch(MessageCmd.OnCalendarMonthChange, ShowingMonthDate);
    }

    private void SetPaging(bool isOn)
    {
        isPagingOn = isOn;
        MonthLoopList.CanScroll = isOn;
        ShowArrows();
    }

    private void ShowMonth()
    {
        DateText.LangTemplate($"{{0}} {ShowingMonthDate.Year}", ShowingMonthDate.GetMonthLangKey());
        ShowArrows();
    }

    private void ShowArrows()
    {
        PreBtn.Interactable = isPagingOn && ShowingIndex < count - 1;
        NextBtn.Interactable = isPagingOn && ShowingIndex > 0;
    }
}
