namespace Klondike.Game.Events.Dig;

/// <summary>Buries a round's items by a layout.</summary>
public static class MinerLayouts
{
    /// <returns>None when the layout is missing or short, or when its items overlap or stick out of the grid.</returns>
    public static List<MinerItem>? Place(ConfMinerRound round, int layoutId)
    {
        var kinds = round.ItemList.Select(ConfMinerItem.Get).OfType<ConfMinerItem>().Take(MinerDefine.ItemsPerRound).ToList();
        var corners = ConfMinerLayout.Get(layoutId)?.Layout.Present() ?? [];
        List<MinerItem> items = [.. kinds.Zip(corners, (kind, corner) => new MinerItem
        {
            ConfigId = kind.ID,
            Width = kind.Width,
            Height = kind.Height,
            LeftTopPos = new(corner.Id, corner.Count),
        })];
        var cells = items.SelectMany(CellsOf).ToList();
        bool isValid = items.Count == kinds.Count
            && cells.Distinct().Count() == cells.Count
            && cells.TrueForAll(cell => cell.X >= 0 && cell.X < round.Width && cell.Y >= 0 && cell.Y < round.Height);
        return isValid ? items : null;
    }

    public static IEnumerable<int> IdsOf(ConfMinerRound round) =>
        Enumerable.Range(round.LayoutStart, Math.Max(0, round.LayoutEnd - round.LayoutStart + 1));

    public static IEnumerable<GridCell> CellsOf(MinerItem item) =>
        from x in Span(item.LeftTopPos.X, item.Width, int.MinValue, int.MaxValue + 1L)
        from y in Span(item.LeftTopPos.Y, item.Height, int.MinValue, int.MaxValue + 1L)
        select new GridCell(x, y);

    /// <summary>The item's cells inside a grid of this size; outside it there is nothing to dig.</summary>
    public static IEnumerable<GridCell> CellsOf(MinerItem item, int width, int height) =>
        from x in Span(item.LeftTopPos.X, item.Width, 0, width)
        from y in Span(item.LeftTopPos.Y, item.Height, 0, height)
        select new GridCell(x, y);

    // The numbers from start on, as many as count, that lie from low up to high: a damaged save may hold any numbers.
    private static IEnumerable<int> Span(int start, int count, long low, long high)
    {
        long from = Math.Max(start, low), to = Math.Min(high, start + (long)Math.Max(0, count));
        return Enumerable.Range((int)from, (int)Math.Max(0, to - from));
    }
}
