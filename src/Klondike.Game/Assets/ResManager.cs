using System.Text;
using Newtonsoft.Json;

namespace Klondike.Game.Assets;

/// <summary>The one door to the game's assets.</summary>
public static class ResManager
{
    private static Store State => PerRun.State<Store>();

    /// <summary>A new instance of the template at that path, or null when there is none of this type.</summary>
    public static T? Load<T>(string path, Node? parent) where T : Node => State.Instantiate(path, parent) as T;

    /// <summary>A shipped data file, named without its ending; null when there is none.</summary>
    public static byte[]? LoadBytes(string path) => ReadShipped(path + ".bytes");

    /// <summary>An asset from a bundle, or null after the bundle manager has said why not.</summary>
    public static byte[]? LoadAsset(string path)
    {
        byte[]? asset = BundleManager.Instance.Load(path);
        if (asset is not null)
        {
            BundleManager.Instance.Unload(path);
        }

        return asset;
    }

    public static bool ExistAsset(string path, bool checkFile) => BundleManager.Instance.Exist(path, checkFile);

    public static AudioClip? LoadClip(string path)
    {
        try
        {
            return ReadShipped(path + ".wav") is { } file ? AudioClip.FromWav(path, file) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public static PfxInfoAsset? LoadInfoAsset(string path) =>
        AssetCatalogue.All.Select(catalogue => catalogue.InfoAssets.GetValueOrDefault(path)).FirstOrDefault(asset => asset is not null);

    /// <summary>Loads in the next frame. All who wait for one path by then get the same instance.</summary>
    public static void LoadAsync(string path, Action<Node?> callback, Node? parent)
    {
        var waiting = State.AsyncRequests;
        waiting[path] = waiting.GetValueOrDefault(path) + callback;
        App.Current.Post(() =>
        {
            if (waiting.Remove(path, out var callbacks) && callbacks is not null)
            {
                callbacks(Load<Node>(path, parent));
            }
        });
    }

    public static void AbortAsyncLoad(string path, Action<Node?> callback)
    {
        if (State.AsyncRequests.ContainsKey(path))
        {
            State.AsyncRequests[path] -= callback;
        }
    }

    /// <summary>
    /// A sprite of the game's own art is an error to miss; a downloaded one may simply not be there yet. In a bundle an
    /// atlas is one asset: a JSON object from sprite name to SVG text.
    /// </summary>
    public static Sprite? GetSpriteFromPool(string atlas, string spriteName, bool isBundle = false)
    {
        if (isBundle && !State.BundledAtlases.Contains(atlas) && ExistAsset(atlas, checkFile: true) && LoadAsset(atlas) is { } file)
        {
            State.BundledAtlases.Add(atlas);
            try
            {
                var sprites = JsonConvert.DeserializeObject<Dictionary<string, string>>(Encoding.UTF8.GetString(file));
                Sprites.AddSource(atlas, name => sprites?.GetValueOrDefault(name));
            }
            catch (JsonException error)
            {
                D.Error("[ResManager]: The atlas {0} cannot be read: {1}", atlas, error.Message);
            }
        }

        return isBundle ? Sprites.Find($"{atlas}/{spriteName}") : Sprites.Get(atlas, spriteName);
    }

    public static Sprite? GetPropSprite(PropType type) =>
        ConfProps.Get((int)type) is { } row ? GetSpriteFromPool(row.Atlas, row.PropIcon) : null;

    /// <summary>Makes ahead of time what would otherwise stall its first use.</summary>
    public static void Preload()
    {
        PushCorgi(Load<CorgiController>(CorgiAssets.CorgiPath, null));
    }

    /// <summary>
    /// Builds the home's tabs that are slowest to build, so that the tap on a tab only fills and shows it. Each is built
    /// in a frame of its own while the logo shows.
    /// </summary>
    public static IEnumerator<Wait> BuildTabs()
    {
        if (UIMgr.Inst.HasPage(UIType.BuffDc))
        {
            var tab = UIMgr.Inst.GetPage<BuffDcPage>(UIType.BuffDc);
            yield return Wait.Frame;
            tab?.BuildAhead();
            yield return Wait.Frame;
        }
    }

    public static CorgiController GetCorgi(Node parent) => Take<CorgiController>(CorgiAssets.CorgiPath, parent)!;

    public static void PushCorgi(CorgiController? corgi)
    {
        if (corgi is not null)
        {
            Park(CorgiAssets.CorgiPath, corgi);
        }
    }

    /// <summary>The box of that template that was put back last, or a new one.</summary>
    public static TreasureBox? GetTreasureBox(string path, Node parent)
    {
        var box = Take<TreasureBox>(path, parent);
        if (box is null)
        {
            D.Error("[ResManager]: There is no treasure box at {0}", path);
        }

        return box?.SetPath(path);
    }

    public static void PutTreasureBox(TreasureBox box) => Park(box.Path, box);

    /// <summary>The instance of that template that was parked last, or a new one.</summary>
    public static T? Take<T>(string path, Node parent) where T : Node
    {
        while (State.Parked(path).TryPop(out var parked))
        {
            if (!parked.IsDestroyed)
            {
                return (T)parent.Add(parked.At(0, 0).Scaled(1).Rotated(0));
            }
        }

        return Load<T>(path, parent);
    }

    /// <summary>Takes the instance out of the scene and keeps it for <see cref="Take"/>.</summary>
    public static void Park(string path, Node instance)
    {
        if (!instance.IsDestroyed && !State.Parked(path).Contains(instance))
        {
            instance.SetParent(null);
            State.Parked(path).Push(instance);
        }
    }

    private static byte[]? ReadShipped(string relative)
    {
        try
        {
            return File.ReadAllBytes(Folders.Content(relative));
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }

    private sealed class Store
    {
        private readonly Dictionary<string, Stack<Node>> parked = [];
        private bool hasTemplates;

        public Dictionary<string, Action<Node?>?> AsyncRequests { get; } = [];

        public HashSet<string> BundledAtlases { get; } = [];

        public Stack<Node> Parked(string path) => parked.TryGetValue(path, out var stack) ? stack : parked[path] = [];

        public Node? Instantiate(string path, Node? parent)
        {
            if (!hasTemplates)
            {
                hasTemplates = true;
                foreach (var (known, build) in AssetCatalogue.All.SelectMany(catalogue => catalogue.TemplateRecipes))
                {
                    Templates.Register(known, build);
                }
            }

            return Templates.Instantiate(path, parent);
        }
    }
}
