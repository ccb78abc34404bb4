/*
 * Runs the board's page from opening to closing. Prepare draws the saved state and then pours in
 * new energy; OnClickThrow lets the board decide the throw, pays what it won and starts
 * PlayDiceAnim, which rolls, walks and finally calls TryOpenBox. The data is therefore ahead of
 * the picture during a throw, and boxResult and hasFinalReward carry an already paid final box
 * across to its reveal. Clear stops the routines and drops that state, so closing early costs only
 * the show.
 */
using static Klondike.Game.Events.Dice.MonopolyDefine;

namespace Klondike.Game.Events.Dice;

/// <summary>
/// The dice board: each throw spends five energy, rolls the dice and walks the corgi round the ring; prizes are paid at
/// the tap, and the week's fortieth throw opens the final box once the walk is over.
/// </summary>
public sealed partial class MonopolyPage : GamePage<MonopolyUI, MonopolyInfo>
{
    public const string MaskLight = "TutorMonopolyMaskLight", ThrowDiceBtn = "MonopolyThrowDiceBtn";

    private const float RollSeconds = 2.0f, PauseAfterWalk = 1.6f, ProgressSeconds = 0.5f, ClickEffectSeconds = 1;

    private static readonly Color TipColor = new(0.439f, 0.255f, 0.165f);

    private DiceScenery? dice;
    private int dicePoint1, dicePoint2;
    /// <summary>
    /// The throw routine also covers the pause after the walk, so IsThrowing stays true for 1.6 s
    /// after the corgi has stopped.
    /// </summary>
    private Routine? energyRoutine, throwRoutine;
    /// <summary>
    /// What the final box paid, kept from the tap until the box is shown.
    /// </summary>
    private TreasureBoxResult? boxResult;
    private bool hasFinalReward;
    private TreasureBox? boxRewardPreview, boxRewardProgressPreview;

    protected override string ScreenName => "monopoly_scr";

    private static MonopolyDataMgr Board => MonopolyDataMgr.Inst;

    /// <summary>The cell the corgi stands on, 1 to 22.</summary>
    public int CurPlayerIndex { get; private set; }

    /// <summary>A throw is being shown: the dice roll or the corgi walks.</summary>
    public bool IsThrowing => throwRoutine is { IsRunning: true };

    public (int First, int Second) DicePoints => (dicePoint1, dicePoint2);

    public DiceScenery? Dice => dice;

    /// <summary>A total of 2 to 12 split into the first die's face, drawn evenly from the splits that exist.</summary>
    public static int GetRandomPoint(int sum)
    {
        if (sum < FewestPoints || sum > MostPoints)
        {
            return 0;
        }

        // For 9 the faces 3 to 6 qualify, as each leaves 1 to 6 for the second die; 2 leaves only
        // 1, and 12 only 6.
        List<int> faces = [.. Enumerable.Range(1, 6).Where(face => sum - face is >= 1 and <= 6)];
        return faces[Rng.Range(0, faces.Count)];
    }

