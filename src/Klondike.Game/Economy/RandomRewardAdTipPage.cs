namespace Klondike.Game.Economy;

/// <summary>Explains once that a video pays for the multiplied reward. Its argument starts the video.</summary>
public sealed class RandomRewardAdTipPage : GamePage<RandomRewardAdTipUI, Action>
{
    protected override string ScreenName => "randomreward_confirm_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow("treasure_box_scr");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, "close_btn", Close);
        OnClick(View.CancelButton, "cancel_btn", Close);
        OnClick(View.ConfirmButton, "confirm_ad_btn", Arg);
        Listen(MessageCmd.OnRandomRewardAdComplete, Close);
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
    // The promise that nothing is lost matters to the choice, so it is not set as fine print.
    Look.Text("RandomRewardAdsTipText2", Styles.Body with { Size = 40 }).AtMost(Look.ContentWidth));
