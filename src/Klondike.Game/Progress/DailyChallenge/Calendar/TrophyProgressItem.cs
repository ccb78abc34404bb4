namespace Klondike.Game.Progress.DailyChallenge.Calendar;

/// <summary>The ends of one stretch of the coin bar, which reaches its next trophy mark at its end.</summary>
public readonly record struct NodeInfo(Node StartPos, Node EndPos);

/// <summary>
/// A month's coins on a bar of three stretches, towards its three trophies: at 7 coins, at 14 and at a coin for every day.
/// </summary>
public sealed class TrophyProgressItem : Node
{
    private const float BarWidth = 530, BarHeight = 46, CoinSide = 104, MarkSide = 76, FillSeconds = 0.3f;
    private const float CountRise = 32;

    // The last trophy sits on the bar's end; room past it keeps it whole and off the page's edge.
    private const float EndRoom = 30;

    // A mark not yet earned is a flat dull trophy: a see-through one would show where the bar behind it ends.
    private static readonly Color UnearnedMark = Color.Hex(0x8c8680);

    // In coins; -1 stands for the days of the month less one.
    private static readonly (int Start, int End)[] ProgressInfos = [(0, 6), (7, 13), (14, -1)];

    // Each stretch ends a little before the mark of the next, so that reaching the mark is a step of its own.
    private static readonly (float Start, float End)[] Stretches = [(0, 0.3f), (0.335f, 0.63f), (0.665f, 0.965f)];
    private static readonly float[] MarkShares = [0.335f, 0.665f, 1];

    private readonly Box fill;
    private Tween? filling;

    public TrophyProgressItem()
    {
        Size = new(BarWidth + (CoinSide / 2) + EndRoom, 170);
        fill = new Box(Tone.Gold.Top, Tone.Gold.Bottom, Box.Round).Sized(0, BarHeight - 8).Dock(Anchor.Left, 4).With(
            new Box(Color.White.WithAlpha(0.4f), Box.Round).Fill(12, 4, 12, 22));
        Bar = new Node().Sized(BarWidth, BarHeight).Dock(Anchor.Right, -EndRoom, 10).With(
            new Box(Color.Hex(0x3d2208, 0.72f), Color.Hex(0x6b4210, 0.66f), Box.Round).Fill(), fill);
        PosStart = Bar.Add(new Node().From(Anchor.Left));
        PosEnd = Bar.Add(new Node().From(Anchor.Right));
        PosList = [.. Stretches.Select(stretch => new NodeInfo(Point(stretch.Start), Point(stretch.End)))];
        Trophys = [.. MarkShares.Select(share => Mark(Icons.Trophy, share))];
        TrophyTexts = [.. MarkShares.Select(share => Bar.Add(new LangText(Styles.Number with { Size = 42 })
            .From(Anchor.Left, share * BarWidth, -64)))];

        // The count stands over the bar's middle, clear of the trophies, whose marks leave the bar no room for it. It leads
        // with a coin, as the trophy room's months do, so that it reads as the month's coins beside the count of trophies.
        Bar.Add(Look.Row(6, Look.Icon("Atlas/DailyChallenge/coin", 40), CoinCountText).Padded(new Padding(14, 4, 20, 4))
            .Behind(new Box(Color.Hex(0x6b4210, 0.85f), Color.Hex(0x4a2c0a, 0.85f), Box.Round))
            .At(0, (MarkSide / 2) + CountRise));
        this.With(Bar, CoinIcon.Dock(Anchor.Left, 0, 10));
    }

    public Node Bar { get; }

    public Node PosStart { get; }

    public Node PosEnd { get; }

    public IReadOnlyList<NodeInfo> PosList { get; }

    public IReadOnlyList<Image> Trophys { get; }

    public IReadOnlyList<LangText> TrophyTexts { get; }

    public Image CoinIcon { get; } = Look.Icon("Atlas/DailyChallenge/coin", CoinSide);

    public LangText CoinCountText { get; } = new(Styles.Outlined with { Size = 36 });

    public float FillAmount
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, 1);
            fill.Active = field > 0;
            fill.Width = Math.Max(BarHeight - 8, (BarWidth * field) - 8);
        }
    }

    public int CurrentCount { get; private set; }

    public int TotalCount { get; private set; }

    public DateTime MonthDate { get; private set; }

    public void Enter(DateTime month)
    {
        filling?.Kill();
        MonthDate = month;
        CurrentCount = DcDataManager.Inst.GetMonthCoinNumber(month);
        TotalCount = DateTime.DaysInMonth(month.Year, month.Month);
        Refresh();
    }

    public void Exit() => filling?.Kill();

    /// <summary>Shows the bar without the coin that is about to fly in; the coin icon's place in the world.</summary>
    public Vector2 PreCoinFlyAnim()
    {
        CurrentCount = Math.Max(0, CurrentCount - 1);
        Refresh();
        return CoinIcon.Position;
    }

    public void AfterCoinFlyAnim()
    {
        CurrentCount = DcDataManager.Inst.GetMonthCoinNumber(MonthDate);
        filling?.Kill();
        filling = Tween.Value(FillAmount, FillFor(CurrentCount), FillSeconds, value => FillAmount = value)
            .Targeting(this).OnComplete(Refresh);
    }

    /// <summary>The share of the bar that holds that many coins.</summary>
    public float FillFor(int coins)
    {
        float x0 = PosStart.Position.X, width = PosEnd.Position.X - x0;
        for (int j = 0; j < Math.Min(ProgressInfos.Length, PosList.Count); j++)
        {
            var (start, end) = ProgressInfos[j];
            end = end < 0 ? TotalCount - 1 : end;
            if (start <= coins && coins <= end && end > start)
            {
                float from = PosList[j].StartPos.Position.X, to = PosList[j].EndPos.Position.X;
                return ((coins - start) / (float)(end - start) * (to - from) / width) + ((from - x0) / width);
            }
        }

        return 1;
    }

    private void Refresh()
    {
        int marks = Math.Min(ProgressInfos.Length, Math.Min(Trophys.Count, TrophyTexts.Count));
        for (int i = 0; i < marks; i++)
        {
            int end = ProgressInfos[i].End < 0 ? TotalCount - 1 : ProgressInfos[i].End;
            TrophyTexts[i].SetText($"{end + 1}");
            Trophys[i].Active = end < CurrentCount;
        }

        CoinCountText.SetText($"<color=#fff7d8>{CurrentCount}</color>/{TotalCount}");
        FillAmount = FillFor(CurrentCount);
    }

    private Node Point(float share) => Bar.Add(new Node().From(Anchor.Left, share * BarWidth, 0));

    private Image Mark(string icon, float share)
    {
        var slot = Bar.Add(Look.Area(MarkSide, MarkSide).From(Anchor.Left, share * BarWidth, 0));
        slot.Add(Look.Icon(icon, MarkSide).Set(dim => dim.Color = UnearnedMark));
        return slot.Add(Look.Icon(icon, MarkSide));
    }
}
