namespace Klondike.Game.Economy;

/// <summary>The reward that a video multiplies, by how much, and what starts the video.</summary>
public sealed record RandomRewardAdTipInfo(ConfigIdCount Reward, int Multi, Action Video);

/// <summary>Explains once that a video pays for the multiplied reward, and shows the reward so multiplied.</summary>
public sealed class RandomRewardAdTipPage : GamePage<RandomRewardAdTipUI, RandomRewardAdTipInfo>
{
    protected override string ScreenName => "randomreward_confirm_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.Show(Arg.Reward, Arg.Multi);
        SendScreenShow("treasure_box_scr");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, "close_btn", Close);
        OnClick(View.CancelButton, "cancel_btn", Close);
        OnClick(View.ConfirmButton, "confirm_ad_btn", () => Arg.Video());
        Listen(MessageCmd.OnRandomRewardAdComplete, Close);
    }
}

/// <summary>
/// The reward as it stands, the video that multiplies it with its factor on it, and the reward so multiplied, left to right
/// like a sum: what the player has, what the video does, what the player gets.
/// </summary>
public sealed class RandomRewardAdTipUI : ConfirmUI
{
    public RandomRewardAdTipUI() : this(
        Look.Icon(Icons.Diamonds, 150), Look.Icon(Icons.Diamonds, 240), Look.Icon(Icons.Video, 150),
        Look.Plain("", Styles.Outlined with { Size = 48 }), Look.Plain("", Styles.Outlined with { Size = 56 }), Look.Plain("", Styles.Outlined with { Size = 48 }))
    {
    }

    private RandomRewardAdTipUI(Image before, Image prize, Image video, LangText factor, LangText count, LangText plain) : base(
        Look.Title("RandomRewardAdsTipTitle"),
        Look.VideoButton("ConfirmBtn", 400),
        Look.Row(
            12,
            Look.Area(170, 280, before, plain.At(0, -86)),
            Arrow(),
            Look.Area(150, 280, video, factor.At(48, -62)),
            Arrow(),
            Look.Area(280, 280, Look.Showcase(prize, 280), count.At(0, -112))),
        Look.Body("RandomRewardAdsTipText1"),
        // The promise that nothing is lost matters to the choice, so it is not set as fine print.
        Look.Text("RandomRewardAdsTipText2", Styles.Body with { Size = 40 }).AtMost(Look.ContentWidth)) =>
        (Before, Prize, Video, Factor, Count, Plain, heap) = (before, prize, video, factor, count, plain, prize.Sprite);

    private readonly Sprite? heap;

    /// <summary>The reward as it stands, before the video.</summary>
    public Image Before { get; }

    public Image Prize { get; }

    public Image Video { get; }

    /// <summary>The factor, on the corner of the video that brings it.</summary>
    public LangText Factor { get; }

    /// <summary>The count that the video pays.</summary>
    public LangText Count { get; }

    /// <summary>The count without the video.</summary>
    public LangText Plain { get; }

    /// <summary>Diamonds show as a heap, any other prop as its own picture.</summary>
    public void Show(ConfigIdCount reward, int multi)
    {
        Prize.Sprite = Before.Sprite = reward.Type == PropType.Diamond ? heap : ResManager.GetPropSprite(reward.Type) ?? heap;
        Plain.SetText(Numbers.Times(reward.Count));
        Factor.SetText(Numbers.Times(multi));
        Count.SetText(Numbers.Times((long)reward.Count * multi));
    }

    private static Image Arrow() => Look.Icon(Signs.Next, 64).Set(arrow => arrow.Color = Colors.DarkGold);
}
