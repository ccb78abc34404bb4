/*
 * Keeps two per-run lists of layout items, those waiting and those registered, and passes layout
 * changes on to them. Add puts an item in the waiting list and can tell it at once; a later
 * InvokeLayoutChanged moves it across and tells it with the rest. InvokeAfterLayoutChanged is the
 * second round, for the same registered list. Removal only blanks a slot, and the blanks are swept
 * out when the next full round starts.
 */
namespace Klondike.Game.UI.Layout;

/// <summary>Everything that wants to hear of layout changes.</summary>
public static class LayoutRegister
{
    // Newcomers wait and leavers leave a gap, so that items can come and go while the others are being told.
    private static List<ILayoutItem?> Waiting => PerRun.State<Items>().Waiting;

    private static List<ILayoutItem?> Registered => PerRun.State<Items>().Registered;

    public static void Add(ILayoutItem? item, bool isExecute = false, bool isExecuteAfter = false)
    {
        // An item may stand in one list only, or it would be told twice. A removed item is no
        // longer found, so it can be added again.
        if (item is null || Registered.Contains(item) || Waiting.Contains(item))
        {
            D.Error(item is null ? "[Layout] Try registering an empty layout item"
                : Registered.Contains(item) ? "[Layout] Duplicate registration of layout item"
                : "[Layout] Duplicate registration of waiting layout item");
            return;
        }

        Waiting.Add(item);
        if (isExecute)
        {
            Tell(item, isAfter: false);
        }

        if (isExecuteAfter)
        {
            Tell(item, isAfter: true);
        }
    }

    public static void Remove(ILayoutItem item)
    {
        var list = Registered.Contains(item) ? Registered : Waiting;
        if (list.IndexOf(item) is >= 0 and int index)
        {
            // Blanking instead of removing keeps the later indexes and the count steady for a
            // TellAll that is under way.
            list[index] = null;
        }
    }

    public static void InvokeLayoutChanged()
    {
        Registered.RemoveAll(static item => item is null);
        Merge();
        TellAll(isAfter: false, "[Layout] Layout item count changed when invoke");
    }

    /// <summary>
    /// Nothing is merged here, so an item added during the first round is not told in this one
    /// unless something else merges it.
    /// </summary>
    public static void InvokeAfterLayoutChanged() =>
        TellAll(isAfter: true, "[Layout] Layout item count changed when after invoke");

    /// <summary>Lays one registered item out again, as a page does when it opens or the player changes hands.</summary>
    public static void InvokeLayoutChanged(ILayoutItem? item)
    {
        if (item is null)
        {
            D.Error("[Layout] Try manual invoke for an empty layout item");
            return;
        }

        Merge();
        if (Registered.Contains(item))
        {
            Tell(item, isAfter: false);
        }
    }

    private static void Merge()
    {
        // OfType drops the nulls left by items that were removed while still waiting.
        Registered.AddRange(Waiting.OfType<ILayoutItem>());
        Waiting.Clear();
    }

    private static void TellAll(bool isAfter, string countChanged)
    {
        int count = Registered.Count;
        // The live count is read on each pass, so items merged by a handler are told in this round
        // too, and the difference is then logged.
        for (int i = 0; i < Registered.Count; i++)
        {
            if (Registered[i] is { } item)
            {
                Tell(item, isAfter);
            }
        }

        if (count != Registered.Count)
        {
            D.Error(countChanged);
        }
    }

    private static void Tell(ILayoutItem item, bool isAfter)
    {
        // Catching here lets the remaining items be told after one of them throws.
        try
        {
            Action<AbstractLayoutManager> tell = isAfter ? item.OnAfterLayoutChanged : item.OnLayoutChanged;
            tell(AbstractLayoutManager.RegisterHelper);
        }
        catch (Exception error)
        {
            D.Error(
                isAfter
                    ? "[Layout] Failure to execute after layout changed, error: {0}"
                    : "[Layout] Failure to execute layout changed, error: {0}",
                error);
        }
    }

    private sealed class Items
    {
        public List<ILayoutItem?> Waiting { get; } = [];

        public List<ILayoutItem?> Registered { get; } = [];
    }
}
