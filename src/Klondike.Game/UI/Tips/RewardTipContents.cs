/*
 * Fills a balloon from a sequence of rewards, taking null or data of another type as an empty one.
 * Both contents lay the tiles out in a grid of three columns; one puts a text before it, the other
 * signs between neighbours.
 */
namespace Klondike.Game.UI.Tips;

/// <summary>The rewards of which a box gives one.</summary>
public sealed class TreasureBoxTipContent : BalloonTipContent
{
    private readonly LangText desc = new(TextStyle with { Size = Styles.SmallestSize });
    private readonly RewardGrid grid = Look.Rewards(columns: 3, tileWidth: 170);

    public TreasureBoxTipContent() => this.With(desc, grid);

    /// <summary>
    /// Show runs while the arguments are evaluated, so the number in the text counts the tiles just
    /// shown.
    /// </summary>
    public override void Apply(object? data) =>
        desc.Lang("DailytaskText2", 1, grid.Show(data as IEnumerable<ConfigIdCount?> ?? []).Children.Count);
}

/// <summary>The rewards of a box that gives them all, joined by plus signs.</summary>
public sealed class TreasureBoxAllRewardTipContent : BalloonTipContent
{
    private const float SignRoom = 48;

    private readonly RewardGrid grid = Look.Rewards(columns: 3, tileWidth: 170);

    public TreasureBoxAllRewardTipContent()
    {
        Padding = 14;
        Add(grid).Spacing = grid.Spacing with { X = SignRoom };
    }

    public override void Apply(object? data)
    {
        grid.Show(data as IEnumerable<ConfigIdCount?> ?? []);
        // Tiles that open a row are skipped: of six, indices 1, 2, 4 and 5 get a sign.
        foreach (var tile in grid.Children.Where((_, index) => index % grid.ConstraintCount != 0))
        {
            tile.Add(Look.Icon(Signs.Plus, 36).From(Anchor.Left, -SignRoom / 2)).Color = Colors.LightBrown;
        }
    }
}
