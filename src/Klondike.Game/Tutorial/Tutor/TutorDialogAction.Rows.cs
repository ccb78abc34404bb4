namespace Klondike.Game.Tutorial.Tutor;

public sealed partial class TutorDialogAction
{
    /// <summary>
    /// Moves the words and the corgi the least way that stands them within one row of the list that the step names, as far
    /// as that row shows in the list's window, at its foot: there they cover the row's pictures across their height under its
    /// title, and no row shows cut at its top or foot beside them. A row that the words leave to be read is not stood on, nor
    /// one too short to hold them.
    /// </summary>
    private void KeepWithinRow()
    {
        if (dialog is null || ShownList(config.RowsOf) is not { } list)
        {
            return;
        }

        var window = PlaceOf(list);
        var kept = Placed(config.Keeps);
        var reach = dialog.ReachAtRest;
        float now = dialog.Y, highest = (ActionParent.Height / 2) - TutorDialogPfx.EarsHeight - Gap;
        var rooms = RowsIn(list).Select(PlaceOf)
            .Where(row => row.Overlaps(window) && !kept.Any(row.Overlaps))
            .Select(row => (Low: Math.Max(row.Min.Y, window.Min.Y) - reach.Min.Y, High: Math.Min(row.Max.Y, window.Max.Y) - reach.Max.Y))
            .Where(room => room.Low <= Math.Min(room.High, highest));

        // The nearest row is stood on at its foot, under its title.
        if (rooms.OrderBy(room => Math.Abs(Math.Clamp(now, room.Low, room.High) - now)).Select(room => (float?)room.Low)
            .FirstOrDefault() is { } foot)
        {
            dialog.Y = foot;
        }
    }

    private static Node? ShownList(string? name) => name is not null && UIMgr.Inst.FindTransform(name) is { IsShown: true } list ? list : null;

    private static IEnumerable<Node> RowsIn(Node list) => (list is ScrollView view ? view.Content : list).Children.Where(row => row.IsShown);
}
