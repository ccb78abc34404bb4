namespace Klondike.Game.UI.Widgets;

/// <summary>Keeps the label it is attached to showing how many of a prop the player has.</summary>
public sealed class PropCountInfoWidget(PropType type) : Component
{
    public void Apply()
    {
        DisApply();
        Refresh();
        Messager.Add<PropUpdateInfo>(MessageCmd.PropUpdate, OnPropUpdate);
    }

    public void DisApply() => Messager.Remove<PropUpdateInfo>(MessageCmd.PropUpdate, OnPropUpdate);

    protected override void OnDestroy() => DisApply();

    private void OnPropUpdate(PropUpdateInfo update)
    {
        if (update.Type == type)
        {
            Refresh();
        }
    }

    private void Refresh() => ((Label)Node).Text = $"{PropDataManager.Inst.GetPropCount(type)}";
}
