namespace Klondike.Game.Events.Race;

/// <summary>
/// Shows the round: every runner dashes from where the player last saw it. Opening it settles a finished round and
/// pays its box before anything moves, so a page that is closed early has paid all the same.
/// </summary>
public sealed class RacePage : GamePage<RaceUI, RaceInfo>
{
    /// <summary>The name under which other pages find what stands on the hill.</summary>
    public const string SkinParentName = "SkinParent";

    private RaceRoundStage lastRoundStage;
    private bool isPlayerWin, hasReward;
    private PropBoxInfo rewardInfo = PropBoxInfo.None;
    private TreasureBoxResult? boxResult;
    private TreasureBox? boxRewardPreview;

    protected override string ScreenName => "race_scr";

    private static RaceDataMgr Race => RaceDataMgr.Inst;

    protected override void Init()
    {
        Popup = Disappear = PopupType.None;
        IsFullPage = true;
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow(Arg.Source);
        RaceTrackItemInfo[] tracks = TakeSnapshot();
        Settle();
        View.Adapt(UIMgr.Inst.GetPageSize());
        ShowBoxPreview();
        View.Timer.SetTime(Race.ExpireTime - Clock.Now);
        View.Timer.StartCountDown();
        if (lastRoundStage == RaceRoundStage.End)
        {
            View.Desc.Lang(isPlayerWin ? "TalviRaceText3" : "TalviRaceText4");
        }
        else
        {
            View.Desc.Lang("TalviRaceText2", Race.MaxRoundWinCount);
        }

        foreach (var (index, item) in View.TrackItems.Index())
        {
            // Between rounds there is no field, and an empty lane would look broken.
            item.Active = index < tracks.Length;
            if (item.Active)
            {
                item.Enter(tracks[index]);
            }
        }

        View.GameButtonGroup.Enter(new("race_scr", "race_scr", OpenGame, Arg.IsContinue, Arg.ContinueGameType));
        View.StartRoutine(Show());
        if (!Race.HasShowFirstOpenTutor && !Race.HasShowInfo)
        {
            ShowInfo(StartGuide);
            RaceHandler.MarkHasShowGuide();
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, "close_btn", OnClose);
        OnClick(View.InfoButton, () =>
        {
            AnalyzeMgr.SendBtnClick("help_btn", ScreenName, new(info: "talvi_race"));
            ShowInfo(null);
        });
        Register("TutorRaceMaskLight", View.Tutor);
        Register(SkinParentName, View.SkinParent);
    }

    protected override void Clear()
    {
        View.Timer.Pause();
        (lastRoundStage, isPlayerWin, hasReward, rewardInfo, boxResult) = (RaceRoundStage.None, false, false, PropBoxInfo.None, null);
        boxRewardPreview?.ClearClickEvents();
        boxRewardPreview?.Recycle();
        boxRewardPreview = null;
        foreach (var item in View.TrackItems)
        {
            item.Exit();
        }

        View.GameButtonGroup.Exit();
        base.Clear();
    }

    private RaceTrackItemInfo[] TakeSnapshot()
    {
        lastRoundStage = Race.RoundStage;
        isPlayerWin = Race.IsFirstPlace();
        rewardInfo = Race.GetCurRewardInfo();
        hasReward = Race.HasReward();
        return
        [
            .. Race.RacePlayers.Take(RaceUI.TrackCount).Select((racer, index) => new RaceTrackItemInfo(
                racer.Name ?? "",
                racer.LastWinRecord,
                racer.WinRecord,
                Race.MaxRoundWinCount,
                racer.Rank,
                IsPrepareAnim: true,
                racer.IsPlayer,
                Race.GetShowIconIndex(index))),
        ];
    }

    /// <summary>Closes a finished round and pays its box, once: both leave the record before the page shows them.</summary>
    private void Settle()
    {
        if (Race.RoundStage == RaceRoundStage.End)
        {
            RaceHandler.StopRound(Race.HasReward());
        }

        Race.MarkHasShowProgressAnim();
        if (Race.HasReward() && Race.ReceiveReward() is var box && box.BoxId != PropBoxInfo.None.BoxId)
        {
            boxResult = RaceHandler.OpenBox(box);
        }
    }

