using System.Text;

namespace Klondike.Game.UI.Layout;

/// <summary>Reads the stored arrangements, picks the one that suits the screen, and announces the screen's size.</summary>
public abstract class AbstractLayoutManager : Component
{
    public const string JsonFolder = "Config/Layout/Json";
    public const string BinaryFolder = "Config/Layout/Bin";

    private readonly HashSet<string> filesRead = [];

    /// <summary>The manager that layout items are handed.</summary>
    public static AbstractLayoutManager RegisterHelper => PerRun.Get<AbstractLayoutManager>();

    public bool IsLandscape { get; private set; }

    public virtual bool IsRtl { get; set; }

    public bool UseJson { get; set; }

    protected LayoutHelper LayoutHelper { get; } = new();

    public virtual IReadOnlyList<LayoutConfig> GetLayoutConfig(LayoutHead head)
    {
        LoadPageSets();
        return LayoutHelper.GetConfig($"{Directed(IsLandscape ? LayoutType.HorDef : LayoutType.VerDef)}{head.HeadName}");
    }

    /// <summary>Tells every layout item of the screen's size, now and again in the next frame.</summary>
    public virtual void OnRectTransformDimensionsChange()
    {
        IsLandscape = Screen.Width > Screen.Height;
        PrepareLayoutChange();
        LayoutRegister.InvokeLayoutChanged();
        After(0, LayoutRegister.InvokeAfterLayoutChanged);
    }

    protected void InitInternal()
    {
        PerRun.Set(this);
        LoadLayoutConfig();
        OnRectTransformDimensionsChange();
    }

    protected virtual void LoadLayoutConfig() => LoadPageSets();

    protected virtual void PrepareLayoutChange() { }

    protected virtual string GetAssetPath(string layoutTypeName) => $"{(UseJson ? JsonFolder : BinaryFolder)}/{layoutTypeName}";

    /// <summary>The asset's bytes, or null when there is none.</summary>
    protected abstract byte[]? Load(string path);

    /// <summary>Reads a set of arrangements, once in a run.</summary>
    protected void LoadFile(string layoutTypeName)
    {
        if (!filesRead.Add(layoutTypeName) || Load(GetAssetPath(layoutTypeName)) is not { } bytes)
        {
            return;
        }

        if (UseJson)
        {
            LayoutHelper.LoadConfig(Encoding.UTF8.GetString(bytes));
        }
        else
        {
            LayoutHelper.LoadConfig(bytes);
        }
    }

    private void LoadPageSets()
    {
        LoadFile($"{Directed(LayoutType.VerDef)}");
        LoadFile($"{Directed(LayoutType.HorDef)}");
    }

    private LayoutType Directed(LayoutType leftToRight) => IsRtl ? leftToRight + 1 : leftToRight;
}
