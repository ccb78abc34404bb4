namespace Klondike.Game.Economy.Boxes;

/// <summary>Reveals every reward of a chest that is already paid: the chest flies in from its opener and opens.</summary>
public sealed class TreasureBoxAllRewardPage : AllRewardPage<TreasureBoxAllRewardUI, TreasureBoxAllRewardInfo>
{
    protected override string ScreenName => DrawSource;

    protected override ScrShow.InfoEnum? ScreenInfo => Info.ScrShowInfo;

    protected override void OpenBox(Action opened) => View.BoxPos.Open(TreasureBoxAllReward.AssetPath, Info, opened);

    protected override PfxBehaviour? ShowReward(PfxInfo show) => View.BoxPos.ShowReward(show);

    protected override void ClearBox() => View.BoxPos.Clear();
}
