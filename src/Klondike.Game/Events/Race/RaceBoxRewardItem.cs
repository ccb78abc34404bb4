namespace Klondike.Game.Events.Race;

/// <summary>How a box of the week's three stands.</summary>
public enum RaceBoxRewardState
{
    None,
    HasOpened,
    IsCurrent,
    Lock,
}

/// <summary>One of the week's boxes on the start page: won, the one the next first place earns, or still ahead.</summary>
public sealed class RaceBoxRewardItem : Node
{
    private const float Side = 200;

    // The box's place in the week stands on a seal at its corner: a bare number under it would read as a count of wins
    // beside the line that names the wins to reach.
    public RaceBoxRewardItem() => this.Sized(Side + 40, Side + 40).With(
        Current.At(0, 0),
        BoxCollectionItem.At(0, 0),
        new Box(Tone.Blue.Top, Tone.Blue.Bottom, Box.Round).Bordered(Color.White, 4).Sized(64).At(-82, 78)
            .With(IndexText.Fill()));

    public BoxCollectionItem BoxCollectionItem { get; } = new(Side, hasNumber: false);

    /// <summary>Shines behind the box that the next first place earns.</summary>
    public Node Current { get; } = Look.Area(0, 0, Look.Rays(330, Colors.Gold), Look.Glow(300));

    public LangText IndexText { get; } = Look.Plain("", Styles.On(Tone.Blue.Edge, 36));

    public void Enter(BoxCollectionItemInfo info, RaceBoxRewardState state)
    {
        BoxCollectionItem.Enter(info);
        BoxCollectionItem.UpdateItem(state == RaceBoxRewardState.HasOpened ? TreasureBoxState.Open : TreasureBoxState.Lock);
        Current.Active = state == RaceBoxRewardState.IsCurrent;
        IndexText.SetText($"{info.Num}");
    }

    public void Exit() => BoxCollectionItem.Exit();
}
