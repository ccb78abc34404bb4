namespace Klondike.Game.UI.Pages;

/// <summary>The game's page manager, on the root canvas.</summary>
public sealed class UIMgr : AbstractUIManager, ILayoutItem
{
    public static UIMgr Inst => PerRun.Get<UIMgr>();

    public static UIMgr? InstOrNull => PerRun.Find<UIMgr>();

    public static UIMgr Create(RootCanvas canvas)
    {
        var manager = PerRun.Set(canvas.Attach(new UIMgr()));
        foreach (var info in PageRegistry.All)
        {
            manager.AddInfo(info);
        }

        LangText.TranslateEvent += LocaleMgr.Translate;
        LayoutRegister.Add(manager, isExecute: true);
        return manager;
    }

    /// <summary>Takes down every page, and the manager with them.</summary>
    public void Release()
    {
        LayoutRegister.Remove(this);
        ReleaseInternal();
        LangText.TranslateEvent -= LocaleMgr.Translate;
        DestroyNow();
    }

    /// <summary>The parent of the effects that play over the pages.</summary>
    public Node GetPfxRoot() => GetLayer(UILayer.Effect);

    public Vector2 GetPageSize() => Root.Size;

    public bool ShowMessage(MessageInfo info) => OpenPage(UIType.Message, info);

    /// <summary>Shows a tooltip in place of any that is showing.</summary>
    public void ShowTip(BalloonTipInfo info)
    {
        ClosePage(UIType.BalloonTip);
        OpenPage(UIType.BalloonTip, info);
    }

    // A screen at least as long for its width as the design keeps the design's short side, and any wider one its long
    // side, so that every page has at least the design's whole size, on any shape.
    public void OnLayoutChanged(AbstractLayoutManager manager)
    {
        var (scaler, isLandscape) = (UIGameDefine.ScalerInfo, manager.IsLandscape);
        Root.Reference = isLandscape ? scaler.HorResolution : scaler.VerResolution;
        Root.Match = isLandscape != DeviceDefine.IsWiderThanPages() ? scaler.HorMatchWeight : scaler.VerMatchWeight;
    }
}
