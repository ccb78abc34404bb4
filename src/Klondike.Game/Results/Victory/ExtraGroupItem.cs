namespace Klondike.Game.Results.Victory;

/// <summary>The progress that the victory page shows for one type of game. The page waits for its callback.</summary>
public abstract class ExtraGroupItem : Node
{
    public const float ItemHeight = 250;

    /// <summary>How deep the plate's gold rim runs in from its edge.</summary>
    public const float RimDepth = 12;

    protected const string AdPlacement = "magic_reward";
    protected const float ProgressUpDuration = 0.4f;

    protected ExtraGroupItem() =>
        this.Sized(Look.DialogWidth, ItemHeight).With(new Image("Results/plate").Fill());

    /// <summary>A video is ready for the box page to offer.</summary>
    protected bool HasAd { get; private set; }

    /// <summary>Shows the progress as it was before the win, and keeps the finish callback that the argument carries.</summary>
    public abstract void Enter(object? arg);

    /// <summary>Stops, and returns what was borrowed.</summary>
    public abstract void Exit();

    /// <summary>Starts the animation, and answers how many seconds the page waits before it goes on.</summary>
    public abstract float ShowExtraAnim();

    /// <summary>A bar with a rim, without which its empty stretch is lost on the dark plate.</summary>
    protected static ProgressBar Groove(float width, float height) =>
        Look.Bar(width, height).Set(bar => bar.GetAll<Box>().First().Bordered(Colors.DarkGold, 3));

    protected static LangText Caption([TextKey] string key) =>
        Look.Text(key, Styles.Number with { Color = Colors.Gold, Size = 40 });

    protected void CheckAd(string position)
    {
        HasAd = false;
        AdMgr.Inst.IsCustomValid(AdPlacement, position, isValid => HasAd = isValid);
    }

    protected static Tween Fill(ProgressBar bar, float amount) =>
        Tween.To(() => bar.FillAmount, value => bar.FillAmount = value, amount, ProgressUpDuration);
}
