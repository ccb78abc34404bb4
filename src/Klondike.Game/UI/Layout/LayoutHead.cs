namespace Klondike.Game.UI.Layout;

/// <summary>A rectangle and the name under which arrangements place it.</summary>
public readonly record struct LayoutPair(string Id, Node Trans);

/// <summary>Places a page's rectangles by the current arrangement of its name, from the moment it is attached.</summary>
public class LayoutHead(string headName, params LayoutPair[] layoutPairs) : Component, ILayoutItem
{
    private readonly Dictionary<string, Node> rectangles = layoutPairs.ToDictionary(pair => pair.Id, pair => pair.Trans);

    public string HeadName => headName;

    public IReadOnlyList<LayoutPair> LayoutPairs => layoutPairs;

    public void OnLayoutChanged(AbstractLayoutManager manager) => BuildLayout(manager.GetLayoutConfig(this));

    public void BuildLayout(IReadOnlyList<LayoutConfig> configs)
    {
        if (configs.Count != layoutPairs.Length)
        {
            D.Error("[Layout] Layout change error, unequal lengths {0}", headName);
        }

        foreach (var config in configs)
        {
            if (config.Id is { } id && rectangles.TryGetValue(id, out var node))
            {
                config.DecodeUI(node);
            }
        }
    }

    protected override void OnAttached() => LayoutRegister.Add(this, isExecute: true);

    protected override void OnDestroy() => LayoutRegister.Remove(this);
}

/// <summary>A head that follows the table's arrangements, in content/layouts. Each node goes by its own name.</summary>
public sealed class TableHead(string headName, params Node[] nodes)
    : LayoutHead(headName, [.. nodes.Select(node => new LayoutPair(node.Name, node))]);
