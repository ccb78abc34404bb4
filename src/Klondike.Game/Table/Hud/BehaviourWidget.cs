namespace Klondike.Game.Table.Hud;

/// <summary>A part of a page that works from the page's opening to its closing, any number of times.</summary>
public abstract class BehaviourWidget : Node
{
    /// <summary>What the widget hears until <see cref="DisApply"/>.</summary>
    protected Subscriptions Subscriptions { get; } = new();

    public abstract void Apply();

    /// <summary>Leaves no subscription or listener behind. Overrides call the base.</summary>
    public virtual void DisApply() => Subscriptions.Clear();
}
