namespace Klondike.Game.Economy.Boxes;

/// <summary>A chest in the light under the rewards it held.</summary>
public sealed class TreasureBoxAllRewardUI : AllRewardUI
{
    public TreasureBoxAllRewardUI() : this(new BoxStage(1.4f).At(0, -340)) { }

    private TreasureBoxAllRewardUI(BoxStage box) : base(box) => BoxPos = box;

    public BoxStage BoxPos { get; }
}
