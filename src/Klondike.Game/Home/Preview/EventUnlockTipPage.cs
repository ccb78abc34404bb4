namespace Klondike.Game.Home.Preview;

/// <summary>
/// Asks before the video that opens a locked event. Its arguments are a callback that hears every step of the video and
/// does the unlocking, the event's sprite, and the wins still missing.
/// </summary>
/// <summary>What a video pays for, the event's picture and the wins it saves.</summary>
public sealed record EventUnlockTipInfo(Action<AdShowType> AdCallBack, Sprite? Icon, int Count);

public sealed class EventUnlockTipPage : GamePage<EventUnlockTipUI, EventUnlockTipInfo>
{
    public const string Position = "event_unlock";

    private Action<AdShowType>? adCallBack;
    private VideoOffer offer = null!;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        adCallBack = Arg.AdCallBack;
        View.ActivityIcon.Sprite = Arg.Icon ?? View.ActivityIcon.Sprite;
        View.Desc.Lang("EventUnlockText1", $"<color=#ce3f00>{Arg.Count}</color>");
        offer = new(Position);
        offer.Present();
        AnalyzeMgr.SendScreenShow(ScrShow.ScrNameEnum.ScrNameEventunlockConfirmScr, ScrShow.SourceEnum.SourceActivityResultScr);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnChoice(View.CloseBtn, BtnClick.BtnNameEnum.BtnNameCloseBtn, Close);
        OnChoice(View.CancelBtn, BtnClick.BtnNameEnum.BtnNameCancelBtn, Close);
        OnChoice(View.ConfirmBtn, BtnClick.BtnNameEnum.BtnNameConfirmAdBtn, () => AdMgr.Inst.ShowCustomReward(Position, OnRewardFinished));
    }

    private void OnChoice(Button button, BtnClick.BtnNameEnum name, Action action) => OnClick(button, () =>
    {
        AnalyzeMgr.SendBtnClick(name, BtnClick.SourceEnum.SourceEventunlockConfirmScr, new(Position));
        action();
    });

    private void OnRewardFinished(AdShowType step)
    {
        adCallBack?.Invoke(step);
        offer.Follow(step);
        if (step == AdShowType.Complete)
        {
            Close();
        }
    }
}
