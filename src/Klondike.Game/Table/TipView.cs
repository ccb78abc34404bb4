/*
 * Turns the rules' check results into hints that glide on the table's TipEffect. Show picks the
 * results: an automatic hint plays one glide through ShowAutoTip, while a hint the player asked
 * for steps through the picked moves in the ShowEach routine. Both go through Hide first, which
 * stops the running routine and closes the glide, and both end in ShowMoveAnimation, which works
 * out the cards and their two places.
 */
namespace Klondike.Game.Table;

/// <summary>Chooses which of the rules' hints to show, and where each one's cards glide.</summary>
public sealed class TipView
{
    private const float SecondsPerTip = 1;

    private readonly ChessViewMgr parent;
    private Routine? tips;
    private bool isAsked;

    public TipView(ChessViewMgr parent)
    {
        this.parent = parent;
        Messager.Add<bool, bool>(MessageCmd.OnTipShowEvent, Show);
        Messager.Add(MessageCmd.OnTipResetEvent, Hide);
    }

    /// <summary>
    /// Whether the hint that the player last asked for still glides. Any change of the table hides it, so it still shows
    /// the move that the table offers.
    /// </summary>
    public bool IsShowingAsked => isAsked && parent.CardTable.TipEffect.IsShowing;

    /// <summary>Shows the real moves among the rules' hints, or a turn of the stock when there is none.</summary>
    public void Show(bool isAuto, bool showFirst)
    {
        if (parent.Model.TipData.CheckResults is not [var first, ..] results)
        {
            return;
        }

        // Given a stock turn, a column move and a foundation move, the turn is dropped and
        // showFirst keeps only the column move. With nothing but turns the first result is used,
        // so shown[0] below always exists.
        List<CheckResult> shown =
            [.. results.Where(result => result.ToZone != Zone.Hide).Take(showFirst ? 1 : results.Count).DefaultIfEmpty(first)];
        if (!isAuto)
        {
            ShowTips(shown, withFinger: false);
            // Set after ShowTips, because the Hide in there clears the flag.
            isAsked = true;
            return;
        }

        AnalyzeMgr.SendGameAutoHint(shown[0] switch
        {
            { FromZone: Zone.Hide, ToZone: Zone.Hide } => GameAutohint.TypeHintEnum.TypeHintFlip,
            { FromZone: not Zone.Result, ToZone: Zone.Result } => GameAutohint.TypeHintEnum.TypeHintGet,
            _ => GameAutohint.TypeHintEnum.TypeHintMove,
        });
        ShowAutoTip(shown[0]);
    }

    public void ShowAutoTip(CheckResult result)
    {
        Hide();
        ShowMoveAnimation(result, withFinger: false);
    }

    public void ShowTips(IReadOnlyList<CheckResult> results, bool withFinger)
    {
        Hide();
        tips = GameMgr.Inst.StartRoutine(ShowEach(results, withFinger));
    }

    public void Hide()
    {
        isAsked = false;
        tips?.Stop();
        parent.CardTable.TipEffect.Close();
        Messager.Dispatch(MessageCmd.OnHideCorgiTip);
    }

    private static LangInfo Describe(CheckResult result, int index, int total) => result switch
    {
        { ToZone: Zone.Hide, ToHolderId: HideZoneData.WasteId } => LangInfo.Key("HintText1"),
        { ToZone: Zone.Hide } => LangInfo.Key("HintText2"),
        _ => LangInfo.Key("HintText") with { Str0 = $"{index}", Str1 = $"{total}" },
    };

    private IEnumerator<Wait> ShowEach(IReadOnlyList<CheckResult> results, bool withFinger)
    {
        for (int i = 0; i < results.Count; i++)
        {
            var text = Describe(results[i], i + 1, results.Count) with { LangType = LangType.String2 };
            Messager.Dispatch(MessageCmd.OnShowHintTip, text);
            ShowMoveAnimation(results[i], withFinger);
            // The next hint's Open closes this glide, so a hint that is not the last gets about a
            // second.
            yield return Wait.Seconds(SecondsPerTip);
        }
    }

    private void ShowMoveAnimation(CheckResult result, bool withFinger)
    {
        var (columns, holder) = (parent.Model.PlayData, result.ToHolderId);
        // A result without a target gives no cards, which TipEffect treats as a turn of the stock.
        // From a column the whole run is fetched by its target, so that it glides together.
        List<CardData> cards = result.Target is not { } target ? []
            : result.FromZone == Zone.Play ? columns.GetCardsFromIndex(result.FromHolderId, target)
            : [target];
        // Indexes start at zero, so the column's count is the place after its last card: with five
        // cards, index 5.
        var to = result.ToZone == Zone.Play
            ? parent.PlayView.GetHolderPositionForTip(holder, columns.GetCardsCount(holder))
            : parent.GetDefaultHolderPosition(result.ToZone, holder);
        parent.CardTable.TipEffect.Open(cards, cards is [var lowest, ..] ? parent.GetRestPosition(lowest) : to, to, withFinger);
    }
}
