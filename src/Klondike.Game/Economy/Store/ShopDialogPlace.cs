namespace Klondike.Game.Economy.Store;

/// <summary>
/// Where a shop's dialog stands on its page: at its own place, a little under the middle, but never cutting across the
/// diamonds pinned at the screen's top or the home's tab bar, its raised tab included: where its frame would, it stands
/// higher or lower, by the least that leaves a gap to each, and only a dialog taller than the room between them shrinks.
/// </summary>
internal static class ShopDialogPlace
{
    private const float Gap = 24;

    /// <summary>How tall a dialog may stand on a page of this height.</summary>
    public static float Room(float pageHeight) => pageHeight - EarnDiamondsUI.DiamondsFoot - Gap - PanelFit.FootMargin;

    /// <summary>How much taller the dialog, as now laid out, could stand on a page of this height.</summary>
    public static float Spare(Node dialog, float pageHeight)
    {
        LayoutGroup.RebuildAll(dialog);
        return Room(pageHeight) - PanelFit.Reach(dialog).Height;
    }

    /// <summary>Stands the dialog again whenever the page or the dialog changes size, and over the home leaves none of the
    /// side columns' buttons cut at its frame.</summary>
    public static void Keep(BaseUI page, Node dialog, Action place)
    {
        page.Attach(new SizeWatcher(place));
        dialog.Attach(new SizeWatcher(place));
        dialog.Attach(new HomeSideGiveWay());
    }

    /// <summary>Stands the dialog, its ribbon and close button counted, at its place or as near it as that room allows, and
    /// shrinks one taller than the room to fit it.</summary>
    public static void Place(Node dialog, float rest, float pageHeight)
    {
        dialog.Y = rest;
        LayoutGroup.RebuildAll(dialog);
        var reach = PanelFit.Reach(dialog);
        float top = (pageHeight / 2) - EarnDiamondsUI.DiamondsFoot - Gap, bottom = PanelFit.FootMargin - (pageHeight / 2);
        float factor = Math.Min(1, (top - bottom) / reach.Height);
        dialog.Scale = new(factor);

        // The dialog shrinks about its own point.
        float low = rest + ((reach.Min.Y - rest) * factor), high = rest + ((reach.Max.Y - rest) * factor);
        dialog.Y += Math.Min(Math.Max(0, bottom - low), top - high);
    }
}
