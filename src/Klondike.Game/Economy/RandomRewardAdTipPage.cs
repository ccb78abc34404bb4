namespace Klondike.Game.Economy;

/// <summary>Explains once that a video pays for the multiplied reward. Its argument starts the video.</summary>
public sealed class RandomRewardAdTipPage : GamePage<RandomRewardAdTipUI, Action>
{
    private const string Scr = "randomreward_confirm_scr";

    private Action? adCallBack;

    protected override void Init() => Popup = Disappear = PopupType.Scale;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        adCallBack = Arg;
        AnalyzeMgr.SendScreenShow(Scr, "treasure_box_scr");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, () => Decline("close_btn"));
        OnClick(View.CancelButton, () => Decline("cancel_btn"));
        OnClick(View.ConfirmButton, () =>
        {
            AnalyzeMgr.SendBtnClick("confirm_ad_btn", Scr);
            adCallBack?.Invoke();
        });
        Listen(MessageCmd.OnRandomRewardAdComplete, Close);
    }

    private void Decline(BtnClick.BtnNameEnum button)
    {
        AnalyzeMgr.SendBtnClick(button, Scr);
        Close();
    }
}

/// <summary>A video that leads to a heap of diamonds.</summary>
public sealed class RandomRewardAdTipUI() : ConfirmUI(
    Look.Title("RandomRewardAdsTipTitle"),
    Look.VideoButton("ConfirmBtn", 400),
    Look.Row(
        30,
        Look.Icon(Icons.Video, 190),
        Look.Icon(Signs.Next, 80).Set(arrow => arrow.Color = Colors.DarkGold),
        Look.Showcase(Look.Icon(Icons.Diamonds, 240), 280)),
    Look.Body("RandomRewardAdsTipText1"),
    Look.Small("RandomRewardAdsTipText2"));
