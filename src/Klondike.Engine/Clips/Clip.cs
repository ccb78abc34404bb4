namespace Klondike.Engine.Clips;

/// <summary>A value at a time, and the ease that leads up to it from the key before.</summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A named moment of a clip.</summary>
public sealed class ClipEvent(float time, string name, Action? action = null)
{
    public float Time => time;

    public string Name => name;

    internal Action? Action => action;
}

/// <summary>
/// Keyframed properties of particular nodes:
/// <c>new Clip("Pop", 0.4f).Scale(star, (0, 0), (0.4f, 1, Ease.OutBack)).Call(0.2f, Chime)</c>.
/// </summary>
public sealed class Clip(string name, float length)
{
    private readonly List<Track> tracks = [];
    private readonly List<ClipEvent> events = [];

    public string Name => name;

    public float Length => length;

    /// <summary>Whether a <see cref="ClipPlayer"/> repeats it.</summary>
    public bool Loops { get; private set; }

    public IReadOnlyList<ClipEvent> Events => events;

    internal IReadOnlyList<Track> Tracks => tracks;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip X(Node node, params ClipKey<float>[] keys) => Add(new(node, "X", () => node.X, x => node.X = x), keys);

    public Clip Y(Node node, params ClipKey<float>[] keys) => Add(new(node, "Y", () => node.Y, y => node.Y = y), keys);

    /// <summary>Keys the anchored position.</summary>
    public Clip Move(Node node, params ClipKey<Vector2>[] keys) => X(node, Part(keys, v => v.X)).Y(node, Part(keys, v => v.Y));

    public Clip ScaleX(Node node, params ClipKey<float>[] keys) =>
        Add(new(node, "ScaleX", () => node.Scale.X, x => node.Scale = node.Scale with { X = x }), keys);

    public Clip ScaleY(Node node, params ClipKey<float>[] keys) =>
        Add(new(node, "ScaleY", () => node.Scale.Y, y => node.Scale = node.Scale with { Y = y }), keys);

    public Clip Scale(Node node, params ClipKey<float>[] keys) => ScaleX(node, keys).ScaleY(node, keys);

    public Clip Rotate(Node node, params ClipKey<float>[] keys) =>
        Add(new(node, "Rotation", () => node.Rotation, angle => node.Rotation = angle), keys);

    public Clip Fade(Node node, params ClipKey<float>[] keys) =>
        Add(new(node, "Alpha", () => node.Alpha, alpha => node.Alpha = alpha), keys);

    /// <summary>Switches the node on or off at each key.</summary>
    public Clip Show(Node node, params ClipKey<bool>[] keys) => Add(
        new(node, "Active", () => node.Active ? 1 : 0, on => node.Active = on > 0.5f, IsSwitch: true),
        Part(keys, on => on ? 1 : 0));

    /// <summary>Keys any other number.</summary>
    public Clip Value(Func<float> get, Action<float> set, params ClipKey<float>[] keys) => Add(new(set, "", get, set), keys);

    public Clip Call(float time, Action action)
    {
        AddEvent(new(time, "", action));
        return this;
    }

    public ClipEvent AddEvent(ClipEvent added)
    {
        events.Insert(events.FindLastIndex(known => known.Time <= added.Time) + 1, added);
        return added;
    }

    public void RemoveEvent(ClipEvent removed) => events.Remove(removed);

    /// <summary>Poses the nodes as they are at that time. No event is raised.</summary>
    public void Sample(float time)
    {
        foreach (var track in tracks)
        {
            track.Channel.Set(track.ValueAt(time));
        }
    }

    private static ClipKey<float>[] Part<T>(ClipKey<T>[] keys, Func<T, float> part) =>
        [.. keys.Select(key => new ClipKey<float>(key.Time, part(key.Value), key.Ease))];

    private Clip Add(Channel channel, ClipKey<float>[] keys)
    {
        tracks.Add(new(channel, keys));
        return this;
    }
}
