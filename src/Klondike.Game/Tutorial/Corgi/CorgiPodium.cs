namespace Klondike.Game.Tutorial.Corgi;

/// <summary>Attached to a corgi's seat: shows the podium below it only while a corgi stands there, so that none is left
/// bare when the corgi steps aside for a guide's dialog.</summary>
public sealed class CorgiPodium(Node podium) : Component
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

        if (podium.Active != standing > 0)
        {
            podium.Active = standing > 0;
        }

        if (podium.Alpha != standing && standing > 0)
        {
            podium.Alpha = standing;
        }
    }
}
