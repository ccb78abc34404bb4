/*
 * Puts the rewards of the daily challenge on its bar: a base with the stage's number, prize and
 * tick, and a box and a coin built on it. The bar calls Enter with the reward's state, then
 * ShowCollection for the stage just finished, and Exit at the end. A box hands the finish callback
 * to its page, while a coin calls it at once.
 */
namespace Klondike.Game.Results.Victory;

/// <summary>What a reward on the daily challenge's bar is told.</summary>
public readonly record struct BuffDcRewardItemInfo(
    BuffDcStageRewardInfo Reward,
    bool IsCollected,
    BuffDcProgressItemInfo Progress,
    Func<bool> HasAd,
    BalloonTipHorizontalAlign TipAlign);

/// <summary>A stage's number on the bar, with its reward above it and a tick once that is collected.</summary>
public abstract class BuffDcRewardItemBase : Node
{
    private const float PrizeY = 100;

    private readonly Badge number = new(Tone.Blue);

    protected BuffDcRewardItemBase(Node prize) => this.Sized(160).With(
        Prize = prize.At(0, PrizeY), number, Collected = Look.Icon(Icons.Tick, 64).At(58, PrizeY - 40));

    public Image Collected { get; }

    protected Node Prize { get; }

    protected BuffDcRewardItemInfo Info { get; private set; }

    /// <summary>
    /// Overrides call this first, since their later steps, such as the box's tip and page, read
    /// Info.
    /// </summary>
    public virtual void Enter(BuffDcRewardItemInfo info)
    {
        Info = info;
        number.Show(info.Reward.Stage);
        Collected.Active = info.IsCollected;
    }

    public abstract void Exit();

    /// <summary>Ends in the finish callback.</summary>
    public abstract void ShowCollection();

    public abstract float GetCollectionAnimDuration();
}

/// <summary>The box of a stage, standing on the bar, and open once passed with its lid still within the strip's rim.</summary>
public sealed class BuffDcBoxItem : BuffDcRewardItemBase
{
    private const float TipSpace = 10;

    /// <summary>
    /// The height from the bar's top edge to the strip's rim. The bar's middle is at -78 and half
    /// its height is 22, so this is half the item's height, less the rim, plus 56.
    /// </summary>
    private const float Room = (ExtraGroupItem.ItemHeight / 2) - ExtraGroupItem.RimDepth - BuffDcProgressItem.BarY -
        (BuffDcProgressItem.BarHeight / 2);

    /// <summary>
    /// Replaces the height that the base gave the prize. The foot is scaled along with the box, so
    /// that it lands on the bar's top edge, 22 above its middle.
    /// </summary>
    public BuffDcBoxItem() : base(new ResultBoxSlot(ResultBoxSlot.ScaleToStand(Room))) =>
        Prize.Y = (BuffDcProgressItem.BarHeight / 2) - (TreasureBox.Foot * Prize.Scale.Y);

    /// <summary>
    /// The cast holds because the constructor passes a ResultBoxSlot as the prize.
    /// </summary>
    public ResultBoxSlot BoxSlot => (ResultBoxSlot)Prize;

    public override void Enter(BuffDcRewardItemInfo info)
    {
        base.Enter(info);
        BoxSlot.Take(info.Reward.BoxConfigID, info.IsCollected ? TreasureBoxState.Open : TreasureBoxState.Lock, ShowTip);
    }

    public override void Exit() => BoxSlot.Release();

    public override void ShowCollection()
    {
        // The box drops its click handlers before it lights up, so a click during the glow can't
        // bring up the tip.
        BoxSlot.Box?.ClearClickEvents();
        BoxSlot.LightUp(() =>
        {
            // The tick waits for the glow to end, and shows just before the page opens.
            Collected.Active = true;
            BoxSlot.OpenPage(new()
            {
                Result = Info.Progress.BoxArg ?? new(),
                AdPosition = "dc_rewardx2",
                PropSource = PropGet.SourceEnum.SourceDcReward,
                ScrShowInfo = "dc",
                BtnClickInfo = "dc",
                HasRewardAd = Info.HasAd(),
                Callback = Info.Progress.FinishCallback,
            });
        });
    }

    public override float GetCollectionAnimDuration() => ResultBoxSlot.GlowDuration;

    /// <summary>
    /// The tip stands above the box unless the progress info supplies a callback that chooses
    /// otherwise.
    /// </summary>
    private void ShowTip() => CommonHandler.ShowTreasureBoxTip(
        DcHandler.GetDcBoxReward(Info.Reward.BoxConfigID),
        new(BoxSlot.Position, new(Width, Height / 2)),
        TipSpace,
        Info.TipAlign,
        Info.Progress.GetCustomTipVCallback?.Invoke() ?? BalloonTipVerticalAlign.Up);
}

/// <summary>The coin that completes a date.</summary>
public sealed class BuffDcCoinItem() : BuffDcRewardItemBase(Look.Icon("Atlas/DailyChallenge/coin", 124).With(new ShineEffect()))
{
    /// <summary>
    /// The constructor puts the effect on the prize, so it is there to be found.
    /// </summary>
    private ShineEffect Shiny => Prize.Get<ShineEffect>()!;

    public override void Enter(BuffDcRewardItemInfo info)
    {
        base.Enter(info);
        Shiny.Stop();
    }

    public override void Exit() => Shiny.Stop();

    /// <summary>
    /// The callback doesn't wait for the shine, which fits the duration of 0 given below.
    /// </summary>
    public override void ShowCollection()
    {
        Shiny.Play();
        Info.Progress.FinishCallback?.Invoke();
    }

    public override float GetCollectionAnimDuration() => 0;

    public Vector2 GetCoinPos() => Prize.Position;
}
