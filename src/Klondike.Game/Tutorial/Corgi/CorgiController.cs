namespace Klondike.Game.Tutorial.Corgi;

/// <summary>The mascot on a page: it greets, idles, barks, cheers, answers a tap and speaks through its speech bars.</summary>
public sealed class CorgiController : Node
{
    public const int HighFps = 60, LowFps = 30;
    public const float AutoLowFpsDelay = 4.5f;

    private const float HelpSpeed = 1.17f, BarkTime = 0.6f, RibbonDelay = 0.5f;
    private const float Off = -1;

    // Speech hangs below the muzzle, between the game's counters and its cards.
    private const float BarDrop = 112;

    private readonly Dictionary<ChattingBarStyle, ChattingBarItem> chattingBars = [];
    private readonly Node chattingBarParent;
    private ChattingBarItem? currentChattingBar;
    private CorgiSkin skin;
    private CorgiState originIdle, targetIdle;
    private float idleChangeTime = Off, idleStayTime, autoTime;

    public CorgiController() : base("Corgi") => this.Sized(CorgiSkeleton.FigureWidth, CorgiSkeleton.FigureHeight).With(
        BackEffectSlot = new Node().Sized(0),
        Skeleton = new CorgiSkeleton(),
        FrontEffectSlot = new Node().Sized(0),
        Button = new Button { RaycastTarget = true, Enabled = false }.Fill(),
        chattingBarParent = new Node().Sized(0).From(Anchor.Right, 0, -BarDrop));

    public event Action? ClickCorgiEvent;

    /// <summary>Raised with the place of the bubble that opens, and with null when the corgi falls silent.</summary>
    public event Action<Rect?>? Speaking;

    public CorgiSkeleton Skeleton { get; }

    public Button Button { get; }

    public Node BackEffectSlot { get; }

    public Node FrontEffectSlot { get; }

    public CorgiState State { get; private set; }

    /// <summary>Whether taps and <see cref="SetState"/> are accepted; a tap during the answer to a tap counts too.</summary>
    public bool Interactable { get; set; }

    /// <summary>Whether the figure is posed less often once it has idled for a while.</summary>
    public bool IsAutoFps { get; set; }

    public void Enter()
    {
        Skeleton.SetToSetupPose();
        (IsAutoFps, Interactable) = (false, true);
        SetFps(HighFps);
        SetIdleAutoChange(CorgiState.None, CorgiState.None, Off);
        Button.RemoveAllListeners();
        Button.AddListener(OnClickCorgi, SoundIndex.None);
        SetButtonEnable(true);
        InputMgr.Inst.OnTap -= ResetIdle;
        InputMgr.Inst.OnTap += ResetIdle;
    }

    public void Exit()
    {
        // First, because the end of a touch makes the mascot interactable again.
        Skeleton.ClearTracks();
        (skin, State, Interactable) = (CorgiSkin.None, CorgiState.None, false);
        SetIdleAutoChange(CorgiState.None, CorgiState.None, Off);
        StopRoutines();
        Button.RemoveAllListeners();
        SetButtonEnable(false);
        InputMgr.Inst.OnTap -= ResetIdle;
        foreach (var bar in chattingBars.Values)
        {
            bar.Exit();
        }
    }

    public void SetState(CorgiState state)
    {
        if (Interactable)
        {
            InnerSetState(state);
        }
    }

    /// <summary>Whether that changed the skin.</summary>
    public bool SetSkin(CorgiSkin wanted)
    {
        if (wanted == skin)
        {
            return false;
        }

        skin = wanted;
        Skeleton.Skin = CorgiDefine.CorgiSkinName.GetValueOrDefault(wanted, Skeleton.Skin);
        return true;
    }

    /// <summary>Goes from the origin to the target after that long without a tap anywhere, and back on the next tap.</summary>
    public void SetIdleAutoChange(CorgiState origin, CorgiState target, float seconds) =>
        (originIdle, targetIdle, idleChangeTime, idleStayTime) = (origin, target, seconds, 0);

    public void ShowTip(LangInfo text, float duration, ChattingBarStyle style)
    {
        if (BarOf(style) is not { } bar)
        {
            return;
        }

        // The words keep their size however small a page shows the mascot.
        chattingBarParent.Scale = Vector2.One / (Scale * (Parent?.Scale ?? Vector2.One));
        currentChattingBar = bar;
        bar.Exit();
        bar.Enter(new(text, duration));
        Speaking?.Invoke(bar.OpenRect);
        AnalyzeMgr.SendCorgiShow(text.LangCode0 ?? "");
    }

