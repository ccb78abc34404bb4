/*
 * Fills itself from the manager's record of last week, then waits for a claim or a close. A claim
 * opens the box through GemHandler and passes the result to the treasure box page, whose callback
 * closes this one. Clear releases the box item and then calls the opener back, whichever way the
 * page was left.
 */
namespace Klondike.Game.Events.Treats;

/// <summary>Offers, once, the box of a paid place that was not claimed before its week ended. Closing it gives the box up.</summary>
public sealed class TreatContestUnclaimedRewardPage : GamePage<TreatContestUnclaimedRewardUI, TreatContestUnclaimedRewardInfo>
{
    private const string RankTemplate = "<color=#fee899>{0}</color>";

    private bool hasAd;

    protected override string ScreenName => "eventreward_scr";

    private static GemDataManager Treats => GemDataManager.Instance;

    protected override void Init()
    {
        IsRemove = true;
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow(Arg.Source);
        View.RewardDesc.Lang("TreatsContestRewardText2", string.Format(System.Globalization.CultureInfo.InvariantCulture, RankTemplate, Numbers.Ordinal(Treats.LastRank)));
        // The clamp keeps the sprite's name within the medals: place 0 takes medal 1, and a place
        // past PaidPlaces takes the last medal.
        View.RankIcon.Sprite = Sprites.Get($"Atlas/Gem/icon_medal_{Math.Clamp(Treats.LastRank, 1, GemDataManager.PaidPlaces)}");
        var theme = ConfGameReward.Get(Treats.LastEventId);
        // Without a theme row for last week's event the icon stays blank, and the rest of the page
        // still fills.
        View.GemIcon.Sprite = theme is null ? null : Sprites.Get($"{theme.CollectionIconAtlas}/{theme.CollectionIconName}");
        View.GemNum.SetText(Numbers.Grouped(Treats.LastGemNum));
        View.PlayerName.LangInfo(StatisticsHandler.GetPlayerName());
        View.PlayerHead.SetIcon(isRealPlayer: true, StatisticsHandler.GetPlayerHeadIcon());
        RefreshBox();
        // Reset before asking, because the answer arrives through a callback. Until it does, a
        // claimed box is offered without an ad.
        hasAd = false;
        AdMgr.Inst.IsCustomValid("magic_reward", "event_reward", isValid => hasAd = isValid);
        View.ClaimButton.Interactable = true;
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Close, "close_btn", Close);
        OnClick(View.ClaimButton, "claim_btn", OnClickClaim);
    }

    protected override void Clear()
    {
        View.BoxCollectionItem.Exit();
        Arg.Callback?.Invoke();
        base.Clear();
    }

    private void RefreshBox()
    {
        // An id without a row gives box -1 and an empty reward list, so the item is still entered.
        var row = ConfTreatRewardBox.Get(Treats.UnclaimedRewardId);
        View.BoxCollectionItem.Enter(new(
            row?.BoxID ?? -1, row?.Reward ?? [], BalloonTipHorizontalAlign.Center, BalloonTipVerticalAlign.Up, 0));
        View.BoxCollectionItem.UpdateItem(TreasureBoxState.Lock);
    }

    private void OnClickClaim()
    {
        // Turned off before the box is opened, so that a second tap cannot claim it again while
        // the next page comes up.
        View.ClaimButton.Interactable = false;
        var box = View.BoxCollectionItem.BoxParent;
        var result = GemHandler.OpenUnclaimedBox();
        UIMgr.Inst.OpenPage(UIType.TreasureBox, new TreasureBoxUIInfo
        {
            Result = result,
            AdPosition = "event_reward",
            PropSource = PropGet.SourceEnum.SourceEventReward,
            ScrShowInfo = "event",
            BtnClickInfo = "event_contest",
            ScreenShowSource = ScreenName,
            OriginPos = box.Position,
            OriginScale = box.WorldScale,
            HasRewardAd = hasAd,
            Callback = Close,
        });
        View.BoxCollectionItem.UpdateItem(TreasureBoxState.Open);
    }
}
