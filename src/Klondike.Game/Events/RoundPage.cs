namespace Klondike.Game.Events;

/// <summary>
/// What the pages of a round share: the clock, the way into a game, the help and the first guide, the tips of the boxes,
/// the reward page of a box of every reward, and closing, which offers the next round after a win.
/// </summary>
public abstract class RoundPage<TView, TInfo> : GamePage<TView, TInfo>
    where TView : RoundUI
    where TInfo : struct, IRoundInfo
{
    private bool isBoxShown, isWaiting;

    /// <summary>What was open when the box's page opened; kept after this page has gone, for the box calls back later.</summary>
    private HashSet<BasePage> pagesBeforeBox = [];

    /// <summary>What tells this kind of round from the other: its names, its help, its guide and its week's end.</summary>
    protected abstract RoundNames Names { get; }

    /// <summary>Whether the round that this opening settled was won: closing then offers the next.</summary>
    protected abstract bool IsRoundWon { get; }

    /// <summary>Whether this opening paid a box, whose reward page follows the tracks' motion.</summary>
    protected abstract bool HasFinalReward { get; }

    /// <summary>Whether the paid box has been shown, on a tap or after the tracks.</summary>
    protected bool IsBoxShown => isBoxShown;

    /// <summary>What the greyed way into a game says that it waits for, while the tracks play and the box is still to show.</summary>
    protected virtual string WaitText => Names.WaitText;

    protected override void Init()
    {
        Popup = Disappear = PopupType.None;
        IsFullPage = true;
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        HoldEscape();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, "close_btn", OnClickClose);
        OnClick(View.InfoButton, OnClickInfo);
        Register(Names.TutorName, View.Tutor);
        Register(TutorDefine.RoundGoal, View.GoalRibbon);
        Register(TutorDefine.RoundClock, View.Clock);
        Listen(Names.RotateMessage, OnRotate);
    }

    protected override void Clear()
    {
        isBoxShown = isWaiting = false;
        View.GoalRibbon.Active = true;
        View.Timer.Pause();
        View.GameButtonGroup.Exit();
        base.Clear();
    }

    /// <summary>Starts the clock, the way into a game and the tracks' motion, and shows the help with its guide once.</summary>
    protected void Enter(DateTime expireTime, bool isGuideDue)
    {
        View.Timer.SetTime(expireTime - Clock.Now);
        View.Timer.StartCountDown();
        View.GameButtonGroup.Enter(new(ScreenName, ScreenName, OnOpenGame, Arg.IsContinue, Arg.ContinueGameType));
        View.StartRoutine(Show());
        if (isGuideDue)
        {
            ShowInfo(StartGuide);
        }
    }

    /// <summary>Plays the tracks from where the player last saw them.</summary>
    /// <returns>How long the player should watch before the box opens.</returns>
    protected abstract float PlayTracks();

    protected abstract void OpenBox();

    /// <summary>Only while the event is on: the week may have ended under the page.</summary>
    protected abstract void OpenStartPage();

    /// <summary>Shows a box of every reward drawing its cards, flying from where the box stood.</summary>
    protected void OpenBox(TreasureBoxResult? boxResult, Node origin, [TextKey] string captionKey)
    {
        if (boxResult is not { Type: TreasureBoxType.AllReward } result)
        {
            return;
        }

        bool isInResult = ChessHandler.IsInResult();
        pagesBeforeBox = [.. UIMgr.Inst.OpenPages];
        UIMgr.Inst.OpenPage(UIType.TreasureBoxAllReward, new TreasureBoxAllRewardInfo
        {
            Result = result,
            ScrShowInfo = Names.EventName,
            ScreenShowSource = ScreenName,
            OriginPos = origin.Position,
            OriginScale = origin.WorldScale,
            IsLocalAnim = isInResult,
            BeginDrawCardCallback = isInResult ? Close : BackToHome,
            AfterDrawCardCallback = TryOpenStartPage,
            CaptionKey = captionKey,
        });
    }

    /// <summary>
    /// Opens a box's tip under it. The tip falls over the goal's ribbon below the boxes, which steps aside until the tip
    /// closes rather than show a cut end of its words or a bare end of its cloth beside the tip, and so do the marks under
    /// the ribbon once it lies on any of them, which would peek out half hidden under its edge.
    /// </summary>
    protected void ShowBoxTip(PropBoxInfo box, TipTarget target, float space = 25)
    {
        BoxTip.Show(new(BalloonTipContent.TreasureBoxTip, box.Rewards, target, space, BalloonTipVerticalAlign.Down), box.BoxId);
        if (UIMgr.Inst.OpenPages.OfType<BalloonTipPage>().FirstOrDefault() is { } tip)
        {
            View.GoalRibbon.Active = false;
            // The marks step aside together: one left alone would read as a stray, a bronze with no gold or silver.
            var shown = View.MarksUnderTips.Where(mark => mark.IsShown && mark.Alpha > 0).ToList();
            var covered = shown.Any(mark => mark.WorldRect.Overlaps(tip.AtRest)) ? shown : [];
            covered.ForEach(mark => mark.Alpha = 0);
            View.StartRoutine(ShowGoalAfterTip(covered));
        }
    }

    private IEnumerator<Wait> ShowGoalAfterTip(List<Node> covered)
    {
        yield return Wait.Until(() => !UIMgr.Inst.IsOpen(UIType.BalloonTip));
        View.GoalRibbon.Active = true;
        covered.ForEach(mark => mark.Alpha = 1);
    }

    private IEnumerator<Wait> Show()
    {
        isWaiting = true;
        View.GameButtonGroup.SetButtonInteractable(false, WaitText);
        yield return Wait.Seconds(PlayTracks());
        ShowDueBox();

        isWaiting = false;
        View.GameButtonGroup.SetButtonInteractable(true);
    }

    private void OnClickClose()
    {
        Arg.Callback?.Invoke(FinishType.Normal);
        if (IsRoundWon)
        {
            OpenStartPage();
        }

        Close();
    }

    /// <summary>
    /// The box was paid when the page opened, so it is shown only once: when the winner taps it, after the tracks, or
    /// before the page goes.
    /// </summary>
    protected void ShowDueBox()
    {
        if (HasFinalReward && !isBoxShown)
        {
            isBoxShown = true;
            OpenBox();

            // A box opened early leaves the button waiting for the tracks alone.
            if (isWaiting)
            {
                View.GameButtonGroup.SetButtonInteractable(false, WaitText);
            }
        }
    }

    /// <summary>The week took its round along: there is nothing left here to watch or to play for but a box already paid.</summary>
    private void OnRotate()
    {
        ShowDueBox();
        Arg.Callback?.Invoke(FinishType.Normal);
        Close();
    }

    private void OnClickInfo()
    {
        AnalyzeMgr.SendBtnClick("help_btn", ScreenName, new(info: Names.EventName));
        ShowInfo(null);
    }

    private void BackToHome()
    {
        Close();
        Arg.Callback?.Invoke(FinishType.BackToHome);
    }

    /// <summary>
    /// Offers the next round once the box's cards are drawn, when this page has already gone, unless the player has gone on
    /// to another page meanwhile: the offer would come over it.
    /// </summary>
    private void TryOpenStartPage()
    {
        if (!UIMgr.Inst.IsOpen(UIType) && !UIMgr.Inst.OpenPages.Any(IsOpenedSinceBox))
        {
            OpenStartPage();
        }
    }

    private bool IsOpenedSinceBox(BasePage page) =>
        page is { IsVisible: true, IsClosing: false }
        && page.UIType is not (UIType.TreasureBoxAllReward or UIType.DeckDrawOne or UIType.DeckDrawTen)
        && page.BaseUI.Canvas.SortingOrder is >= (int)UILayer.Panel and < (int)UILayer.Effect
        && !pagesBeforeBox.Contains(page);

    private void OnOpenGame()
    {
        Arg.OpenGameCallback?.Invoke();
        Close();
    }

    private void ShowInfo(Action? callback) =>
        UIMgr.Inst.OpenPage(UIType.VerticalFunctionInfo, FunctionInfoUIInfo.Of(Names.HelpTopic, ScreenName, callback));

    /// <summary>The guide points into this page, so a week that closed it under the help leaves the guide out.</summary>
    private void StartGuide()
    {
        if (!IsOpening || IsClosing)
        {
            return;
        }

        TutorMgr.Inst.Open(Names.Guide);
        AnalyzeMgr.SendGuideShow(new(Names.GuideName));
    }
}
