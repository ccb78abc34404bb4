namespace Klondike.Game.Events.Treats;

/// <summary>The treats' button on the home, which also tells the player of a drop in the contest.</summary>
public sealed class GemRewardButton : HomeEventWidget
{
    private readonly LangText rankDropText = Look.Plain("", Styles.Number with { Size = Styles.SmallestSize });
    private readonly Node rankDrop;

    public GemRewardButton() : base(new GemFace()) => rankDrop = Button.Add(Look.Row(0, rankDropText).Padded(22, 10)
        .Behind(new Box(Colors.Paper, Box.Round).Bordered(Colors.DarkGold, 4)).Pivoted(Anchor.Right).At(-90, 20));

    protected override void Refresh()
    {
        base.Refresh();
        rankDrop.Active = GemDataManager.Instance.IsOpenTreatContest && GemHandler.GetRankDescendInfoState();
        rankDropText.Lang("TreatcontestRankText", GemDataManager.Instance.PlayerRank);
    }
}
