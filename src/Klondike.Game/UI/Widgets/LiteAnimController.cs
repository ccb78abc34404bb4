/*
 * Fans each call out to a fixed set of animations, in array order. The overloads with an id first
 * narrow the set through GetAnimsById, and each animation then runs on its own clock, so nothing
 * here waits for another to end.
 */
namespace Klondike.Game.UI.Widgets;

/// <summary>Plays, stops, poses and measures a view's lite animations, all together or those of one id.</summary>
public sealed class LiteAnimController(params LiteAnim[] liteAnims) : Component
{
    public bool IsPlaying => Array.Exists(liteAnims, static anim => anim.IsPlaying);

    /// <summary>A controller of every lite animation attached to the node or below it.</summary>
    public static LiteAnimController Of(Node root) => root.Attach(new LiteAnimController([.. root.GetAll<LiteAnim>()]));

    public void Init() => Array.ForEach(liteAnims, static anim => anim.Init());

    public void Clear() => Array.ForEach(liteAnims, static anim => anim.Clear());

    public void Play() => Array.ForEach(liteAnims, static anim => anim.Play());

    public void Play(string? id) => Array.ForEach(GetAnimsById(id), static anim => anim.Play());

    public void Stop() => Array.ForEach(liteAnims, static anim => anim.Stop());

    public void Stop(string? id) => Array.ForEach(GetAnimsById(id), static anim => anim.Stop());

    public void Sample(float value) => Array.ForEach(liteAnims, anim => anim.Sample(value));

    public void Sample(string? id, float value) => Array.ForEach(GetAnimsById(id), anim => anim.Sample(value));

    /// <summary>
    /// The match is exact: null finds the animations that have no Id, not the whole set, and an
    /// unknown id gives an empty array.
    /// </summary>
    public LiteAnim[] GetAnimsById(string? id) => Array.FindAll(liteAnims, anim => anim.Id == id);

    public float GetAnimationsTime() => Longest(liteAnims);

    public float GetAnimationsTime(string? id) => Longest(GetAnimsById(id));

    /// <summary>
    /// All start together, so the slowest decides: 0.2 + 0.3 and 0.1 + 0.25 give 0.5. An empty set
    /// gives 0.
    /// </summary>
    private static float Longest(LiteAnim[] anims) =>
        anims.Select(static anim => anim.Delay + anim.Duration).DefaultIfEmpty().Max();
}