    private void ShowBoxPreview()
    {
        if (rewardInfo.BoxId == PropBoxInfo.None.BoxId)
        {
            return;
        }

        boxRewardPreview = CommonHandler.GetTreasureBox(rewardInfo.BoxId, View.BoxParent)?.Apply().SetId(rewardInfo.BoxId)
            .SetState(TreasureBoxState.Lock).AddClickEvent(ShowBoxTip);
    }

    private IEnumerator<Wait> Show()
    {
        View.GameButtonGroup.SetButtonInteractable(false);
        float longest = View.TrackItems.Where(item => item.Active && item.Info.TotalWinCount > 0)
            .Select(item => item.ShowRunningAnim()).Append(0).Max();
        yield return Wait.Seconds(longest);
        if (hasReward)
        {
            OpenBox();
        }

        View.GameButtonGroup.SetButtonInteractable(true);
    }

    private void OpenBox()
    {
        if (boxResult is { Type: TreasureBoxType.AllReward } result)
        {
            bool isInResult = ChessHandler.IsInResult();
            UIMgr.Inst.OpenPage(UIType.TreasureBoxAllReward, new TreasureBoxAllRewardInfo
            {
                Result = result,
                ScrShowInfo = "talvi_race",
                ScreenShowSource = ScreenName,
                OriginPos = View.BoxParent.Position,
                OriginScale = View.BoxParent.WorldScale,
                IsLocalAnim = isInResult,
                BeginDrawCardCallback = () =>
                {
                    Close();
                    if (!isInResult)
                    {
                        Arg.Callback?.Invoke(FinishType.BackToHome);
                    }
                },
                AfterDrawCardCallback = () =>
                {
                    if (!UIMgr.Inst.IsOpen(UIType.Race))
                    {
                        OpenStartPage();
                    }
                },
            });
        }

        boxRewardPreview?.ClearClickEvents().SetState(TreasureBoxState.Open);
    }

    private void ShowBoxTip()
    {
        var target = new TipTarget(View.BoxParent.Position, View.BoxParent.Size * View.BoxParent.Scale * new Vector2(1, 0.5f));
        var tip = new BalloonTipInfo(BalloonTipContent.TreasureBoxTip, rewardInfo.Rewards, target, Vertical: BalloonTipVerticalAlign.Down);
        switch (ConfTreasureBox.Get(rewardInfo.BoxId)?.Type)
        {
            case TreasureBoxType.AllReward:
                UIMgr.Inst.ShowTip(tip with { Path = BalloonTipContent.TreasureBoxAllRewardTip, Style = BalloonStyle.TreasureBoxAllReward });
                break;
            case TreasureBoxType.SingleReward:
                UIMgr.Inst.ShowTip(tip);
                break;
        }
    }

    private void OnClose()
    {
        Arg.Callback?.Invoke(FinishType.Normal);
        if (lastRoundStage == RaceRoundStage.End && isPlayerWin)
        {
            OpenStartPage();
        }

        Close();
    }

    /// <summary>Only while the race is on: the week may have ended under the page.</summary>
    private void OpenStartPage()
    {
        if (Race.IsOpen && Race.RoundStage == RaceRoundStage.Prepare)
        {
            UIMgr.Inst.OpenPage(UIType.RaceStart, new RaceStartInfo("race_scr", null, Arg.IsContinue));
        }
    }

    private void OpenGame()
    {
        Arg.OpenGameCallback?.Invoke();
        Close();
    }

    private static void ShowInfo(Action? callback) =>
        UIMgr.Inst.OpenPage(UIType.VerticalFunctionInfo, FunctionInfoUIInfo.Of(FunctionInfoType.Race, "race_scr", callback));

    private static void StartGuide()
    {
        TutorMgr.Inst.Open(TutorType.RaceGuide);
        AnalyzeMgr.SendGuideShow(new("race_play"));
    }
}
