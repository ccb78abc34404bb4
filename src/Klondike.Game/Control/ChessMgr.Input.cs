/*
 * Turns touches into moves. DoClickCard resolves the touched card, checks the allow lists, asks
 * the model for a target and then either calls MakeMove or shakes the cards and counts the
 * refusal. DoClickDrawCard draws from the stock or hands over to ResetStock, while undo and hint
 * go to the model directly. Moves and draws lead to CheckStepLimitFail, and both set
 * operateFailCount back to zero.
 */
using Act = Klondike.Game.Analytics.Catalogue.NewFirstAction.ActEnum;
using FirstAction = Klondike.Game.Analytics.Catalogue.NewFirstAction.TypeEnum;

namespace Klondike.Game.Control;

// Taps on the cards and the stock, and the undo and the hint.
public sealed partial class ChessMgr
{
    private const int RookieFailCount = 3;

    /// <summary>
    /// Null and an empty dictionary both lift the restriction. CleanupTable sets both lists to
    /// null, so a restriction does not outlast its table.
    /// </summary>
    private IReadOnlyDictionary<Zone, List<HolderId>>? allowTouchLocationList;
    private IReadOnlyDictionary<Zone, List<HolderId>>? allowDragEndLocationList;
    /// <summary>
    /// Refusals since the last move, draw or table cleanup; undo and hint leave it as it is.
    /// </summary>
    private int operateFailCount;

    /// <summary>A game is in play and has been dealt.</summary>
    public static bool AcceptsInput => Model.IsPlaying() && !Table.IsDealing;

    /// <summary>Lets only these piles react to a touch; null frees them all.</summary>
    public void SetAllowTouchLocation(IReadOnlyDictionary<Zone, List<HolderId>>? piles) => allowTouchLocationList = piles;

    /// <summary>Lets only these piles take a drop; null frees them all.</summary>
    public void SetAllowDragEndLocationList(IReadOnlyDictionary<Zone, List<HolderId>>? piles) => allowDragEndLocationList = piles;

    public bool IsLocationAllowTouch(Zone zone, HolderId holder) => AcceptsInput && Allows(allowTouchLocationList, zone, holder);

    public void DoPointDownCard(int cardId)
    {
        foreach (var view in GroupViews(Touched(cardId)))
        {
            view.ShowShadow();
            view.PreShowScale();
        }
    }

    public void DoPointUpCard(int cardId) => GroupViews(Touched(cardId)).ForEach(view => view.ShowScale());

    public void DoClickCard(int cardId)
    {
        // A foundation's card still shows while the one that covers it is in the air, and must not be pulled from under it.
        var card = Touched(cardId);
        bool isBuried = card.ZoneType == Zone.Result && card != Model.GetLastCard(Zone.Result, card.HolderId);
        if (isBuried || !IsLocationAllowTouch(card.ZoneType, card.HolderId))
        {
            return;
        }

        // The click restarts a clock that an application pause has stopped. It is counted even
        // when the card then turns out to have no target.
        if (!IsInTutorialGame)
        {
            Model.TimerData.Resume();
            Model.QuickPlayData.Resume();
            Game.ClickCount++;
        }

        // Taken while the cards still lie on their old pile; the count tells MakeMove whether a
        // stack moves.
        var group = GroupViews(card);
        if (card.IsUnlock && Model.CheckNextTarget(card) is { } target)
        {
            MakeMove(target, group.Count, isDrag: false);
            Messager.Dispatch(MessageCmd.OnDrawCardUndoGuideInterrupt);
            return;
        }

        // A face-down card does not shake or count as a refusal, but it still resets the hint and
        // is reported below.
        if (card.IsUnlock)
        {
            AudioMgr.Inst.PlaySound(SoundIndex.CardShake);
            Game.ShakeNum++;
            CountAtThisMove(Game.StepsCardShakeNumDict);
            AddOperateFailCount();
            group.ForEach(view => view.Shaking());
        }

        Model.TipData.Reset(isResetCheck: false);
        AnalyzeMgr.SendNewFirstAction(FirstAction.TypeInvalid, Act.ActClick);
        FirstGameReport.SendRefusal(card, isDrag: false);
    }

    public void DoClickDrawCard(bool isReset)
    {
        if (!IsLocationAllowTouch(Zone.Hide, HideZoneData.StockId))
        {
            return;
        }

        AnalyzeMgr.SendNewFirstAction(FirstAction.TypeFlop, Act.ActClick);
        if (!IsInTutorialGame)
        {
            Model.TimerData.Resume();
            Model.ScoreData.BreakFactor();
            Model.UndoTipData.TryAddRefuseUndoCount();
        }

        Model.TipData.Reset(isResetCheck: false);
        Game.FlipNum++;
        // Filed under the coming move: with 12 moves made, this adds 13.
        Game.StepsFlipNumList.Add(Game.Move + 1);
        if (isReset)
        {
            ResetStock();
        }
        else
        {
            // The undo tip is held back just when an undo buff exists with IsTone false; no buff
            // at all, or one with IsTone true, lets it show.
            Model.DoDrawCardCmd(isShowUndoTip: BuffDataMgr.Inst.GetBuff(BuffTarget.Undo) is not { IsTone: false });
            CheckStepLimitFail();
        }

        operateFailCount = 0;
        Messager.Dispatch(MessageCmd.OnClickDrawCardBtn);
        Messager.Dispatch(MessageCmd.OnDrawCardUndoGuideInterrupt);
    }

