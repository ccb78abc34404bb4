/*
 * Fills the slots from the event faces, starts the opening routine and answers the player's taps.
 * Prepare sets up everything that Script reads before starting it, while AddEvent ties the
 * buttons, the guide's tap and a forced unlock to their handlers. The win flow's callback travels
 * in info and is called through Finish, either by Script or by the guide's tap. Continue and Home
 * leave the page separately from that callback.
 */
namespace Klondike.Game.Results.Collection;

/// <summary>Shows what a win did for the events, then lets the win flow go on and waits for Continue or Home.</summary>
public sealed partial class ActivitiesResultPage : GamePage<ActivitiesResultUI, ActivitiesResultInfo>
{
    protected override string ScreenName => "activity_result_scr";

    /// <summary>
    /// The order here decides both the slot order and which locked event is previewed. There are
    /// ten faces for eight slots, so a showing event past the eighth gets no slot.
    /// </summary>
    private readonly EventFace[] faces =
    [
        new GemFace(), new TaskFace(), new ValmereBuffFace(), new ValmereLetterFace(), new MonthlyFestivalFace(),
        new RaceFace(), new BalloonFace(), new MonopolyFace(), new MinerFace(), new AdventureFace(),
    ];

    private ActivitiesResultInfo info;

    private static bool IsChallengeNext =>
        RandomChallengeDataManager.Inst.IsRandomChallengeOn && Contains.NowGameType == GameType.Random;

    protected override void Init() => (IsShowAnim, IsFullPage) = (false, true);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        info = Arg;
        // Comes before everything below that looks at Preview.Active, and before Script, which
        // collects its gains from the slots' icons.
        FillSlots(isPrepare: true);
        if (CommonHandler.IsShowActivityResultGuide())
        {
            // Uses the same test as ShowGuide, which marks the guide as shown only later, so the
            // offer is held before the guide opens.
            ForPreviews(preview => preview.HoldOffer());
        }

        View.ButtonGroup.Refresh();
        RefreshChallengeTag();
        View.SkipCollection.Refresh(SkipCollectionToggle.IsOffered);
        View.DailyReward.Active = View.PropCount.Active = false;
        var corgi = BorrowCorgi(View.CorgiSlot);
        corgi.SetSkin(CorgiSkin.Normal);
        corgi.SetState(CorgiState.Welcome);
        SendScreenShow("result_scr", View.Slots.Any(slot => slot.Preview.Active) ? "lock" : "none");
        StartRoutine(Script());
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.ButtonGroup.ContinueButton, OnClickContinue);
        OnClick(View.ButtonGroup.HomepageButton, OnClickHome);
        OnClick(View.DailyReward, OnClickDailyReward);
        Register(UIGameDefine.ResultContinue, View.ButtonGroup.ContinueButton);
        Register(UIGameDefine.ResultPropCount, View.PropCount);
        Register(UIGameDefine.ResultPropIcon, View.PropCount.Icon);
        Register(UIGameDefine.ResultPropNum, View.PropCount.Label);
        // The guide lights the board along its panel's outline, and raises its title over the dark with it, so that its
        // words about the events point at a board named so.
        Register("ActivityResultMarkLight", View.Board);
        Register(TutorDefine.ActivityResultTitle, View.Ribbon);
        Listen(MessageCmd.OnRandomChallengeTurnOn, RefreshChallengeTag);
        Listen<ActivityType>(MessageCmd.OnActivityForceUnlock, OnActivityForceUnlock);
        Listen<string>(MessageCmd.OnClickTutorMask, flag =>
        {
            if (flag == TutorDefine.ActivityResultClickType)
            {
                ForPreviews(preview => preview.ReleaseOffer());
                ShowButtonsAfterGuide();
                Finish();
            }
        });
    }

    protected override void Clear()
    {
        // Leaving a slot stops its pending unlock burst and resets its offer's tweens.
        foreach (var slot in View.Slots)
        {
            slot.Exit();
        }

        base.Clear();
    }

    private void OnClickDailyReward()
    {
        AnalyzeMgr.SendBtnClick("daily_reward_icon", ScreenName);
        UIMgr.Inst.TryOpenPage(UIType.DailyReward, new DailyRewardInfo(ScreenName, null));
    }

    /// <summary>The open events in their order, with the first one that only lacks wins at its place among them.</summary>
    private void FillSlots(bool isPrepare)
    {
        // A closed event without a Lock is passed over. With A open, B closed without a lock, C
        // and D locked and E open, the slots show A, C, E and then stay empty.
        var preview = faces.FirstOrDefault(face => face is { IsOpen: false, Lock: not null });
        var showing = faces.Where(face => face.IsOpen || face == preview).ToList();
        foreach (var (index, slot) in View.Slots.Index())
        {
            slot.Enter(showing.ElementAtOrDefault(index), isPrepare);
        }
    }

    private void ForPreviews(Action<LockActivityResultIcon> act)
    {
        foreach (var slot in View.Slots.Where(slot => slot.Preview.Active))
        {
            act(slot.Preview);
        }
    }

    private void RefreshChallengeTag() => View.ChallengeTag.Active = IsChallengeNext;

    private void OnActivityForceUnlock(ActivityType type)
    {
        // Once open, the event takes the place its preview had, and the next locked one may appear
        // in turn.
        FillSlots(isPrepare: false);
        View.Slots.Skip(1).FirstOrDefault(slot => slot.Icon.Face?.Type == type)?.PlayUnlockAnim();
    }

    private void OnClickContinue()
    {
        AnalyzeMgr.SendBtnClick("continue_btn", ScreenName);
        // When the challenge page opens, it receives Continue as its callback and this page stays
        // until that runs; if it does not open, the flow continues directly.
        if (!IsChallengeNext || !UIMgr.Inst.OpenPage(UIType.RandomChallengeStart, new RandomChallengeStartInfo(ScreenName, Continue)))
        {
            Continue();
        }
    }

    private void Continue()
    {
        ResultButtons.Continue(ScreenName);
        Close();
    }

    private void OnClickHome()
    {
        AudioMgr.Inst.StopSound();
        AnalyzeMgr.SendBtnClick("home_btn", ScreenName);
        ResultButtons.GoHome(ScreenName);
        Close();
    }

    /// <summary>
    /// The callback is taken out of info before it runs, so a second call, even from within the
    /// callback, does nothing.
    /// </summary>
    private void Finish()
    {
        (var finish, info) = (info.Finish, info with { Finish = null });
        finish?.Invoke();
    }
}
