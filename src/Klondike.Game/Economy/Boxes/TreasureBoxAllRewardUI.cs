namespace Klondike.Game.Economy.Boxes;

/// <summary>A chest in the light under the rewards it held, and under the title what it was won for.</summary>
public sealed class TreasureBoxAllRewardUI : AllRewardUI
{
    private const float CaptionGap = 130;

    // The stage magnifies the rewards no more than keeps the light round each of four in a row within their pitch, and the
    // chest, as it is drawn, clear of the words over it and the button under it.
    public TreasureBoxAllRewardUI() : this(new BoxStage(1.25f).At(0, -450)) { }

    private TreasureBoxAllRewardUI(BoxStage box) : base(box)
    {
        BoxPos = box;

        // A child of the ribbon, it fades in with the title and keeps to it on a taller screen.
        TitleBg.With(Caption = Look.Text("", Styles.Outlined with { Size = 52 }).AtMost(Look.ContentWidth).At(0, -CaptionGap));
    }

    public BoxStage BoxPos { get; }

    public LangText Caption { get; }
}
