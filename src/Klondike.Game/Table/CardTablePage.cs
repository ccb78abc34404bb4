/*
 * Shows the stock's counter and limit sign, and passes clicks on the stock to the table
 * controller. Messages drive the display: RefreshCardPool updates the sign, RefreshCardNumTipState
 * reads the count anew from the model, and both end in ShowCardNum, which sets the text and
 * visibility. The page asks the model what a click means and leaves the carrying out to the
 * controller.
 */
namespace Klondike.Game.Table;

/// <summary>The page that carries the cards. It handles the stock's button, counter and limit sign.</summary>
public sealed class CardTablePage : GamePage<CardTableUI>
{
    /// <summary>
    /// The number last set, to which single changes are added; it is kept even while the counter is
    /// hidden.
    /// </summary>
    private int curCardNum;

    public Node Content => View.Content!;

    /// <summary>The parent of all cards.</summary>
    public Node CardHolder => View.CardHolder;

    /// <summary>The stock and the waste.</summary>
    public IReadOnlyList<Node> HideHolders => field ??= [View.Pool, View.Flip];

    public IReadOnlyList<Node> PlayHolders => View.PlayHolders;

    public IReadOnlyList<Node> ResultHolders => View.ResultHolders;

    public TipEffect TipEffect => View.TipEffect;

    private static ChessDataMgr Model => ChessDataMgr.Inst;

    private static ITableController? Controller => ChessViewMgr.Inst.Controller;

    public Node GetCardPool() => View.Pool;

    protected override void Init()
    {
        IsShowAnim = false;
        View.DrawBtnListener.OnClick += _ => OnClickDrawBtn();
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        RefreshCardPool();
        LayoutRegister.InvokeLayoutChanged(View.TableHead);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Listen(MessageCmd.OnChessGameStart, RefreshCardPool);
        Listen(MessageCmd.OnChessGameStart, RefreshCardNumTipState);
        Listen(MessageCmd.OnRefreshCardPoolOfDrawCard, RefreshCardPool);
        Listen(MessageCmd.OnReFreshCardResetCount, RefreshCardPool);
        Listen<ReviveGameInfo>(MessageCmd.OnReviveGame, _ => RefreshCardPool());
        Listen(MessageCmd.OnLeftHandChange, OnLeftHandChange);
        Listen(MessageCmd.OnCardNumTipStateChange, RefreshCardNumTipState);
        Listen<int>(MessageCmd.OnCardNumTipChange, added => ShowCardNum(curCardNum + added));
        // Messages sent before the page listened are missed, so the count is read once here.
        RefreshCardNumTipState();
    }

    private static void OnClickDrawBtn()
    {
        if (Controller is not { } controller || !controller.IsLocationAllowTouch(Zone.Hide, HideZoneData.StockId))
        {
            return;
        }

        // The limit is tested first, so with no rounds left a click cannot reach the reset below.
        if (Model.IsLimitFail(PassLimitType.LimitCardReset))
        {
            AudioMgr.Inst.PlaySound(SoundIndex.DefaultClick);
            controller.GameLimitFail();
        }
        else if (Model.HideData.GetCardsCount() > 0)
        {
            // An empty stock while the zone still has cards means they lie in the waste, so the
            // click resets; with both empty nothing happens.
            bool isReset = Model.HideData.Stock.Count == 0;
            AudioMgr.Inst.PlaySound(isReset ? SoundIndex.CardFold : SoundIndex.CardFlip);
            controller.DoClickDrawCard(isReset);
        }
    }

    private void RefreshCardPool()
    {
        // Set first, because ShowCardNum reads the sign to decide whether the counter shows.
        View.PoolLimit.Active = Model.IsLimitFail(PassLimitType.LimitCardReset);
        ShowCardNum(curCardNum);
    }

    private void RefreshCardNumTipState() => ShowCardNum(Model.HideData.Stock.Count);

    // A stock crossed out for want of rounds gives no card, so it counts none until a revive brings rounds back.
    private void ShowCardNum(int count)
    {
        curCardNum = count;
        View.CardNum.SetText($"{count}");
        View.CardNumTip.Active = count > 0 && !View.PoolLimit.Active && SettingsDataMgr.Inst.IsCardNumTipOn
            && Controller is not { IsInTutorialGame: true };
    }

    private void OnLeftHandChange()
    {
        // Only hides a shown hint: changing hands moves no card to another pile, so no new search
        // is needed.
        Model.TipData.Reset(isResetCheck: false);
        LayoutRegister.InvokeLayoutChanged(View.TableHead);

        // Cards that are still to be dealt have moved along with the stock.
        if (!ChessViewMgr.Inst.IsDealing)
        {
            ChessViewMgr.Inst.RestoreGame();
        }
    }
}
