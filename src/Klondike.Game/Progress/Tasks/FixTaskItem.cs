namespace Klondike.Game.Progress.Tasks;

/// <summary>One task: what to do, how far the player is, what it is worth, and a way to go and do it.</summary>
public sealed class FixTaskItem : Node
{
    public const float RowWidth = 760, RowHeight = 150;

    /// <summary>World units a second at which the experience flies to the bar: from the reward at the row's end, it reaches
    /// the bar in about a second, while the news of the next box still waits its turn.</summary>
    private const float Speed = 12;

    // From the right edge inwards: the reward's star over its amount, then the slot of the button (or of the tick in its
    // place), then the words over the bar. The reward ends every row, so that the stars stand in one column down the list
    // and no row ends in a bare slot; a row with neither button nor tick lets its words and bar reach over the slot.
    private const float EdgeMargin = 12, SlotGap = 8, ButtonWidth = 120, ButtonHeight = 100, RewardWidth = 110, StarSide = 56;
    private const float RewardX = (RowWidth / 2) - EdgeMargin - (RewardWidth / 2);
    private const float ButtonX = RewardX - (RewardWidth / 2) - SlotGap - (ButtonWidth / 2), SlotLeft = ButtonX - (ButtonWidth / 2);

    // The longest words shrink to end a clear gap short of the slot, or of the star where the slot is bare.
    private const float DescLeft = -340, WordsRoom = 4 * SlotGap;

    // The info button stands in the middle of the face, between the bar's end and what follows it, short of the widest
    // amount, so that the reward keeps its room and the button keeps clear of the row's top and bottom edges.
    private const float AmountHalfWidth = 40, InfoScale = 0.8f, InfoRadius = Look.SmallestTarget * InfoScale / 2;

    // The words end half a letter's width short of the info button, so that it reads as a sign of its own while the words
    // keep the size of every other row's. Beside the tick, narrower than the slot, the button stands twice the slot's gap
    // from the tick's own edge, which gives the words the rest of the slot's bare side and keeps air on both of its sides.
    private const float InfoRoom = 20, TickSide = 84;

    // Every bar ends well short of the info button's place, so that the button has air beside it.
    private const float BarLeft = DescLeft + 5, BarHeight = 46;

    // The words sit high and the bar low; without a bar the words sit in the middle of the row's face, which its lip lifts
    // above the row's middle.
    private const float WordsY = 36, BarY = -32, FaceMiddle = 3;

    // The star and its amount stand as one group in the middle of the face, clear of its top and of its lip, with air
    // between the star's lower points and the amount's line, so that the digits never run into the points.
    // The amount is set as the numbers on paper are, dark and solid: an edged white amount this small reads muddy.
    private const float AmountSize = 40, AmountLine = 46, AmountGap = 8;
    private const float GroupHeight = StarSide + AmountGap + AmountLine;
    private const float StarY = FaceMiddle + (GroupHeight / 2) - (StarSide / 2), AmountY = FaceMiddle - (GroupHeight / 2) + (AmountLine / 2);

    private GameFixTask? task;
    private Action<TaskSkipType>? callback;

    public FixTaskItem()
    {
        Progress = Look.Bar(height: BarHeight, tone: Tone.Green);
        UnFinished = new Node().With(Progress.Fill());
        Experience = Look.Plain("", Styles.Number with { Size = AmountSize });
        CollectedIcon = new Node().Sized(RewardWidth, 130)
            .With(Look.Icon(Icons.Star, StarSide).At(0, StarY), Experience.Sized(RewardWidth, AmountLine).At(0, AmountY));
        Finished = Look.Icon(Icons.Tick, TickSide).Hidden();
        GoButton = Look.Button("GoBtn", Tone.Green, ButtonWidth, ButtonHeight);
        InfoButton = Look.InfoButton().Hidden();
        LockMaskButton = Look.Tappable(new Box(Color.Hex(0x3d2208, 0.55f), 30).Sized(RowWidth, RowHeight - 6));
        LockGroup = new Node().Sized(RowWidth, RowHeight).With(
            LockMaskButton, Look.Icon(Icons.Lock, 76).At(-250, 0), Look.Text("TaskLockedText", Styles.Light with { Size = 40 }).At(60, 0));
        Desc.Apply(Styles.Body with { Size = 38, Wraps = false });
        Desc.Alignment = Anchor.Left;
        this.Sized(RowWidth, RowHeight).With(
            Look.ListRow(RowWidth, RowHeight),
            Desc.At(0, WordsY),
            InfoButton.Scaled(InfoScale),
            UnFinished,
            CollectedIcon.At(RewardX, FaceMiddle),
            Finished.At(ButtonX, FaceMiddle),
            GoButton.At(ButtonX, FaceMiddle),
            LockGroup);
    }

    public LangText Desc { get; } = Look.Plain();

    public ProgressBar Progress { get; }

    public Node UnFinished { get; }

    public LangText Experience { get; }

    public Node CollectedIcon { get; }

    public Image Finished { get; }

    public ToneButton GoButton { get; }

    public Node LockGroup { get; }

    public Button LockMaskButton { get; }

    public ToneButton InfoButton { get; }

    public GameFixTask? Task => task;