    protected override void Init()
    {
        base.Init();
        View.Timer.SetFormatter(new CustomTimer.HourMaxFormat());
        dice = SceneryMgr.Inst.CreateScenery<DiceScenery>(SceneryType.Dice);
        if (dice is not null)
        {
            View.DiceSlot.Add(dice.At(0, 0));
        }
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        (IsShowAnim, IsFullPage) = (false, true);
        HoldEscape();
        SendScreenShow(Arg.Source);
        foreach (var (index, cell) in View.GridList.Index())
        {
            // The list counts from 0 and the cells from 1.
            cell.Enter(index + StartGrid);
        }

        View.GameButtonGroup.Enter(new("monopoly_scr", "monopoly_scr", OnOpenGame, Arg.IsContinue, Arg.ContinueGameType));
        // A win fills the energy bar until the week's throws are made; after them a game is only a game.
        View.GameButtonGroup.SayWhatAGameBrings(Board.IsFinishThrow ? "TalviMonopolyPlayDoneText" : "TalviMonopolyPlayText");
        var corgi = BorrowCorgi(View.CorgiParent);
        corgi.SetState(CorgiState.Idle1);
        corgi.SetButtonEnable(false);

        // Taken from the saved square, so a walk cut short by closing the page shows as completed
        // on the next visit.
        CurPlayerIndex = Board.CurGridIndex;
        // The corgi is placed by its cell's position on the next line, so the layout has to be
        // settled first.
        LayoutGroup.RebuildAll(View);
        View.MonopolyCorgi.Position = GetItemByGridIndex(CurPlayerIndex).Position;
        ShowThrowProgress(needAnim: false);
        View.PlayNode.Active = !Board.IsFinishThrow;
        View.FinishNode.Active = Board.IsFinishThrow;
        foreach (var cell in View.GridList)
        {
            cell.RefreshShow();
        }

        View.Timer.SetTime(Board.ExpireTime - Clock.Now);
        View.Timer.StartCountDown();
        // Random faces are needed only until a throw or an earlier opening has set them;
        // afterwards the dice lie as they last fell.
        if (dicePoint1 == 0 || dicePoint2 == 0)
        {
            (dicePoint1, dicePoint2) = (Rng.Range(1, 7), Rng.Range(1, 7));
        }

        dice?.Load();
        dice?.Play(dicePoint1, dicePoint2, animate: false);
        SetShowRewardPreview();
        // Must come before SetEnergyShow, which reads this flag to colour the throw count and
        // switches the button off again while energy is pouring in.
        View.Throw.Interactable = true;
        // The guide waits for the pour to end; without new energy it is tried at once.
        SetEnergyShow(TryShowGuide);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, "close_btn", OnClickClose);
        OnClick(View.InfoButton, OnClickInfo);
        OnClick(View.Throw, OnClickThrow);
        OnClick(View.InfoArea, OnClickInfoArea);
        Register(MaskLight, View.Tutor);
        Register(TutorDefine.MonopolyClock, View.TimerCounter);
        Register(TutorDefine.MonopolyThrowsLeft, View.DescPlate);
        // A tap through the tutorial takes the same path as a tap on the button, so it spends a
        // real throw.
        OnTutorTap(ThrowDiceBtn, View.ThrowBtn, OnClickThrow);
        Listen(MessageCmd.OnMonopolyRotate, Close);
    }

    protected override void Clear()
    {
        foreach (var cell in View.GridList)
        {
            cell.Exit();
        }

        // A pour cut off by closing would leave the button in its waiting state, so it is put back
        // here.
        SayRoll(true);
        // The final box was paid at the tap; forgetting it here skips only its reveal.
        hasFinalReward = false;
        boxResult = null;
        ReleasePreview(ref boxRewardPreview);
        ReleasePreview(ref boxRewardProgressPreview);
        dice?.Cleanup();
        View.Timer.Pause();
        energyRoutine?.Stop();
        throwRoutine?.Stop();
        View.GameButtonGroup.Exit();
        base.Clear();
    }

    /// <summary>
    /// Taken by reference so that the field becomes null, and releasing it again does nothing.
    /// </summary>
    private static void ReleasePreview(ref TreasureBox? box)
    {
        box?.ClearClickEvents();
        box?.Recycle();
        box = null;
    }

    private void OnClickThrow()
    {
        AnalyzeMgr.SendBtnClick("dice_btn", ScreenName);
        // No result means that the landing cell is missing from the table; there is nothing to pay
        // or to walk to.
        if (MonopolyHandler.ThrowDice() is not { } result || result.Result == ThrowResult.HasFinish)
        {
            return;
        }

        if (result.Result == ThrowResult.NoDice)
        {
            // Nothing was spent, so the tap only explains where throws come from.
            ShowDescTip("TalviMonopolyText3", TipTarget.Of(View.ThrowBtn, 1, 1));
            return;
        }

        // Landing on the start counts as passing it and its type is not among the reward types
        // below, so the start prize is paid once.
        if (result.IsPassStartGrid)
        {
            MonopolyHandler.ReceiveGridReward(Board.StartGridReward);
        }

        if (result.EndGridType is MonopolyGridType.Reward1 or MonopolyGridType.Reward2 or MonopolyGridType.Reward3)
        {
            MonopolyHandler.ReceiveGridReward(result.PropInfo);
        }

        // True right after the fortieth throw. OpenBox marks the reward as received, so the board
        // would answer no later on; the field remembers it until the walk is over.
        if (Board.HasFinalReward())
        {
            (boxResult, hasFinalReward) = (MonopolyHandler.OpenBox(), true);
        }

        // The board has already counted this throw, so the number drops while the dice are still
        // rolling.
        View.DiceCount.SetText($"{Board.DiceNum}");
        ShowThrowsReady();
        int first = GetRandomPoint(result.DicePoints);

        // A throw may come during the pause that ends the one before; that one must not reveal the final box or wake
        // the Play button in the middle of this walk.
        throwRoutine?.Stop();
        // The second die takes what the first leaves: a total of 9 with a first face of 4 gives 5.
        throwRoutine = View.StartRoutine(PlayDiceAnim(first, result.DicePoints - first, TryOpenBox));
        ShowThrowProgress(needAnim: true);
        PfxMgr.Inst.Show(new PfxInfo(PfxType.MonopolyBtnClick)
        {
            OriginPos = View.ThrowBtn.Position,
            TargetPos = View.ThrowBtn.Position,
            Duration = ClickEffectSeconds,
        });
        AnalyzeMgr.SendDiceRoll(Board.CurGridIndex, Board.ThrowDiceCount, result.DicePoints);
    }

    private IEnumerator<Wait> PlayDiceAnim(int point1, int point2, Action callBack)
    {
        // Play stays off until the pause has ended, while the throw button comes back as soon as
        // the corgi stands.
        View.GameButtonGroup.SetButtonInteractable(false, "TalviMonopolyPlayWaitText");
        View.Throw.Interactable = false;
        ShowThrowsReady();
        (dicePoint1, dicePoint2) = (point1, point2);
        dice?.Play(point1, point2, animate: true);
        yield return Wait.Seconds(RollSeconds);
        // Waits for the whole walk. With common jumps, 5 points take about 4 × 0.43 + 0.92 = 2.64
        // s after the 2 s roll.
        yield return Wait.For(Move(point1 + point2));
        View.Throw.Interactable = true;
        ShowThrowsReady();
        // The landing effects have time to play before the final box covers the board; a new throw
        // may stop the routine here.
        yield return Wait.Seconds(PauseAfterWalk);
        callBack();
        View.GameButtonGroup.SetButtonInteractable(true);
    }

    private void TryOpenBox()
    {
        // Most throws end without a box, and the flag is cleared after the reveal so that it
        // happens once.
        if (hasFinalReward)
        {
            OpenBox();
            hasFinalReward = false;
        }
    }

    private void OpenBox()
    {
        if (boxResult is { Type: TreasureBoxType.AllReward } result)
        {
            // Over a game's result the reward page only closes the board; elsewhere it also tells
            // the caller to go back home.
            bool isInResult = ChessHandler.IsInResult();
            UIMgr.Inst.OpenPage(UIType.TreasureBoxAllReward, new TreasureBoxAllRewardInfo
            {
                Result = result,
                ScrShowInfo = "monopoly",
                ScreenShowSource = "monopoly_scr",
                OriginPos = View.BoxParent.Position,
                OriginScale = View.BoxParent.Scale,
                BeginDrawCardCallback = isInResult ? Close : BackToHome,
                IsLocalAnim = isInResult,
            });
        }

        // Both pictures of the box are opened, even when no reward page was shown, and a tap no
        // longer brings up their tip.
        foreach (var box in new[] { boxRewardPreview, boxRewardProgressPreview })
        {
            box?.ClearClickEvents().SetState(TreasureBoxState.Open);
        }
    }

    private void BackToHome()
    {
        Close();
        Arg.Callback?.Invoke(FinishType.BackToHome);
    }

    private void ShowThrowProgress(bool needAnim)
    {
        // Read now and kept for the callback, so the text matches the bar's target for this throw.
        int thrown = Board.ThrowDiceCount;
        // Ten throws of 40 fill a quarter of the bar.
        float target = (float)thrown / ThrowsPerWeek;
        if (!needAnim)
        {
            View.Progress.FillAmount = target;
            ShowThrowTexts(thrown);
            return;
        }

        Tween.To(() => View.Progress.FillAmount, fill => View.Progress.FillAmount = fill, target, ProgressSeconds)
            .Targeting(View.Progress)
            .OnComplete(() => ShowThrowTexts(thrown));
    }

    private void ShowThrowTexts(int thrown)
    {
        View.ProgressText.SetText($"{thrown}/{ThrowsPerWeek}");
        int left = ThrowsPerWeek - thrown;
        // With no throws left the plate that counts them down disappears.
        View.DescPlate.Active = left > 0;
        if (left > 0)
        {
            View.Desc.Lang("TalviMonopolyText1", $"<color=#FFDEB0>{left}</color>");
        }
    }

    private void SetShowRewardPreview()
    {
        var reward = Board.FinalReward;
        boxRewardPreview = Preview(View.BoxParent, BalloonTipHorizontalAlign.Center);
        boxRewardProgressPreview = Preview(View.ProgressBoxParent, BalloonTipHorizontalAlign.RightAligning);

        TreasureBox? Preview(Node parent, BalloonTipHorizontalAlign align)
        {
            // The same box appears beside the board and at the progress bar; if none can be made,
            // the preview stays null and later calls skip it.
            var box = CommonHandler.GetTreasureBox(reward.BoxId, parent)?.Apply().SetId(reward.BoxId);
            box?.SetState(Board.HasReceiveFinalReward ? TreasureBoxState.Open : TreasureBoxState.Lock);
            box?.AddClickEvent(() => ShowBoxTip(parent, align));
            return box;
        }
    }

    private void ShowBoxTip(Node parent, BalloonTipHorizontalAlign align)
    {
        var reward = Board.FinalReward;
        // The tip's target is as wide as the box but half as high, both after scaling: 200 high at
        // scale 0.5 gives 50.
        var target = new TipTarget(parent.Position, new(parent.Width * parent.Scale.X, parent.Height * parent.Scale.Y / 2));
        var tip = new BalloonTipInfo(
            BalloonTipContent.TreasureBoxTip, reward.Rewards, target, 25, BalloonTipVerticalAlign.Down, align);
        BoxTip.Show(tip, reward.BoxId);
    }

    private void OnClickInfoArea() =>
        ShowDescTip("TalviMonopolyText2", TipTarget.Of(View.InfoArea, 1) with { Position = View.InfoArea.Position + new Vector2(0, 20) });

    private static void ShowDescTip([TextKey] string key, TipTarget target) => UIMgr.Inst.ShowTip(new(
        BalloonTipContent.DescTip,
        new DescTipContentArg(key, DescColor: TipColor, IsHideShadow: true),
        target,
        Space: -15,
        Style: BalloonStyle.TreasureBoxAllReward));

    private void OnClickInfo()
    {
        OpenHelp(null);
        AnalyzeMgr.SendBtnClick("help_btn", ScreenName, new("monopoly"));
    }

    private static void OpenHelp(Action? callback) =>
        UIMgr.Inst.OpenPage(UIType.VerticalFunctionInfo, FunctionInfoUIInfo.Of(FunctionInfoType.Monopoly, "monopoly_scr", callback));

    private void TryShowGuide()
    {
        if (!Board.HasShowFirstOpenTutor && !Board.HasShowInfo && FirstHelp.CanOpen)
        {
            OpenHelp(ShowGuide);
            // Marked as soon as the help opens, not when the guide ends, so leaving halfway does
            // not bring it back.
            MonopolyHandler.MarkHasShowGuide();
        }
    }

    private void ShowGuide()
    {
        // This runs as the help page's callback, when the board under it may already be closing;
        // the guide needs its button.
        if (IsOpening && !IsClosing)
        {
            TutorMgr.Inst.Open(TutorType.MonopolyGuide);
            // A new week closes the board under the guide; its second step would point at a button that is gone.
            UntilClosed(() => TutorMgr.Inst.Close(TutorType.MonopolyGuide));
            AnalyzeMgr.SendGuideShow(new("monopoly_play"));
        }
    }

    private void OnClickClose()
    {
        // The board closes before the caller hears of it; here the finish is Normal, while the
        // final box's way home reports BackToHome.
        Close();
        Arg.Callback?.Invoke(FinishType.Normal);
    }

    private void OnOpenGame()
    {
        Arg.OpenGameCallback?.Invoke();
        Close();
    }
}
