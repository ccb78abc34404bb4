/*
 * Offers a video to refill a prop that has run out. Prepare looks up the texts, icon and ad
 * position for the prop's type and opens the choice; refusing or completing the video passes false
 * or true to the caller's callback and closes the page. The buttons are locked while an answer is
 * being handled, and the stages that the ad reports to VideoStateListener decide when they open
 * again.
 */
namespace Klondike.Game.Table.Pages;

/// <summary>Offers a video for the prop that has run out. Its caller grants the props.</summary>
public sealed class PropNotEnoughPage : GamePage<PropNotEnoughUI, PropNotEnoughUIInfo>
{
    protected override string ScreenName => "prop_add_scr";

    public override bool IsArgumentOptional => true;

    /// <summary>
    /// A type without an entry here makes Prepare throw at its lookup, so a new prop that can run
    /// out needs a row first.
    /// </summary>
    private static readonly Dictionary<PropType, Shortage> Shortages = new()
    {
        [PropType.Hint] = new("HintaddTitle", "HintaddText", AdDefine.PositionId.HintProp, Icons.Hint),
        [PropType.Undo] = new("UndoaddTitle", "UndoaddText", AdDefine.PositionId.UndoProp, Icons.Undo),
        [PropType.MagicWand] = new("WandaddTitle", "WandaddText", AdDefine.PositionId.WandProp, Icons.Wand),
    };

    /// <summary>
    /// One picture for each type, made when that type is first shown and then reused, so the slot
    /// doesn't gather duplicates.
    /// </summary>
    private readonly Dictionary<PropType, PropUIItem> items = [];
    private PropNotEnoughUIInfo info = new();
    private VideoOffer offer = null!;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = true;
        // The argument may be missing: the page then repeats the info of its last showing, or uses
        // the default one if there was none.
        info = Arg ?? info;
        var shortage = Shortages[info.Type];
        offer = new(shortage.Position);
        if (!items.TryGetValue(info.Type, out var item))
        {
            items[info.Type] = item = View.Slot.Add(new PropUIItem(shortage.Icon));
        }

        item.StartAnim();
        int amount = PropDataManager.Inst.GetPropRewardCount(info.Type);
        View.Title.Lang(shortage.TitleKey);
        View.Count.SetText($"+{amount}");
        View.ContentText.Lang(shortage.TextKey, amount);
        // An earlier showing may have ended with the buttons locked, as Refuse does, so each
        // showing has to unlock them.
        AllowChoice(true);
        SendScreenShow("game_scr", offer.Position);
        offer.Present();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Reject, () => Refuse("cancel_btn"));
        OnClick(View.CloseButton, () => Refuse("close_btn"));
        OnClick(View.VideoSure, OnClickWatchVideo);
    }

    protected override void Clear()
    {
        foreach (var item in items.Values)
        {
            item.StopAnim();
        }

        base.Clear();
    }

    /// <summary>
    /// Covers the reject and video buttons only; the close button stays usable, so the player can
    /// still get out while a video is awaited.
    /// </summary>
    private void AllowChoice(bool isAllowed) => View.Reject.Interactable = View.VideoSure.Interactable = isAllowed;

    /// <summary>
    /// The callback hears false before the page closes, so the caller learns of a refusal while the
    /// page is still there.
    /// </summary>
    private void Refuse(BtnClick.BtnNameEnum button)
    {
        AllowChoice(false);
        info.ResultCallback?.Invoke(info.Type, false);
        Close();
        AnalyzeMgr.SendBtnClick(button, ScreenName, new(offer.Position));
    }

    private void OnClickWatchVideo()
    {
        // Locked before the ad is requested, so that a second tap can't ask for another one. The
        // lock has to come first, since the listener may lift it.
        AllowChoice(false);
        AdMgr.Inst.ShowCustomReward(offer.Position, VideoStateListener);
        AnalyzeMgr.SendBtnClick("confirm_ad_btn", ScreenName, new(offer.Position), offer.ClickExtra);
    }

    private void VideoStateListener(AdShowType stage)
    {
        switch (stage)
        {
            case AdShowType.NotReady:
                // No video came, so the choice opens again and the player may retry or refuse.
                AllowChoice(true);
                AdMgr.ShowMessageUIOnVideoShowedFail(offer.Position);
                break;
            case AdShowType.BeforeShow:
                AllowChoice(true);
                break;
            case AdShowType.Show:
                offer.Renew();
                break;
            case AdShowType.Complete:
                IsShowAnim = false;
                // Nothing is granted here: true tells the caller to do it, for instance for Undo
                // when that type had run out.
                info.ResultCallback?.Invoke(info.Type, true);
                Close();
                break;
            case AdShowType.UnCompleteClose:
                // A video broken off gives no result: the callback isn't called and the page stays
                // open with its offer.
                offer.Present();
                break;
        }
    }

    private sealed record Shortage([TextKey] string TitleKey, [TextKey] string TextKey, string Position, string Icon);
}

/// <summary>The offer of more hints, undos or wands.</summary>
public sealed class PropNotEnoughUI() : OfferUI("CancelBtn");
