namespace Klondike.Game.UI.Background;

/// <summary>
/// Hides the mark printed on the cloth while a page that dims the table lies over it: the page's paper would otherwise cut
/// the mark, or stand beside it saying the same, and the dimmed half of a mark under a dialog reads as a flaw of the felt.
/// </summary>
public sealed class MarkUnderDialogs(float alpha) : Component
{
    protected override void Update()
    {
        float wanted = UIMgr.Inst.OpenPages.Any(page => page.BaseUI.BlackImage is { IsShown: true }) ? 0 : alpha;
        if (Node.Alpha != wanted)
        {
            Node.Alpha = wanted;
        }
    }
}
