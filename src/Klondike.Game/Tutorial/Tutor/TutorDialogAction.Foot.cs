namespace Klondike.Game.Tutorial.Tutor;

public sealed partial class TutorDialogAction
{
    /// <summary>
    /// Stands the words and the corgi in the room from the foot of the list that the step names, the band under it counted,
    /// up to the top of the fewest rows in sight over it that hold the words, and hides those rows while they speak: a row
    /// is lower than the bubble, and one left in place would show its ends cut round it. Where that room would take in a
    /// row that the words leave to be read, they stand where the other rules put them.
    /// </summary>
    private void StandOverFoot()
    {
        if (dialog is null || ShownList(config.OverFootOf) is not { } list)
        {
            return;
        }

        var window = PlaceOf(list);
        float floor = Math.Min(window.Min.Y, PlaceOf(list.Parent ?? list).Min.Y);
        var kept = Placed(config.Keeps);
        var rows = RowsIn(list).Select(row => (Row: row, Place: PlaceOf(row))).Where(entry => entry.Place.Overlaps(window))
            .OrderBy(entry => entry.Place.Min.Y).ToList();
        float words = dialog.BubbleAtRest.Height;
        for (int i = 0; i < rows.Count && !kept.Any(rows[i].Place.Overlaps); i++)
        {
            float top = Math.Min(rows[i].Place.Max.Y, window.Max.Y);
            if (top - floor >= words)
            {
                var reach = dialog.ReachAtRest;
                dialog.Y = ((floor + top) / 2) - reach.Center.Y;
                HideUnder(rows.Take(i + 1).Select(entry => entry.Row));
                return;
            }
        }
    }
}
