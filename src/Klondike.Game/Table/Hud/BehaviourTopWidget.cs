/*
 * Shows three counters side by side, each a third of the width. Moves and time are read from
 * GameData when their messages come, whereas score messages carry points that are added to
 * curScore. RefreshAll, run on opening and at game start, takes the score from GameData again, so
 * the sum starts from the true total.
 */
namespace Klondike.Game.Table.Hud;

/// <summary>The score, the time and the moves of a game that has no rule of its own to show.</summary>
public sealed class BehaviourTopWidget : BehaviourWidget
{
    private const float NumberWidth = 230;

    private int curScore;
    /// <summary>
    /// Starts at -1, which no running time gives, so that second 0 is written too.
    /// </summary>
    private int shownSeconds = -1;

    public BehaviourTopWidget()
    {
        var style = Styles.On(Colors.Shade, 56) with { Outline = null };
        AddCounter("ScoreInfo", 0, ScoreNum = Look.Plain("0", style).AtMost(NumberWidth));
        AddCounter("TimeInfo", 1, TimeNum = new DigitLabel(style).Sized(NumberWidth, style.Size));
        AddCounter("MovesInfo", 2, MoveNum = Look.Plain("0", style).AtMost(NumberWidth));
    }

    public LangText ScoreNum { get; }

    public DigitLabel TimeNum { get; }

    public LangText MoveNum { get; }

    private static bool IsInUse => Contains.NowGameType == GameType.Random
        || (Contains.NowGameType == GameType.DailyChallenge && !BuffDataMgr.Inst.HasNoPropsBuff());

    public override void Apply()
    {
        // Points that arrive while the counters are not in use count as 0, leaving the score as it
        // was.
        Subscriptions.Add<int>(MessageCmd.OnRefreshTopScore, points => ShowScore(curScore + (IsInUse ? points : 0)));
        Subscriptions.Add(MessageCmd.OnRefreshTopTime, RefreshTime);
        Subscriptions.Add(MessageCmd.OnRefreshTopMove, RefreshMoves);
        Subscriptions.Add(MessageCmd.OnChessGameStart, () =>
        {
            Active = IsInUse;
            RefreshAll();
        });
        RefreshAll();
    }

    private void AddCounter([TextKey] string title, int third, Node number)
    {
        var caption = Look.Text(title, Styles.Small with { Color = Color.White.WithAlpha(0.75f) }).At(0, 36);
        // The anchors are shares of the parent's width: the counter with index 1 spans from 1/3 to
        // 2/3.
        Add(new Node { AnchorMin = new(third / 3f, 0), AnchorMax = new((third + 1) / 3f, 1), SizeDelta = default })
            .With(caption, number.At(0, -22));
        if (third > 0)
        {
            // The divider goes on the cell's left edge, so the first cell has none. Parent is set
            // only because the number was added to its cell above.
            number.Parent!.Add(new Box(Color.White.WithAlpha(0.16f), Box.Round).Sized(3, 76).From(Anchor.Left));
        }
    }

    private void RefreshAll()
    {
        RefreshMoves();
        RefreshTime();
        ShowScore(GameData.Data.Score);
    }

    private void RefreshMoves()
    {
        if (IsInUse)
        {
            MoveNum.SetText($"{GameData.Data.Move}");
        }
    }

    // The time changes every frame, its text once a second.
    private void RefreshTime()
    {
        // The cast cuts the fraction off, so 59.9 still shows as 59. Seconds are remembered only
        // when written, and the text is built in a stack buffer.
        int seconds = (int)GameData.Data.Time;
        if (seconds != shownSeconds && IsInUse)
        {
            TimeNum.SetText(ChessViewMgr.WriteDisplayTime(shownSeconds = seconds, stackalloc char[DigitLabel.MostSigns]));
        }
    }

    private void ShowScore(int score) => ScoreNum.SetText(Numbers.Grouped(curScore = score));
}
