namespace Klondike.Engine.Controls;

// Only the lines in sight have a place: the first at a remembered distance into the content, the others behind it. So
// the list needs to know no other item's length, and learns of an end when that end comes into sight.
public partial class ScrollList<T>
{
    private readonly List<Slot> shown = [];
    private int firstLine;
    private float firstLineStart;
    private bool isArranging;

    // What the items were last placed for, so that a list under a hidden page can stand where it is; null once anything
    // bound or released asks for a new placing.
    private (float Offset, int Shown, int FirstLine, float FirstLineStart, float ViewLength)? placed;

    protected override (float Min, float Max) Limits
    {
        get
        {
            if (shown.Count == 0)
            {
                return (Offset, Offset);
            }

            float min = HasLine(firstLine - 1) ? float.NegativeInfinity : firstLineStart - Margin;
            float max = HasLine(EndLine) ? float.PositiveInfinity : StartOf(EndLine) - Gap + Margin - ViewLength;
            return (min, Math.Max(min, max));
        }
    }

    private (float, int, int, float, float) Placing => (Offset, shown.Count, firstLine, firstLineStart, ViewLength);

    /// <summary>The line after the last one in sight.</summary>
    private int EndLine => firstLine + ((shown.Count + Columns - 1) / Columns);

    protected override void Arrange()
    {
        // A binder may itself ask the list to move or refresh.
        if (isArranging)
        {
            return;
        }

        isArranging = true;
        try
        {
            base.Arrange();
            if (bind is not null)
            {
                CoverView();
                PlaceItems();
            }
        }
        finally
        {
            isArranging = false;
        }
    }

    private void StartAt(int line, float start) => (firstLine, firstLineStart, NearestIndex) = (line, start, line * Columns);

    private bool HasLine(int line) => !(line * Columns < firstIndex) && !(line * Columns >= endIndex);

    /// <summary>The line of that index, or of the nearest index that exists.</summary>
    private int LineOf(int index) =>
        (int)Math.Floor((double)Math.Max(Math.Min(index, Count - 1), firstIndex ?? int.MinValue) / Columns);

    /// <summary>The distance from a shown line's start to the next line's.</summary>
    private float StrideOf(int line)
    {
        float length = IsPaged ? ViewLength : 0;
        int first = (line - firstLine) * Columns;
        for (int i = first; !IsPaged && i < Math.Min(first + Columns, shown.Count); i++)
        {
            length = Math.Max(length, LengthOf(shown[i].Item));
        }

        // Items without length would be added without end.
        return Math.Max(length + Gap, 1);
    }

    /// <summary>Where a line starts in the content; for lines out of sight, a guess from the nearest in sight.</summary>
    private float StartOf(int line)
    {
        float start = firstLineStart;
        for (int before = firstLine; before < Math.Min(line, EndLine); before++)
        {
            start += StrideOf(before);
        }

        start += Math.Min(line - firstLine, 0) * StrideOf(firstLine);
        return start + (Math.Max(line - EndLine, 0) * StrideOf(EndLine - 1));
    }

    private void CoverView()
    {
        var (from, to) = (Offset - Overscan, Offset + ViewLength + Overscan);
        DropLinesOutside(from, to);
        while (HasLine(EndLine) && (shown.Count == 0 || StartOf(EndLine) < to))
        {
            AddLine(EndLine, atEnd: true);
            DropLinesOutside(from, float.PositiveInfinity);
        }

        while (HasLine(firstLine - 1) && firstLineStart - Gap > from)
        {
            AddLine(--firstLine, atEnd: false);
            firstLineStart -= StrideOf(firstLine);
            DropLinesOutside(float.NegativeInfinity, to);
        }
    }

    // One line always stays, to measure the others from.
    private void DropLinesOutside(float from, float to)
    {
        while (shown.Count > Columns && firstLineStart + StrideOf(firstLine) - Gap < from)
        {
            firstLineStart += StrideOf(firstLine);
            firstLine++;
            Release(0, Columns);
        }

        while (shown.Count > Columns && StartOf(EndLine - 1) > to)
        {
            int first = (EndLine - 1 - firstLine) * Columns;
            Release(first, shown.Count - first);
        }
    }

    private void AddLine(int line, bool atEnd)
    {
        for (int column = 0; column < Columns && (line * Columns) + column < Count; column++)
        {
            int index = (line * Columns) + column;
            var slot = Take(index);
            shown.Insert(atEnd ? shown.Count : column, slot);
            Bind(slot.Item, index, drawingPlace: atEnd == IsFirstOnTop ? 0 : int.MaxValue);
        }
    }

    private void PlaceItems()
    {
        var across = IsHorizontal ? -Vector2.UnitY : Vector2.UnitX;
        float start = firstLineStart;
        for (int i = 0; i < shown.Count; i++)
        {
            var (item, column) = (shown[i].Item, i % Columns);
            PlaceAlong(item, IsPaged ? start + ((ViewLength - LengthOf(item)) / 2) : start);
            float fromMiddle = (column - ((Columns - 1) / 2f)) * ((IsHorizontal ? item.Height : item.Width) + Gap);
            Shift(item, across, fromMiddle - Vector2.Dot(item.Rect.Center, across));
            start += column == Columns - 1 ? StrideOf(firstLine + (i / Columns)) : 0;
        }
    }

    private Slot Take(int index)
    {
        var pool = templateOf is null ? pools.Values.First() : pools[templateOf(index)];
        var item = pool.Idle.TryPop(out var idle) ? idle : Content.Add(pool.Build());
        item.Active = true;
        return new(item, pool);
    }

    private void Bind(T item, int index, int drawingPlace)
    {
        item.SiblingIndex = drawingPlace;
        placed = null;
        Guard.Run(() => bind?.Invoke(item, index));
        LayoutGroup.RebuildAll(item);
    }

    private void ReleaseAll() => Release(0, shown.Count);

    // Last first, so that a refresh hands every index the item that it had.
    private void Release(int first, int count)
    {
        var leaving = shown.GetRange(first, count);
        shown.RemoveRange(first, count);
        leaving.Reverse();
        leaving.ForEach(Release);
    }

    private void Release(Slot slot)
    {
        placed = null;
        Guard.Raise(Recycled, slot.Item);
        slot.Item.Active = false;
        slot.Pool.Idle.Push(slot.Item);
    }

    private readonly record struct Slot(T Item, ItemPool Pool);
}
