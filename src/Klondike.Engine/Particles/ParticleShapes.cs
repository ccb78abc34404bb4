/*
 * Draws each sprite once from a few SVG elements and keeps it for later use. The properties pass
 * Shape only the inner drawing, and Shape adds the frame and the white fill.
 */
namespace Klondike.Engine.Particles;

/// <summary>White shapes for particles to tint. They also serve images, for a glow behind a prize, say.</summary>
public static class ParticleShapes
{
    /// <summary>
    /// Fades from solid white at the centre to clear at the rim. A drawing that fills with
    /// url(#light) must have this in front of it.
    /// </summary>
    private const string SoftLight = """
        <radialGradient id="light">
          <stop offset="0" stop-color="#fff"/><stop offset=".35" stop-color="#fff" stop-opacity=".55"/>
          <stop offset=".7" stop-color="#fff" stop-opacity=".12"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        """;

    public static Sprite Disc { get; } = Shape("disc", """<circle r="47"/>""");

    public static Sprite Ring { get; } = Shape("ring", """<circle r="44" fill="none" stroke="#fff" stroke-width="7"/>""");

    public static Sprite Glow { get; } = Shape("glow", SoftLight + """<circle r="50" fill="url(#light)"/>""");

    public static Sprite Sparkle { get; } = Shape("sparkle", SoftLight + """
        <circle r="36" fill="url(#light)" opacity=".7"/><path d="M0-49Q5-5 49 0Q5 5 0 49Q-5 5-49 0Q-5-5 0-49Z"/>
        """);

    public static Sprite Star { get; } = Shape("star", """
        <path d="M0-42L12-16L40-13L19 6L25 34L0 20L-25 34L-19 6L-40-13L-12-16Z"
              stroke="#fff" stroke-width="10" stroke-linejoin="round"/>
        """);

    public static Sprite Heart { get; } = Shape("heart", """<path d="M0 42C-76-8-30-64 0-22C30-64 76-8 0 42Z"/>""");

    public static Sprite Paper { get; } = Shape("paper", """<rect x="-46" y="-26" width="92" height="52" rx="7"/>""");

    /// <summary>
    /// The view box is centred on the origin, so a drawing is cut off beyond 50 units either way,
    /// stroke included: Ring reaches 44 plus half of 7, which is 47.5.
    /// </summary>
    private static Sprite Shape(string name, string drawing) => Sprite.FromSvg($"Particles/{name}", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-50 -50 100 100">
          <g fill="#fff">{drawing}</g>
        </svg>
        """);
}
