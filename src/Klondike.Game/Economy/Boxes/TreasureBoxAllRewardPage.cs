namespace Klondike.Game.Economy.Boxes;

/// <summary>Reveals every reward of a chest that is already paid: the chest flies in from its opener and opens.</summary>
public sealed class TreasureBoxAllRewardPage : AllRewardPage<TreasureBoxAllRewardUI, TreasureBoxAllRewardInfo>
{
    protected override string ScreenName => DrawSource;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.Caption.Active = Info.CaptionKey is not null;
        View.Caption.Lang(Info.CaptionKey);
    }

    protected override ScrShow.InfoEnum? ScreenInfo => Info.ScrShowInfo;

    protected override void OpenBox(Action opened) => View.BoxPos.Open(TreasureBoxAllReward.AssetPath, Info, opened);

    protected override PfxBehaviour? ShowReward(PfxInfo show) => View.BoxPos.ShowReward(show);

    protected override void ClearBox() => View.BoxPos.Clear();
}
