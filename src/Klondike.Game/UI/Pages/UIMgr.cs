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

    // A phone keeps the design's short side; a tablet keeps its long side, or the pages would not fit.
    public void OnLayoutChanged(AbstractLayoutManager manager)
    {
        var (scaler, isLandscape) = (UIGameDefine.ScalerInfo, manager.IsLandscape);
        Root.Reference = isLandscape ? scaler.HorResolution : scaler.VerResolution;
        Root.Match = isLandscape != DeviceDefine.IsLowAspectRatio() ? scaler.HorMatchWeight : scaler.VerMatchWeight;
    }
}
