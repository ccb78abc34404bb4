/*
 * Draws the store's diamond row, with the free button and the video button docked in the same
 * spot. Refresh shows one of them by the saved claim flag, so the page calls it on opening, after
 * the gift is claimed and when the day changes. The page also handles the clicks and starts its
 * flying diamonds from GetDiamondPos.
 */
namespace Klondike.Game.Economy.Store;

/// <summary>The store's row of diamonds: a gift once a day, and after that the reward for a video.</summary>
public sealed class DiamondPurchaseItem : Node
{
    private const float RowHeight = 220, ButtonWidth = 270, ButtonHeight = 124;

    private readonly Node diamondIcon = Look.Icon(Icons.Diamonds, 170);
    private readonly LangText desc = Look.Text("", Styles.Small).Sized(250, 48);

    public DiamondPurchaseItem() => this.Sized(Look.ContentWidth, RowHeight).With(
        Look.ListRow(Look.ContentWidth, RowHeight, isHighlighted: true),
        Look.Showcase(diamondIcon, 180).From(Anchor.Left, 120, 2),
        Look.Text("X200Text", Styles.On(Tone.Blue.Edge, 76)).At(-42, 30),
        desc.At(-42, -44),
        FreeButton.Dock(Anchor.Right, -26).With(Look.RedDot()),
        VideoButton.Dock(Anchor.Right, -26));

    public ToneButton FreeButton { get; } = Look.Button("ClaimBtn", Tone.Green, ButtonWidth, ButtonHeight);

    public ToneButton VideoButton { get; } = Look.VideoButton("FreeBtn", ButtonWidth, ButtonHeight);

    public Vector2 GetDiamondPos() => diamondIcon.Position;

    public void Refresh()
    {
        // One flag sets buttons and text together, so they cannot disagree: true gives the video
        // button and the video text.
        bool isTaken = PropDataManager.Inst.HasGetDailyFreeDiamond;
        (FreeButton.Active, VideoButton.Active) = (!isTaken, isTaken);
        desc.Lang(isTaken ? "DiamondStoreVideoText" : "DiamondStoreGiftText");
    }
}
