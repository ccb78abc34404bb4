namespace Klondike.Game.Assets.Sound;

/// <summary>Clips by index, loaded on first use and kept; or only the last one asked for, when each weighs much.</summary>
internal sealed class ClipLibrary(string kind, Func<int, string?> pathOf, bool keepsLastOnly = false)
{
    private readonly Dictionary<int, AudioClip> clips = [];

    public void Clear() => clips.Clear();

    public AudioClip? Get(int index)
    {
        if (clips.TryGetValue(index, out var clip))
        {
            return clip;
        }

        if (keepsLastOnly)
        {
            clips.Clear();
        }

        string? path = pathOf(index);
        if (path is not null && ResManager.LoadClip(path) is { } loaded)
        {
            return clips[index] = loaded;
        }

        Log.Error($"[AbstractSoundManager] {kind} {index} {(path is null ? "asset path is null" : "loading failed")}");
        return null;
    }
}
