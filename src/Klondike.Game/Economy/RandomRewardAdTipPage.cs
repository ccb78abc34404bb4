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

/// <summary>A video that leads to the reward, multiplied: the factor over the arrow, the multiplied count under the prize.</summary>
public sealed class RandomRewardAdTipUI : ConfirmUI
{
    public RandomRewardAdTipUI() : this(
        Look.Icon(Icons.Diamonds, 240), Look.Plain("", Styles.Outlined with { Size = 48 }), Look.Plain("", Styles.Outlined with { Size = 56 }))
    {
    }

    private RandomRewardAdTipUI(Image prize, LangText factor, LangText count) : base(
        Look.Title("RandomRewardAdsTipTitle"),
        Look.VideoButton("ConfirmBtn", 400),
        Look.Row(
            30,
            Look.Icon(Icons.Video, 190),
            Look.Area(120, 190, Look.Icon(Signs.Next, 80).Set(arrow => arrow.Color = Colors.DarkGold), factor.At(0, 76)),
            Look.Area(280, 280, Look.Showcase(prize, 280), count.At(0, -112))),
        Look.Body("RandomRewardAdsTipText1"),
        // The promise that nothing is lost matters to the choice, so it is not set as fine print.
        Look.Text("RandomRewardAdsTipText2", Styles.Body with { Size = 40 }).AtMost(Look.ContentWidth)) =>
        (Prize, Factor, Count, heap) = (prize, factor, count, prize.Sprite);

    private readonly Sprite? heap;

    public Image Prize { get; }

    public LangText Factor { get; }

    public LangText Count { get; }

    /// <summary>Diamonds show as a heap, any other prop as its own picture.</summary>
    public void Show(ConfigIdCount reward, int multi)
    {
        Prize.Sprite = reward.Type == PropType.Diamond ? heap : ResManager.GetPropSprite(reward.Type) ?? heap;
        Factor.SetText(Numbers.Times(multi));
        Count.SetText(Numbers.Times((long)reward.Count * multi));
    }
}
