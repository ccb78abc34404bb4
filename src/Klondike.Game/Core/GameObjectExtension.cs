namespace Klondike.Game.Core;

/// <summary>Showing and hiding as a call, for chains and method groups.</summary>
public static class GameObjectExtension
{
    /// <summary>A node that is already in that state is left untouched.</summary>
    public static void SetActiveExt(this Node node, bool active) => node.Active = active;
}
