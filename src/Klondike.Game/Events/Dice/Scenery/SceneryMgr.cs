namespace Klondike.Game.Events.Dice.Scenery;

/// <summary>The kinds of prop that live apart from the pages and that pages borrow to show.</summary>
public enum SceneryType
{
    None = 0,
    Dice = 1,
}

/// <summary>Where each kind of prop is made from.</summary>
public static class SceneryDefine
{
    public static IReadOnlyDictionary<int, string> SceneryPath { get; } = new Dictionary<int, string>
    {
        [ToInt(SceneryType.Dice)] = DiceScenery.AssetPath,
    };

    public static int ToInt(SceneryType type) => (int)type;
}

/// <summary>A prop that a page shows with <see cref="Load"/> and hides with <see cref="Cleanup"/>.</summary>
public abstract class BaseScenery : Node
{
    public virtual void Init() { }

    public virtual void Load() => Active = true;

    public virtual void Cleanup() => Active = false;
}

/// <summary>Makes each kind of prop once, from its template, and keeps it for the run.</summary>
public sealed class SceneryMgr : Singleton<SceneryMgr>
{
    /// <summary>Props stand this far apart along x until a page takes them in, so that none covers another.</summary>
    private const float Spacing = 50;

    private readonly Dictionary<int, BaseScenery> sceneryPool = new(6);
    private float sceneryPosition;

    private SceneryMgr() { }

    public static SceneryMgr Create() => new();

    public T? CreateScenery<T>(SceneryType type) where T : BaseScenery
    {
        int key = SceneryDefine.ToInt(type);
        if (sceneryPool.TryGetValue(key, out var made))
        {
            return made as T;
        }

        if (!SceneryDefine.SceneryPath.TryGetValue(key, out var path))
        {
            D.Error("[SceneryMgr] Path is null, Type: {0}", type);
            return null;
        }

        if (Load<T>(path, parent: null) is not { } scenery)
        {
            return null;
        }

        sceneryPosition += Spacing;
        scenery.Position = new(sceneryPosition, 0);
        scenery.Init();
        sceneryPool[key] = scenery;
        return scenery;
    }

    public static T? Load<T>(string path, Node? parent) where T : Node => ResManager.Load<T>(path, parent);
}