    public void HideTip() => currentChattingBar?.Exit();

    /// <summary>Shows a new pose in this very frame.</summary>
    public void ForcedRefresh() => Skeleton.Advance(0);

    public void SetFps(int updatesPerSecond) => Skeleton.UpdatesPerSecond = updatesPerSecond;

    public void SetButtonEnable(bool isEnabled) => Button.Enabled = Button.RaycastTarget = isEnabled;

    public void TryStartAutoLowFps() => autoTime = IsAutoFps ? AutoLowFpsDelay : autoTime;

    protected override void Update()
    {
        TryAutoChangeIdle(Clock.Delta);
        TryAutoLowFps(Clock.Delta);
    }

    private void InnerSetState(CorgiState state)
    {
        if (state == State)
        {
            return;
        }

        if (IsAutoFps)
        {
            SetFps(HighFps);
        }

        switch (state)
        {
            case CorgiState.Idle1:
                PlayIdle(CorgiSkeleton.Idle1, State == CorgiState.Idle2 ? CorgiSkeleton.Idle2To1 : null);
                break;
            case CorgiState.Idle2:
                PlayIdle(CorgiSkeleton.Idle2, State == CorgiState.Idle1 ? CorgiSkeleton.Idle1To2 : null);
                break;
            case CorgiState.Welcome: PlayOnce(CorgiSkeleton.Welcome); break;
            case CorgiState.Help: PlayHelp(); break;
            case CorgiState.Win: PlayWin(); break;
            case CorgiState.Touch:
                Interactable = false;
                PlayOnce(CorgiSkeleton.Touch).Ended += () => Interactable = true;
                break;
        }

        State = state;
    }

    private void PlayIdle(string idle, string? bridge)
    {
        if (bridge is null)
        {
            Skeleton.SetAnimation(idle, loop: true);
        }
        else
        {
            Skeleton.SetAnimation(bridge);
            Skeleton.QueueAnimation(idle, loop: true);
        }

        TryStartAutoLowFps();
    }

    private Playback PlayOnce(string animation)
    {
        var entry = Skeleton.SetAnimation(animation);
        entry.Completed += () => InnerSetState(CorgiState.Idle1);
        return entry;
    }

    private void PlayHelp()
    {
        var entry = PlayOnce(CorgiSkeleton.Help);
        entry.TimeScale = HelpSpeed;
        var bark = entry.Clip.AddEvent(
            new(BarkTime, nameof(SkeletonCustomEvent.Help), () => AudioMgr.Inst.PlaySound(SoundIndex.DogBark)));
        entry.Ended += () => entry.Clip.RemoveEvent(bark);
    }

    private void PlayWin()
    {
        var entry = Skeleton.SetAnimation(CorgiSkeleton.Win, loop: true);
        var ribbons = RibbonListener.Request(PfxType.CorgiSlimColourBar, BackEffectSlot, entry.Clip.Length) with
        {
            DelayTime = RibbonDelay,
            IsLoop = true,
        };
        PfxMgr.Inst.Show(ribbons);
        entry.Ended += () => PfxMgr.Inst.RecyclePfx(ribbons);
    }

    // A pat while the corgi still answers the last one is a pat all the same: it counts, though the answer plays on.
    private void OnClickCorgi()
    {
        if (Interactable || State == CorgiState.Touch)
        {
            ClickCorgiEvent?.Invoke();
        }
    }

    private void ResetIdle(Vector2 position)
    {
        idleStayTime = 0;
        if (State == targetIdle)
        {
            InnerSetState(originIdle);
        }
    }

    private void TryAutoChangeIdle(float seconds)
    {
        if (idleChangeTime >= 0 && State == originIdle && (idleStayTime += seconds) > idleChangeTime)
        {
            InnerSetState(targetIdle);
            idleStayTime = 0;
        }
    }

    private void TryAutoLowFps(float seconds)
    {
        if (IsAutoFps && autoTime > 0 && (autoTime -= seconds) <= 0)
        {
            autoTime = 0;
            SetFps(LowFps);
        }
    }

    private ChattingBarItem? BarOf(ChattingBarStyle style)
    {
        if (!chattingBars.TryGetValue(style, out var bar) &&
            CorgiDefine.CorgiChattingBarItemPath.TryGetValue(style, out string? path) &&
            (bar = ResManager.Load<ChattingBarItem>(path, chattingBarParent)) is not null)
        {
            chattingBars[style] = bar;
            bar.Closing += () =>
            {
                if (bar == currentChattingBar)
                {
                    Speaking?.Invoke(null);
                }
            };
        }

        return bar;
    }
}
