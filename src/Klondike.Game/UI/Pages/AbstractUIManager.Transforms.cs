namespace Klondike.Game.UI.Pages;

// Parts of views that other features find by name: where rewards fly to, what a tutorial points at.
public abstract partial class AbstractUIManager
{
    private readonly Dictionary<string, Node> transforms = [];

    public void AddTransform(string uiName, Node uiTransform)
    {
        if (!transforms.TryAdd(uiName, uiTransform))
        {
            D.Error("[UIManager] Duplicate registration transform, {0}", uiName);
        }
    }

    public void RemoveTransform(string uiName) => transforms.Remove(uiName);

    public Node? QueryTransform(string? uiName)
    {
        Node? part = null;
        if (!string.IsNullOrEmpty(uiName) && !transforms.TryGetValue(uiName, out part))
        {
            D.Error("[UIManager] The transform is not exist, {0}", uiName);
        }

        return part;
    }

    /// <summary>For a part that may rightly be absent.</summary>
    public Node? FindTransform(string uiName) => transforms.GetValueOrDefault(uiName);

    public void ClearTransform() => transforms.Clear();
}