    public void Enter(GameFixTask? entered, bool willShowFinished, Action<TaskSkipType>? skip)
    {
        task = entered;
        if (entered is null)
        {
            return;
        }

        RefreshUnlockState();
        if (entered.IsUnlock())
        {
            RefreshExperience(willShowFinished);
            RefreshGoButton();
        }

        RefreshDesc();
        RefreshProgress();
        RefreshInfoButton();
        Arrange();
        callback = skip;
        GoButton.AddListener(OnClickGoButton);
        LockMaskButton.AddListener(OnClickLock);
        InfoButton.AddListener(OnClickInfo);
    }

    public void Exit()
    {
        GoButton.RemoveAllListeners();
        LockMaskButton.RemoveAllListeners();
        InfoButton.RemoveAllListeners();
        callback = null;
    }

    /// <summary>Sends the task's experience to the bar's icon, and says how long the flight takes.</summary>
    public float ShowExpFly(Node target, Node flights)
    {
        if (task is null)
        {
            return 0;
        }

        bool isDaily = task.ContentType != TaskContentType.Weekly;
        var (from, to) = (CollectedIcon.Position, target.Position);
        PfxMgr.Inst.Show(new(isDaily ? PfxType.TaskExpFly : PfxType.WeeklyTaskExpFly)
        {
            InfoAssetType = PfxInfoAssetType.TaskExpFly,
            Parent = flights,
            Motion = PfxMotion.Speed,
            Duration = Speed,
            OriginPos = from,
            TargetPos = to,
            Arg1 = $"+{task.Experience}",
            OnFinish = _ =>
            {
                PfxMgr.Inst.Show(new(isDaily ? PfxType.TaskExpCollection : PfxType.WeeklyTaskExpCollection)
                {
                    InfoAssetType = PfxInfoAssetType.TaskExpCollection,
                    OriginPos = target.Position,
                });
                AudioMgr.Inst.PlaySound(SoundIndex.PropGet);
                VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level3);
            },
        });
        RefreshExperience(willShowFinished: false);
        Arrange();
        return Vector2.Distance(from, to) / Speed;
    }

    private void RefreshUnlockState()
    {
        bool isUnlocked = task!.IsUnlock();
        LockGroup.Active = !isUnlocked;
        UnFinished.Active = CollectedIcon.Active = GoButton.Active = isUnlocked;
        Finished.Active = true;
        Experience.SetText($"+{task.Experience}");
    }

    // A task that has just been finished keeps its open look until its experience sets off.
    private void RefreshExperience(bool willShowFinished)
    {
        Experience.SetText($"+{task!.Experience}");
        bool looksFinished = task.IsFinished() && !willShowFinished;
        (Finished.Active, UnFinished.Active) = (looksFinished, !looksFinished);
        Desc.Y = looksFinished ? FaceMiddle : WordsY;
    }

    // The words and the bar reach up to the slot when it holds the button or the tick, and over it when it is bare.
    private void Arrange()
    {
        bool isSlotShown = GoButton.Active || Finished.Active;
        float end = GoButton.Active ? SlotLeft : Finished.Active ? ButtonX - (TickSide / 2) - SlotGap : RewardX - AmountHalfWidth;
        float infoX = end - SlotGap - InfoRadius, barRight = infoX - InfoRadius - (4 * SlotGap);
        float descRight = (isSlotShown ? SlotLeft : RewardX - (StarSide / 2)) - WordsRoom;
        if (InfoButton.Active)
        {
            descRight = Math.Min(descRight, infoX - InfoRadius - InfoRoom);
        }

        Desc.Sized(descRight - DescLeft, 56).At((DescLeft + descRight) / 2, Desc.Y);
        InfoButton.At(infoX, FaceMiddle);
        UnFinished.Sized(barRight - BarLeft, BarHeight).At((BarLeft + barRight) / 2, BarY);
    }

    private void RefreshGoButton() => GoButton.Active = task!.SkipType != TaskSkipType.None && !task.IsFinished();

    private void RefreshDesc() => Desc.LangInfo(task!.GetDescription());

    // A task whose limit is 0 has nothing to show on its bar.
    private void RefreshProgress()
    {
        Progress.FillAmount = task!.Limit > 0 ? (float)task.GetProcess() / task.Limit : 0;
        Progress.Label.SetText(task.GetProcessDesc());
    }

    private void RefreshInfoButton()
    {
        const int TimesExplained = 3;
        InfoButton.Active = task!.Type == GameFixTaskType.PlayCorgi
            && GameTaskDataManager.Inst.GetTaskFinishCountByType(GameFixTaskType.PlayCorgi) < TimesExplained;
    }

    private void OnClickGoButton()
    {
        AnalyzeMgr.SendBtnClick("task_go_btn", "task_scr", new($"{task?.Id}"));
        callback?.Invoke(task?.SkipType ?? TaskSkipType.None);
    }

    private static void OnClickLock() => UIMgr.Inst.TryOpenPage(UIType.EventPreview, new UiInfo { Source = "task_scr" });

    private void OnClickInfo()
    {
        AnalyzeMgr.SendBtnClick("how_pat_btn", "task_scr");
        UIMgr.Inst.ClosePage(UIType.GameTaskTip);
        UIMgr.Inst.OpenPage(UIType.GameTaskTip, new GameTaskTipInfo(InfoButton.Position, WorldRect));
    }
}
