/*
 * Shows the wand's guide over the table. Prepare starts the looping demonstration and lays a lit
 * copy over the table's wand button, a tap closes the page, and Clear stops the clip and raises
 * the callback with which the caller goes on.
 */
namespace Klondike.Game.Table.Pages;

/// <summary>Where the wand's guide was opened from, and what follows when it has closed.</summary>
public readonly record struct MagicWandGuideInfo(ScrShow.SourceEnum Source, Action? Callback);

/// <summary>Explains the wand before its first use.</summary>
public sealed class MagicWandGuidePage : GamePage<MagicWandGuideUI, MagicWandGuideInfo>
{
    private MagicWandGuideInfo info;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        info = Arg;
        View.Demonstration.Play();
        var wand = UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)?.View.PropBar.MagicWand;
        View.WandMark.Active = wand is { IsShown: true };
        // Without a table page, or with its wand button not shown, the mark stays hidden.
        // Otherwise position, count and plus are copied once, as they stand at this moment; later
        // changes to the button don't reach the copy.
        if (wand is { IsShown: true })
        {
            View.WandMark.Position = wand.Icon.Position;
            View.WandCount.Active = wand.ShowsCount;
            View.WandCount.Label.SetText(wand.Count.Text);
            View.WandPlus.Active = wand.ShowsPlus;
        }
        AnalyzeMgr.SendScreenShow("help_scr", info.Source, "wand");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.MaskButton, () =>
        {
            Close();
            AnalyzeMgr.SendBtnClick("close_btn", "guide_scr", new("wand"));
        });
    }

    protected override void Clear()
    {
        View.Demonstration.Stop();
        Guard.Raise(info.Callback);
        base.Clear();
    }
}
