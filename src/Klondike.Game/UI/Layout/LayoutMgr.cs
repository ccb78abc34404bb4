/*
 * Serves table heads the arrangements that fit the current screen shape and hand, and sets the
 * camera's half height to suit. Loading reads two sets by name; each later lookup joins a set's
 * name to the head's name, and other heads go to the base class.
 */
namespace Klondike.Game.UI.Layout;

/// <summary>Chooses the table's arrangement by the screen's shape and the player's hand, and sizes the camera.</summary>
public sealed class LayoutMgr : AbstractLayoutManager
{
    public const float DefCameraSizeVer = 10.24f;
    public const float LowCameraSizeVer = 7.68f;
    public const float DefCameraSizeHor = 5.76f;

    public static LayoutMgr Inst => PerRun.Get<LayoutMgr>();

    private static TableLayoutType RightHandType =>
        !DeviceDefine.IsLowAspectRatio() ? TableLayoutType.VerRight169
        : ChessViewDefine.IsLowLargeAspectRatio() ? TableLayoutType.VerRight43Large
        : TableLayoutType.VerRight43;

    public static LayoutMgr Create(Node owner)
    {
        var manager = PerRun.Set(owner.Attach(new LayoutMgr()));
        manager.InitInternal();
        return manager;
    }

    public override IReadOnlyList<LayoutConfig> GetLayoutConfig(LayoutHead head) =>
        head is TableHead ? GetTableLayoutConfig(head) : base.GetLayoutConfig(head);

    /// <summary>
    /// With RightHandType at VerRight43 and the left hand chosen, adding 1 gives VerLeft43, so head
    /// "X" looks up "VerLeft43X". An unknown name yields an empty list.
    /// </summary>
    public IReadOnlyList<LayoutConfig> GetTableLayoutConfig(LayoutHead head) =>
        LayoutHelper.GetConfig($"{RightHandType + (StoreRoot.Inst.Settings.IsLeftHand ? 1 : 0)}{head.HeadName}");

    protected override void LoadLayoutConfig()
    {
        // Both hands are read, so switching hands needs no further loading.
        LoadFile($"{RightHandType}");
        LoadFile($"{RightHandType + 1}");
    }

    protected override void PrepareLayoutChange() => Screen.CameraHalfHeight =
        IsLandscape ? DefCameraSizeHor : DeviceDefine.IsLowAspectRatio() ? LowCameraSizeVer : DefCameraSizeVer;

    protected override byte[]? Load(string path) => ResManager.LoadBytes(path);
}
