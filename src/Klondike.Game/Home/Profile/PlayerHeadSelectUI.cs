namespace Klondike.Game.Home.Profile;

/// <summary>The avatars in a grid, one of them ticked.</summary>
public sealed class PlayerHeadSelectUI : BaseUI
{
    private const int HeadCount = 11;
    private const float Side = 216;

    /// <summary>As far under the middle as the profile that opens it, so that the grid stands over the profile.</summary>
    private const float BelowMiddle = 100;

    public PlayerHeadSelectUI()
    {
        Heads = Enumerable.Range(1, HeadCount).ToDictionary(id => id, Head);
        _ = new ToggleGroup(Heads.Values);
        Content = Look.Dialog(
            Look.Title("ProfileAvatarTitle"),
            Close = Look.CloseButton(),
            new GridGroup(3, new(Side), new(44, 30), Heads.Values) { AlignsLastLine = true }).OverHomeButtons(-BelowMiddle);
    }

    public Button Close { get; }

    /// <summary>By the avatar's id.</summary>
    public IReadOnlyDictionary<int, Toggle> Heads { get; }

    private static Toggle Head(int id)
    {
        var head = new PlayerHeadIcon(Side);
        head.SetIcon(isRealPlayer: true, StatisticsHandler.GetPlayerHeadIcon(id));
        var mark = new Box(Color.Clear, Box.Round).Bordered(Tone.Green.Bottom, 16).Fill(-4)
            .With(Look.Icon(Icons.Tick, 84).From(Anchor.BottomRight, -30, 32));
        return new Toggle(mark).Sized(Side).With(head, mark, new ButtonScaleAnim());
    }
}
