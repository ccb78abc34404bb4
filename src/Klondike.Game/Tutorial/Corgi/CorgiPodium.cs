namespace Klondike.Game.Tutorial.Corgi;

/// <summary>Attached to a corgi's seat: shows the podium below it only while a corgi stands there, so that none is left
/// bare when the corgi steps aside for a guide's dialog.</summary>
public sealed class CorgiPodium(Node podium) : Component
{
    protected override void Update()
    {
        bool isStanding = false;
        var children = Node.Children;
        for (int i = 0; i < children.Count && !isStanding; i++)
        {
            isStanding = children[i] is CorgiController { Active: true } corgi && corgi.Skeleton.Active;
        }

        if (podium.Active != isStanding)
        {
            podium.Active = isStanding;
        }
    }
}
