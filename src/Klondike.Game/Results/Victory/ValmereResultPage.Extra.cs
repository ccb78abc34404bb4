/*
 * Picks, loads and runs the progress item for the game just won. EnterExtraItem sets ExtraItem
 * while the page is prepared, TryShowExtraGroupAnim plays it once the middle group has appeared,
 * and ExitExtraItem puts it away when the page clears. The item's finish callback and the path
 * without an item both lead to TryToCloseNode.
 */
namespace Klondike.Game.Results.Victory;

// The progress item of the type of game just won.
public sealed partial class ValmereResultPage
{
    private const float ExtraFadeSeconds = 0.7f, ExtraDelay = 0.2f;

    private readonly Dictionary<GameType, ExtraGroupItem> extraGroupItems = [];
    private Tween? extraGroupAnim;

    /// <summary>The item of this opening, if it has one.</summary>
    public ExtraGroupItem? ExtraItem { get; private set; }

    private void EnterExtraItem()
    {
        Action close = TryToCloseNode;
        ExtraItem = ExtraItemType(arg.Type) is { } type ? LoadExtraItem(type) : null;
        View.ExtraGroup.Active = ExtraItem is not null;
        ExtraItem?.Active = true;
        // A daily challenge carries the callback inside its own data; the others get it bare.
        ExtraItem?.Enter(arg.Type == GameType.DailyChallenge ? arg.BuffDcInfo with { FinishCallback = close } : close);
    }

    // The kind of item that a win of that type shows, if any.
    private static GameType? ExtraItemType(GameType won) => won switch
    {
        GameType.Battle => null,
        GameType.Journey or GameType.DailyChallenge => won,
        _ => RandomRewardDataMgr.Inst.IsUnlockNotJustNow() ? GameType.Random : null,
    };

    private ExtraGroupItem? LoadExtraItem(GameType type)
    {
        // A loaded item is reused by later openings; a failed load is not stored, so the next
        // opening tries again.
        if (!extraGroupItems.TryGetValue(type, out var item)
            && (item = ResManager.Load<ExtraGroupItem>(UIGameDefine.ExtraGroupItemPath[type], View.ExtraGroup)) is not null)
        {
            extraGroupItems[type] = item;
        }

        return item;
    }

    private IEnumerator<Wait> TryShowExtraGroupAnim()
    {
        if (ExtraItem is not { } item)
        {
            TryToCloseNode();
            yield break;
        }

        extraGroupAnim = View.ExtraGroup.FadeTo(1, ExtraFadeSeconds);
        yield return Wait.Seconds(ExtraDelay);
        // The buttons fade in only after these seconds.
        yield return Wait.Seconds(item.ShowExtraAnim());
    }

    private void ExitExtraItem()
    {
        extraGroupAnim?.Kill();
        ExtraItem?.Exit();
        ExtraItem?.Active = false;
        ExtraItem = null;
    }
}
