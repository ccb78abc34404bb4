/*
 * Fills the recovery dialog from the manager's record when it opens, then wires the two ways out.
 * Prepare fetches the record before it touches the view, since the screen name, the texts and the
 * progress section all depend on whether it is props only. Claiming runs the handler and closes;
 * the close button opens a check page instead and hands it Close as a callback.
 */
namespace Klondike.Game.Home.Recovery;

/// <summary>Shows the accepted recovery record and lets the player claim it.</summary>
public sealed class DataRecoverPage : CallbackPage<DataRecoverUI>
{
    private RecoverData record = null!;

    protected override string ScreenName => record.IsPropOnly ? "compensation_prop_scr" : "compensation_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        record = DataRecoverMgr.Inst.RecoverData!;
        View.Title.Lang(record.IsPropOnly ? "CompensationScrTitle2" : "CompensationScrTitle");
        View.Desc.Lang(record.IsPropOnly ? "CompensationScrText2" : "CompensationScrText");
        // Tiles and props pair by position, so the order of Props() decides which tile shows what.
        // The label's count is clamped: -2 would be shown as a gain of 0.
        foreach (var (tile, (type, count)) in View.PropTiles.Zip(record.Props()))
        {
            tile.Show(type, count).Count.SetText(Numbers.Gain(Math.Clamp(count, 0, PropDefine.MaxPropUINum)));
        }

        View.Other.Active = !record.IsPropOnly;
        View.JourneyNum.SetText($"{Math.Max(record.JourneyLevel, 0)}");
        View.CoinNum.SetText($"{Math.Max(record.DcLevel, 0)}");
        View.DeckNum.SetText($"{record.KnownDecks().Count()}");
        View.EvenCaptions();
        AnalyzeMgr.SendScreenShow(ScreenName, Source);
        View.Appear.Play();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.ClaimButton, "claim_btn", () =>
        {
            Guard.Run(DataRecoverHandler.RecoverData);
            Close();
        });
        OnClick(View.Close, "close_btn", () => UIMgr.Inst.OpenPage(UIType.DataRecoverCheck, new DataRecoverCheckInfo(ScreenName, record.RecoverType, Close)));
    }
}
