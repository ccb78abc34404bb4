namespace Klondike.Game.Tutorial.Corgi;

/// <summary>Attached to a corgi's seat: shows the podium below it only while a corgi stands there, so that none is left
/// bare when the corgi steps aside for a guide's dialog. A nook made in the header for the seat goes with it, and the
/// header's edge then closes over its mouth.</summary>
public sealed class CorgiPodium(Node podium, Node? nook = null, Node? mouth = null) : Component
{
    public Node Podium => podium;

    protected override void Update()
    {
        // The podium fades with the corgi that stands on it, and goes when none stands there.
        float standing = 0;
        var children = Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is CorgiController { Active: true } corgi && corgi.Skeleton.Active)
            {
                standing = Math.Max(standing, corgi.Alpha);
            }
        }

        Show(podium, standing);
        if (nook is not null)
        {
            Show(nook, standing);
        }

        if (mouth is not null)
        {
            Show(mouth, 1 - standing);
        }
    }

    private static void Show(Node node, float alpha)
    {
        if (node.Active != alpha > 0)
        {
            node.Active = alpha > 0;
        }

        if (node.Alpha != alpha && alpha > 0)
        {
            node.Alpha = alpha;
        }
    }
}
