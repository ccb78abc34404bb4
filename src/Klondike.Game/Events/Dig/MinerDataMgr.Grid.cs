/*
 * Holds the current round's tiles and buried items, both kept in the saved record. CreateNewMap
 * draws a layout, then links each tile to the item beneath it by that item's index in ItemList.
 * Digging later follows this index to TryFind, so the list's order must not change while the grid
 * is in use.
 */
using static Klondike.Game.Events.Dig.MinerDefine;

namespace Klondike.Game.Events.Dig;

// The grid of the current round. Columns grow to the right and rows downwards.
public sealed partial class MinerDataMgr
{
    public MinerTile[,] GridData => Data.GridData;

    public List<MinerItem> ItemList => Data.ItemList;

    public bool IsInMapRange(int x, int y) => x >= 0 && x < GridData.GetLength(0) && y >= 0 && y < GridData.GetLength(1);

    public MinerTile? GetTile(int x, int y) => IsInMapRange(x, y) ? GridData[x, y] : null;

    /// <summary>Outside the grid there is nothing left to dig.</summary>
    public DigState GetDigState(int x, int y) => GetTile(x, y)?.State ?? DigState.UnFill;

    public int GetAllTileCount() => GridData.Length;

    /// <summary>
    /// An empty grid, as CleanupGrid leaves it, gives 0.
    /// </summary>
    public int GetTileFilledCount() => GridData.Cast<MinerTile>().Count(tile => tile.State == DigState.Fill);

    public int GetCurRoundGridYCount() => FindRound()?.Height ?? FirstGridSize;

    private static void CleanupGrid() => (Data.GridData, Data.ItemList) = (new MinerTile[0, 0], []);

    // Only layouts in which every item can be found are drawn, or the round could never end.
    private static List<MinerItem>? DrawItems(ConfMinerRound round)
    {
        // The flag is dropped even if the first layout does not fit this round; Place then answers
        // null and a random valid layout is drawn instead.
        var first = Data.IsUserFirstRound ? MinerLayouts.Place(round, FirstLayout) : null;
        Data.IsUserFirstRound = false;
        var valid = MinerLayouts.IdsOf(round).Select(id => MinerLayouts.Place(round, id)).OfType<List<MinerItem>>().ToList();
        return first ?? (valid.Count > 0 ? Rng.Pick(valid) : null);
    }

    private ConfMinerRound? FindRound()
    {
        var round = ConfMinerRound.Get(CurRound);
        if (round is null)
        {
            D.Error("[MinerDataMgr] CreateNewMap error, round conf is null");
        }

        return round;
    }

    private void CreateNewMap()
    {
        if (FindRound() is not { } round)
        {
            return;
        }

        // Without a layout the grid stays empty, as NextRound has cleared it before this call.
        if (DrawItems(round) is not { } items)
        {
            D.Error("[MinerDataMgr] put item error, no valid layout for round {0}", CurRound);
            return;
        }

        (Data.GridData, Data.ItemList) = (new MinerTile[round.Width, round.Height], items);
        for (int x = 0; x < round.Width; x++)
        {
            for (int y = 0; y < round.Height; y++)
            {
                // Place rejects overlapping items, so at most one index fits. A tile with nothing
                // beneath gets -1, for which TryFind finds no item and answers false.
                int under = items.FindIndex(item => MinerLayouts.CellsOf(item).Contains(new(x, y)));
                GridData[x, y] = new() { State = DigState.Fill, UnderItemId = under };
            }
        }
    }

    /// <summary>Marks the item found if nothing covers it any more.</summary>
    private bool TryFind(int index) =>
        ItemList.ElementAtOrDefault(index) is { HasCollect: false } item
        && (item.HasCollect = MinerLayouts.CellsOf(item, GridData.GetLength(0), GridData.GetLength(1))
            .All(cell => GetDigState(cell.X, cell.Y) != DigState.Fill));
}
