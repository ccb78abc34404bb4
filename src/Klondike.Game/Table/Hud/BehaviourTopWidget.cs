namespace Klondike.Game.Table.Hud;

/// <summary>The score, the time and the moves of a game that has no rule of its own to show.</summary>
public sealed class BehaviourTopWidget : BehaviourWidget
{
    private int curScore;
    private int shownSeconds = -1;

    public BehaviourTopWidget()
    {
        ScoreNum = AddCounter("ScoreInfo", 0);
        TimeNum = AddCounter("TimeInfo", 1);
        MoveNum = AddCounter("MovesInfo", 2);
    }

    public LangText ScoreNum { get; }

    public LangText TimeNum { get; }

    public LangText MoveNum { get; }

    private static bool IsInUse => Contains.NowGameType == GameType.Random
        || (Contains.NowGameType == GameType.DailyChallenge && !BuffDataMgr.Inst.HasNoPropsBuff());

    public override void Apply()
    {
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

    private LangText AddCounter([TextKey] string title, int third)
    {
        var number = Look.Plain("0", Styles.On(Colors.Shade, 56) with { Outline = null }).AtMost(230).At(0, -22);
        var caption = Look.Text(title, Styles.Small with { Color = Color.White.WithAlpha(0.75f) }).At(0, 36);
        Add(new Node { AnchorMin = new(third / 3f, 0), AnchorMax = new((third + 1) / 3f, 1), SizeDelta = default })
            .With(caption, number);
        if (third > 0)
        {
            number.Parent!.Add(new Box(Color.White.WithAlpha(0.16f), Box.Round).Sized(3, 76).From(Anchor.Left));
        }

        return number;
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
        int seconds = (int)GameData.Data.Time;
        if (seconds != shownSeconds && IsInUse)
        {
            TimeNum.SetText(ChessViewMgr.GetDisplayTime(shownSeconds = seconds));
        }
    }

    private void ShowScore(int score) => ScoreNum.SetText($"{curScore = score}");
}
