/*
 * Connects the game controller to the guided deal's script and runs the repeating hint for an
 * emptied stock. Starting enters the tutorial work flow and arms the hint; stopping interrupts the
 * flow, disarms the hint and ends its timer. In between, each card move goes to the check last
 * set, and then the piles decide whether the hint begins. The check, the armed flag and the hint's
 * timer share one state object obtained from PerRun.
 */
namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>What the game controller asks of the guided first game, and the hint that the stock can be turned over.</summary>
public static class TutorialHandler
{
    /// <summary>
    /// Both waits lie inside the loop, so the hint shows at about 0.5, 3 and 5.5 seconds, and so on
    /// until the timer is killed.
    /// </summary>
    private const float HintDelay = 0.5f, HintPause = 2;

    private static Guided State => PerRun.State<Guided>();

    /// <summary>After the tutorial deal is laid and its page is open.</summary>
    public static void StartTutorial()
    {
        WorkFlowMgr.Inst.GetWorkFlow<TutorialWorkFlow>().Enter();
        State.NeedHintResetDrawCard = true;
        AdMgr.Inst.SetBannerAllowed(false);
    }

    public static void StopTutorial()
    {
        WorkFlowMgr.Inst.Interrupt<TutorialWorkFlow>();
        State.NeedHintResetDrawCard = false;

        // The hint's timer would otherwise go on tapping the real game's stock.
        HideDrawResetHint();
        // Asks for the banner's condition afresh instead of simply allowing it, since the
        // tutorial's start had forbidden it whatever the condition was.
        AdMgr.Inst.SetBannerAllowed(AdMgr.Inst.IsBannerConditionMet());
    }

    /// <summary>
    /// There is room for one check: a new one replaces the last, and null leaves moves unchecked.
    /// </summary>
    public static void SetCheckAction(Action<CardOperateInfo>? check) => State.CheckAction = check;

    /// <summary>Every card action of the tutorial game, after the controller has judged the game.</summary>
    public static void CheckResultCardOperation(CardOperateInfo info)
    {
        if (info.CardAction != CardAction.Move)
        {
            return;
        }

        State.CheckAction?.Invoke(info);
        // A move takes down a running hint even when it doesn't empty the stock.
        HideDrawResetHint();
        var hide = ChessDataMgr.Inst.HideData;
        // With the stock empty, turning over needs at least one card in the waste; if both are
        // empty, the flag stays set for a later move.
        if (State.NeedHintResetDrawCard && hide.Stock.Count == 0 && hide.Waste.Count > 0)
        {
            // Cleared first, so that later moves with an empty stock don't start the hint again.
            State.NeedHintResetDrawCard = false;
            ShowDrawResetHint();
        }
    }

    public static void ShowDrawResetHint()
    {
        // Ends an earlier timer before its reference is overwritten; otherwise it would loop on
        // with nothing left to stop it.
        HideDrawResetHint();
        var turnOver = new CheckResult
        {
            HintType = HintType.None,
            FromZone = Zone.Hide,
            FromHolderId = HideZoneData.StockId,
            ToZone = Zone.Hide,
            ToHolderId = HideZoneData.StockId,
        };
        State.Seq = RepeatHint(() => ChessViewMgr.Inst.TipView.ShowTips([turnOver], withFinger: true));
    }

    public static void HideDrawResetHint()
    {
        StopHint(State.Seq);
        State.Seq = null;
    }

    /// <summary>Shows a hint half a second from now, and again every two and a half seconds.</summary>
    internal static Tween RepeatHint(Action show) =>
        Tween.Sequence().Interval(HintDelay).Call(show).Interval(HintPause).Looped(Tween.Forever);

    internal static void StopHint(Tween? timer)
    {
        // Without a timer the tip view is left alone, so a tip shown by other code stays up.
        if (timer is not null)
        {
            timer.Kill();
            ChessViewMgr.InstOrNull?.TipView.Hide();
        }
    }

    /// <summary>The expected moves of the script, each read from the table when its stage begins.</summary>
    internal static CheckResult GetHintResult(int number) => number switch
    {
        1 => Expect(HintType.HintAceToResult, (CardStyle.Heart, CardValue.One), Zone.Result, HolderId.C),
        2 => Expect(HintType.MovePlayingToResult, (CardStyle.Heart, CardValue.Two), Zone.Result, HolderId.C),
        3 => Expect(HintType.MovePlayingToResult, (CardStyle.Heart, CardValue.Three), Zone.Result, HolderId.C),
        4 => Onto((CardStyle.Club, CardValue.Jack), (CardStyle.Heart, CardValue.Queen)),
        5 => Onto((CardStyle.Heart, CardValue.Ten), (CardStyle.Club, CardValue.Jack)),
        6 => Onto((CardStyle.Heart, CardValue.Queen), (CardStyle.Club, CardValue.King)),
        7 => Expect(HintType.MovePlayingToResult, (CardStyle.Heart, CardValue.King), Zone.Play, HolderId.A),
        8 => Expect(HintType.MovePlayingToResult, (CardStyle.Club, CardValue.Queen), Zone.Hide, HideZoneData.WasteId),
        9 => Onto((CardStyle.Club, CardValue.Queen), (CardStyle.Heart, CardValue.King)),
        10 => Expect(HintType.MovePlayingToResult, (CardStyle.Club, CardValue.Four), Zone.Hide, HideZoneData.WasteId),
        11 => Onto((CardStyle.Club, CardValue.Four), (CardStyle.Club, CardValue.Three)),
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, "The script has eleven expected moves."),
    };

    private static CheckResult Expect(HintType type, (CardStyle Suit, CardValue Value) card, Zone toZone, HolderId toHolder)
    {
        var target = CardOf(card);
        return new CheckResult { HintType = type }.Set(target, toZone, toHolder);
    }

    private static CheckResult Onto((CardStyle Suit, CardValue Value) card, (CardStyle Suit, CardValue Value) onto)
    {
        // The target is wherever the lower card lies at this moment. For number 4, the jack of
        // clubs is sent to the zone and holder of the queen of hearts, so asking too early could
        // give a place she has since left.
        var below = CardOf(onto);
        return Expect(HintType.MovePlayingToResult, card, below.ZoneType, below.HolderId);
    }

    private static CardData CardOf((CardStyle Suit, CardValue Value) card) =>
        ChessDataMgr.Inst.GetCardData(card.Suit, card.Value)
        ?? throw new InvalidOperationException($"The tutorial deal has no {card.Value} of {card.Suit}s.");

    private sealed class Guided
    {
        public Action<CardOperateInfo>? CheckAction { get; set; }

        public bool NeedHintResetDrawCard { get; set; }

        public Tween? Seq { get; set; }
    }
}
