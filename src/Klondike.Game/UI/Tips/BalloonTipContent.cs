/*
 * Base of a tooltip's content, a padded column that a subclass fills in Apply. BalloonTipPage
 * calls Apply before GetSize, whose result sizes and places the balloon.
 */
namespace Klondike.Game.UI.Tips;

/// <summary>What a tooltip holds. It is as large as what it shows.</summary>
public abstract class BalloonTipContent : ColumnGroup
{
    public const string DescTip = "UI/Tip/DescTip";
    public const string MinerDescTip = "UI/Tip/MinerDescTip";
    public const string ActivityDescTip = "UI/Tip/ActivityDescTip";
    public const string TreasureBoxTip = "UI/Tip/TreasureBoxTip";
    public const string TreasureBoxAllRewardTip = "UI/Tip/TreasureBoxAllRewardTip";

    protected const float TextWidth = 520;

    protected static readonly TextStyle TextStyle = Styles.Body with { Size = 38 };

    protected BalloonTipContent() : base(gap: 14) => Padding = new(36, 26);

    /// <summary>
    /// Cached content gets this call again for each new tip, so it must replace what it showed
    /// before.
    /// </summary>
    public abstract void Apply(object? data);

    public Vector2 GetSize()
    {
        Rebuild();
        return Size;
    }
}