    public void DoClickUndo()
    {
        Game.UndoUseCount++;
        // DoClickCard lifts this pause on the next accepted click outside the tutorial.
        Model.QuickPlayData.Pause();
        Model.CmdData.Undo();
        Model.TipData.Reset(isResetCheck: true);
        Model.ScoreData.BreakFactor();
        Model.UndoTipData.MarkFinishShowUndoTip();
        Messager.Dispatch(MessageCmd.OnClickUndoBtn);
        Messager.Dispatch(MessageCmd.OnDrawCardUndoGuideInterrupt);
    }

    /// <summary>Shows the best hint, or at a dead end offers the wand.</summary>
    public void DoClickTip()
    {
        const bool isAuto = false, showFirst = true;
        Game.ClickTipCount++;
        Model.TipData.Reset(isResetCheck: false);
        Model.TipData.DoCheck();
        if (!Model.TipData.IsFail)
        {
            Messager.Dispatch(MessageCmd.OnTipShowEvent, isAuto, showFirst);
            return;
        }

        Game.DieNum++;
        // Zero or less means not yet recorded. With dead ends at moves 40 and 62, 40 stays.
        if (Game.FirstDieStep <= 0)
        {
            Game.FirstDieStep = Game.Move;
        }

        UIMgr.Inst.TryOpenPage(UIType.MagicWandFail);
    }

    /// <summary>
    /// With a filter set, a zone missing from it gives null, which is not equal to true, so that
    /// whole zone is refused.
    /// </summary>
    private static bool Allows(IReadOnlyDictionary<Zone, List<HolderId>>? filter, Zone zone, HolderId holder) =>
        filter is not { Count: > 0 } || filter.GetValueOrDefault(zone)?.Contains(holder) == true;

    /// <summary>The card that a touch means: anywhere on the waste, its top card.</summary>
    private static CardData Touched(int cardId) => Model.CacheCards[cardId] switch
    {
        { ZoneType: Zone.Hide, HolderId: HideZoneData.WasteId } => Model.HideData.WasteTop!,
        var card => card,
    };

    /// <summary>The views of the card and of those lying on it; none for a card that lies face down.</summary>
    private static List<CardView> GroupViews(CardData card) => card switch
    {
        { IsUnlock: false } => [],
        { ZoneType: Zone.Play } => Model.PlayData.GetCardsFromIndex(card.HolderId, card).ConvertAll(ViewOf),
        _ => [ViewOf(card)],
    };

    private static CardView ViewOf(CardData card) => Table.CardViews[card.Index];

    /// <summary>
    /// A move without an entry starts from 0, so two refusals after move 7 leave counts[7] at 2.
    /// </summary>
    private static void CountAtThisMove(Dictionary<int, int> counts) =>
        counts[Game.Move] = counts.GetValueOrDefault(Game.Move) + 1;

    /// <summary>
    /// Shared by clicks and drags. The limit check has to follow the command, since it judges the
    /// game as the move leaves it.
    /// </summary>
    private void MakeMove(CheckResult target, int cards, bool isDrag)
    {
        operateFailCount = 0;
        AnalyzeMgr.SendNewFirstAction(
            target.ToZone == Zone.Result ? FirstAction.TypeAce : FirstAction.TypeDike, isDrag ? Act.ActDrag : Act.ActClick);
        Model.DoMoveAndFlpCmd(CardOperateType.Manual, target, cards > 1, isSupportUndo: true, isShowScale: true, isDrag);
        Model.TipData.Reset(isResetCheck: true);
        CheckStepLimitFail();
        Model.UndoTipData.TryAddRefuseUndoCount();
    }

    private void ResetStock()
    {
        Game.FlipRoundNum++;
        Model.DoDrawResetCmd();
        CheckStepLimitFail();
        // Resets have a limit of their own besides the steps, so turning the stock over can fail
        // the game even with steps left.
        if (Model.IsLimitFail(PassLimitType.LimitCardReset))
        {
            GameLimitFail();
        }

        Model.TipData.DoCheck();
        if (Model.TipData.IsFail)
        {
            Messager.Dispatch(MessageCmd.OnDrawResetAtGameFail);
            AnalyzeMgr.SendPropHelp(PropHelp.PropNameEnum.PropNameWand, Game.Move);
        }
    }

    /// <summary>A newcomer who keeps trying moves that cannot be made is offered the tutorial.</summary>
    private void AddOperateFailCount()
    {
        // Raised before the test: reports go out at refusals 3, 6 and 9, while the page is tried
        // at every refusal from the third on, as long as the conditions below hold.
        if (++operateFailCount % RookieFailCount == 0)
        {
            AnalyzeMgr.SendRookieAct();
        }

        if (operateFailCount >= RookieFailCount && AbTestMgr.Inst.RookieTutorial && Game.NowGameType != GameType.Battle
            && Normal is { HasShowTutorial: false, WinCount: <= 0 })
        {
            UIMgr.Inst.TryOpenPage(UIType.TutorialStart);
        }
    }
}
