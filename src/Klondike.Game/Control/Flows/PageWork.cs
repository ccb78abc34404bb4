namespace Klondike.Game.Control.Flows;

/// <summary>A work that lasts until the page it shows calls back.</summary>
public abstract class PageWork : Work
{
    /// <summary>A page that is refused never calls back, so the work is then over at once.</summary>
    protected bool Show(UIType page, object? info)
    {
        bool isOpen = UIMgr.Inst.TryOpenPage(page, info);
        if (!isOpen)
        {
            Finish();
        }

        return isOpen;
    }
}
