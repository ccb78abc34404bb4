namespace Klondike.Game.UI.Widgets;

/// <summary>Hands a list of authored things to whoever holds only the node. A view's own properties need no holder.</summary>
public class ArrayProperty<T>(params T[] elements) : Component
{
    public T[] Elements { get; set; } = elements;
}

/// <summary>Hands one authored thing to whoever holds only the node.</summary>
public class ReferenceProperty<T>(T reference) : Component
{
    public T Ref { get; set; } = reference;
}

/// <summary>Hands a curve to whoever holds only the node.</summary>
public sealed class AnimCurveWrapper(Curve curve) : Component
{
    public Curve Curve { get; set; } = curve;
}
