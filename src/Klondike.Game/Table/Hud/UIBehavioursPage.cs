namespace Klondike.Game.Table.Hud;

/// <summary>The page over the table for as long as the player is in a game. Its argument is the screen it came from.</summary>
public sealed partial class UIBehavioursPage : GamePage<UIBehavioursUI, ScrShow.SourceEnum>
{
    protected override string ScreenName => "game_scr";

    private const float ForceShowSeconds = 3;

    /// <summary>
    /// The felt left between a squeezed column's last card and the bar, so that the card does not read as tucked under
    /// it. A column that would then lose its cards' indexes takes up to two thirds of it back.
    /// </summary>
    public const float ColumnMargin = 40;

    /// <summary>While above 0, a tap on the cloth does not put the bar away.</summary>
    private int forceShow;
    private bool wasBannerDue;

    /// <summary>Where the falling cards of a victory bounce.</summary>
    public Node WinEffectFloor => View.Bottom;

    private BehaviourPropBar PropBar => View.PropBar;

    public (float Top, float Bottom) GetCardTouchLimit() => (View.Top.Position.Y, PropBar.Position.Y);

    public float GetCardMoveLimit() => View.Top.Position.Y;

    /// <summary>The top of the tool bar, which what floats over the table keeps above.</summary>
    public float GetPropBarTop() => PropBar.WorldRect.Max.Y;

    public Vector2 GetPropPos(PropType type) => PropBar.GetPropItem(type)?.Position ?? Vector2.Zero;

    public Vector2 GetPropFlyOriginPos() => View.Content!.Position;

    public Vector2 GetGameDescPos() => View.SpecialTip.Position;

    public void SetPropBarForceShow(bool isForced) => forceShow = Math.Max(forceShow + (isForced ? 1 : -1), 0);

    public override void OnUpdate()
    {
        bool isBannerDue = AdMgr.Inst.IsBannerShow() == AdState.Success;
        if (isBannerDue && !wasBannerDue)
        {
            MakeRoomForBanner();
        }

        wasBannerDue = isBannerDue;
    }

    protected override void Init()
    {
        IsShowAnim = false;
        UIMgr.Inst.AddTransform(UIGameDefine.UIBehaviourBottomName, View.Bottom);
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        (forceShow, wasBannerDue) = (0, false);
        foreach (var widget in View.Widgets)
        {
            widget.Apply();
        }

        TakeCorgi();
        StandOverDeviceBar();
        Arrange();
        SendScreenShow(Arg);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.BackButton, OnClickBack);
        OnClick(PropBar.SettingsButton, OnClickSettings);
        OnClick(PropBar.NewGameButton, OnClickNewGame);
        Register(TutorDefine.JourneyQuest1Trans, View.SpecialTip);
        // The gifts of levels 5 and 10 are helpers, and the guide that hands them over lights the bar they fly to.
        Register(TutorDefine.JourneyQuest5Trans, View.PropBar);
        Register(TutorDefine.JourneyQuest10Trans, View.PropBar);
        Listen<ReviveGameInfo>(MessageCmd.OnReviveGame, OnReviveGame);
        Listen(MessageCmd.OnLeftHandChange, Arrange);
        Listen(MessageCmd.OnClickBg, ToggleBar);
        Listen<PropUpdateInfo>(MessageCmd.PropUpdate, KeepBarForGain);
        Listen(MessageCmd.OnPropUpdateAnimFinish, () => SetPropBarForceShow(false));
        AddCorgiEvents();
    }

    protected override void Clear()
    {
        foreach (var widget in View.Widgets)
        {
            widget.DisApply();
        }

        base.Clear();
    }

    private void Arrange()
    {
        PropBar.CompleteMotion();
        View.TableHead.OnLayoutChanged(LayoutMgr.Inst);
        PropBar.ArrangeButtons();
        var card = ChessViewMgr.Inst.CardTable.View.Pool;
        View.Bottom.Y = (card.Height * 0.5f * card.Scale.Y) + BehaviourPropBar.BarHeight + ColumnMargin;
    }

    // A phone's home bar lies over the foot of the screen: the bar's buttons stand above it, its shade reaching under it.
    private void StandOverDeviceBar() =>
        View.BottomPanel.Y = Math.Max(View.BottomPanel.Y, AdMgr.Inst.GetBannerOffset() * View.Height / Screen.Height);

    // A banner has a height only once it is up. The room stays, or every dialog that hides it would move the bar.
    private void MakeRoomForBanner() => After(0.1f, () =>
    {
        float pixels = OrvaneKit.AdModule.GetBannerSizePixel(AdDefine.PlacementId.MainBanner) + AdMgr.Inst.GetBannerOffset();
        View.BottomPanel.Y = Math.Max(View.BottomPanel.Y, pixels * View.Height / Screen.Height);
    });

    private void ToggleBar()
    {
        if (PropBar.IsHidden)
        {
            PropBar.Show();
        }
        else if (forceShow == 0)
        {
            PropBar.Hide();
        }
    }

    private void KeepBarForGain(PropUpdateInfo update)
    {
        if (!update.IsUse && PropBar.GetPropItem(update.Type) is not null)
        {
            PropBar.Show();
            SetPropBarForceShow(true);
            After(ForceShowSeconds, () => forceShow = 0);
        }
    }

    private void OnReviveGame(ReviveGameInfo info) => PfxMgr.Inst.Show(new(PfxType.ReviveSuccess)
    {
        InfoAssetType = PfxInfoAssetType.ReviveSuccess,
        OriginPos = GetPropFlyOriginPos(),
        TargetPos = GetGameDescPos(),
        Arg0 = info.IntParam,
        OnFinish = _ =>
        {
            HudEffects.Burst(PfxType.PropGetBoom, GetGameDescPos());
            HudEffects.Chime();
            Messager.Dispatch(MessageCmd.OnRefreshTopMove);
            Messager.Dispatch(MessageCmd.OnRefreshCardPoolOfDrawCard);
        },
    });
}
