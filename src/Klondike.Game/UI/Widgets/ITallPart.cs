namespace Klondike.Game.UI.Widgets;

/// <summary>A part of a spread column that can stand taller than its usual height where the screen has room to spare.</summary>
public interface ITallPart
{
    /// <summary>How much taller the part can stand as it shows now, in the column's own units.</summary>
    float MostStretch { get; }

    /// <summary>Stands the part <paramref name="height"/> taller than its usual height; 0 gives it back its usual one.</summary>
    void Stretch(float height);

    /// <summary>How far the part's pictures reach above its box, in the column's own units.</summary>
    float Overhang => 0;
}
