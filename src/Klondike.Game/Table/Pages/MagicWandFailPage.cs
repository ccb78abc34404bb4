/*
 * Offers a magic wand when the game has no move left. Prepare reads the player's wand count once
 * and sets up one of two forms: a plain button to use a wand in hand, or a video button to earn
 * one. Both buttons lead to OnClickWand, which leaves the rest to MagicWandHandler and gives it
 * the means to close the page and update the offer. Rejecting goes through GameLeaving to a new
 * game.
 */
namespace Klondike.Game.Table.Pages;

/// <summary>No move is left: offers a wand, a video for one when the player has none, or a new game.</summary>
public sealed class MagicWandFailPage : GamePage<MagicWandFailUI>
{
    protected override string ScreenName => "fail_scr";

    private VideoOffer offer = null!;
    private bool hasWands;

    /// <summary>
    /// Rests on the count read in Prepare, so all reports of one showing name the same form, even
    /// if a wand arrives meanwhile.
    /// </summary>
    private string EventInfo => hasWands ? "wand_fail" : "nowand_fail";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        long wands = PropDataManager.Inst.GetPropCount(PropType.MagicWand);
        (IsShowAnim, hasWands, offer) = (true, wands > 0, new(AdDefine.PositionId.WandPropFail));
        (View.Sure.Active, View.VideoSure.Active) = (hasWands, !hasWands);
        // With 3 wands this reads "3", the stock in hand; with none it has a plus and the number
        // that the reward brings.
        View.Count.SetText(hasWands ? $"{wands}" : $"+{PropDataManager.Inst.GetPropRewardCount(PropType.MagicWand)}");
        View.ContentText.Lang(hasWands ? "WandfailText1" : "WandfailText2");
        View.Picture.StartAnim();
        if (!hasWands)
        {
            // With a wand in hand the video button is hidden, so there is no offer to present.
            offer.Present();
        }

        SendScreenShow("game_scr", EventInfo);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Sure, OnClickWand);
        OnClick(View.VideoSure, OnClickWand);
        OnClick(View.CloseButton, () =>
        {
            AnalyzeMgr.SendBtnClick("close_btn", ScreenName, new(EventInfo));
            Close();
        });
        OnClick(View.Reject, () =>
        {
            AnalyzeMgr.SendBtnClick("newgame_btn", ScreenName, new(EventInfo));
            GameLeaving.Leave(this, ScreenName, GameLeaving.NewGame);
        });
        // The &= can only turn the animation off: a wand from the wand video clears it, other
        // sources leave it as it was, and the next Prepare turns it on again.
        Listen<PropUpdateInfo>(
            MessageCmd.PropUpdate, update => IsShowAnim &= update.GetSource != PropGet.SourceEnum.SourceWandVideo);
    }

    protected override void Clear()
    {
        View.Picture.StopAnim();
        base.Clear();
    }

    private void OnClickWand()
    {
        // Using the wand is passed on as a callback, so that the guide can come before it.
        MagicWandHandler.TryShowWandGuide(
            () => MagicWandHandler.UsingMagicWandInFail(offer.Position, Close, offer.Renew, offer.Present));
        AnalyzeMgr.SendBtnClick(
            hasWands ? "confirm_btn" : "confirm_ad_btn", ScreenName, new(EventInfo), hasWands ? default : offer.ClickExtra);
    }
}

/// <summary>The offer of the wand.</summary>
public sealed class MagicWandFailUI : OfferUI
{
    /// <summary>
    /// The title and picture are the same in both forms, so they are set once here; Prepare sets
    /// only what varies.
    /// </summary>
    public MagicWandFailUI() : base("NewgameBtn")
    {
        Title.Lang("WandfailTitle");
        Picture = Slot.Add(new PropUIItem(Icons.Wand));
    }

    public PropUIItem Picture { get; }
}
