namespace Klondike.Game.Tutorial.Guides;

/// <summary>
/// Offers at most one one-shot prompt of the meta game each time the home opens: a pending recovery first, then the first
/// guide whose moment has come, then the request for notifications.
/// </summary>
public sealed class HomeOpenFlow : WorkFlow
{
    public const string Source = "homepage_scr";

    protected override void Build()
    {
        AddWork(1, new DataRecoverHomeOpenGuide(), WorkType.Continue);
        Work[] offers =
        [
            new DailyRewardGuide(), new GameClickGuide(), new JourneyGuide(), new DcWelcomeGuide(), new BattleHomeGuide(),
            new DeckUnlockGuide(), new MonthlyFestivalGuide(), new TreatContestUnclaimedRewardGuide(), new AdventureStartGuide(), new RaceStartGuide(),
            new BalloonStartGuide(),
        ];
        Array.ForEach(offers, offer => AddWork(1, offer, WorkType.Break));
        AddWork(2, new PushAuthorityGuide(), WorkType.Continue);
    }
}

public sealed class DataRecoverHomeOpenGuide : Work
{
    public override bool CanWork() => DataRecoverMgr.Inst.NeedRecover();

    public override void DoWork()
    {
        DataRecoverMgr.Inst.MarkHasRecover();
        Show(UIType.DataRecover, new CallbackUiInfo(HomeOpenFlow.Source, Finish));
    }
}

public sealed class DailyRewardGuide : Work
{
    public override bool CanWork() => DailyRewardDataMgr.Inst.IsOpen && DailyRewardHandler.CanAutoShowDailyReward;

    public override void DoWork()
    {
        DailyRewardHandler.AutoShowDailyReward(HomeOpenFlow.Source, Finish);
        FinishWithPage(UIType.DailyReward);
    }
}

/// <summary>Points a newcomer at the button that deals a game.</summary>
public sealed class GameClickGuide : Work
{
    public override bool CanWork() => !GeneralData.Data.HasPlayGuide;

    public override void DoWork()
    {
        GeneralData.Data.HasPlayGuide = true;
        TutorMgr.Inst.Open(TutorType.ClickNewGameGuide);
        AnalyzeMgr.SendGuideShow("newuser_guide");
        Finish();
    }
}

public sealed class JourneyGuide : Work
{
    public override bool CanWork() =>
        Contains.WinCount >= JourneyDataManager.GetJourneyGuideWinCount()
        && JourneyDataManager.Inst is { HasShowGuide: false, HasShowFunctionInfo: false };

    public override void DoWork()
    {
        JourneyDataManager.Inst.HasShowGuide = true;
        HomeIconFlight.Present(TutorDefine.HomeJourneyTap, "icon_journey_exhibit", TutorType.JourneyHomeGuide);
        AnalyzeMgr.SendGuideShow("journey_home");
        Finish();
    }
}

public sealed class DcWelcomeGuide : Work
{
    private const int Wins = 15;

    public override bool CanWork() =>
        DcDataManager.Inst is { HasShowDcWelcome: false, HasShowBuffDcCompensateGuide: false, IsOpenDc: true }
        && Contains.WinCount >= Wins;

    public override void DoWork()
    {
        DcHandler.SetHasShowDcWelcome(true);
        HomeIconFlight.Present(TutorDefine.HomeDcTap, "icon_dc_exhibit", TutorType.DcWelcomeGuide);
        AnalyzeMgr.SendGuideShow("dc_home");
        Finish();
    }
}

public sealed class BattleHomeGuide : Work
{
    public override bool CanWork() =>
        BattleDataMgr.Inst is { IsOpen: true, HasShowHomeGuide: false, HasShowGuide: false }
        && Contains.WinCount >= BattleDefine.ShowBattleHomeGuideWinCount;

    /// <summary>Without the home's battle button the corgi would point at nothing, so it then says nothing.</summary>
    public static void ShowNewBattleGuide()
    {
        if (UIMgr.Inst.FindTransform(TutorDefine.NewBattleButton) is not null)
        {
            TutorMgr.Inst.Open(TutorType.NewBattleGuide);
        }
    }

    public override void DoWork()
    {
        UIMgr.Inst.TryOpenPage(UIType.BattleHomeGuide, new CallbackUiInfo(HomeOpenFlow.Source, ShowNewBattleGuide));
        Finish();
    }
}

public sealed class DeckUnlockGuide : Work
{
    /// <summary>The name the tab bar gives its deck button for guides.</summary>
    public const string DeckTab = "HomeTapDeckButtonCollection";

    public override bool CanWork() =>
        DeckPacketDataMgr.Inst.NeedShowUnlockGuide && Contains.WinCount >= DeckPacketDataMgr.Inst.GetDeckGuideWinCount();

    public override void DoWork()
    {
        HomeIconFlight.Present(DeckTab, "icon_deck_exhibit", TutorType.DeckFingerGuide);
        DeckPacketHandler.MarkHasShowUnlockGuide();
        AnalyzeMgr.SendGuideShow("deck_home");
        Finish();
    }
}

/// <summary>Introduces the month's festival once it has opened for a player who has won a good many games.</summary>
public sealed class MonthlyFestivalGuide : Work
{
    private const int Wins = 85, AdjustedWins = 115, AdjustedPlayDays = 2;

    public override bool CanWork()
    {
        var festival = MonthlyFestivalDataMgr.Inst;
        bool isAdjusted = AbTestMgr.Inst.EventAdjustV3;
        return festival.IsOpen && festival.HasUnlockTip && !festival.HasShowUnlockGuide
            && Contains.WinCount >= (isAdjusted ? AdjustedWins : Wins)
            && EnvDataMgr.Inst.PlayDays >= (isAdjusted ? AdjustedPlayDays : 0);
    }

    /// <summary>A confirmed festival ends the whole opening: its page is the one prompt of this visit.</summary>
    public static void ConfirmCallback()
    {
        Interrupt();
        MonthlyFestivalHandler.MarkHasUnlockTip();
        UIMgr.Inst.TryOpenPage(UIType.MonthlyFestival, new MonthlyFestivalInfo("guide_scr"));
    }

    public static void Interrupt() => WorkFlowMgr.Inst.Interrupt<HomeOpenFlow>();

    public override void DoWork()
    {
        MonthlyFestivalHandler.MarkHasShowUnlockGuide();
        AnalyzeMgr.SendGuideShow("festival_home");
        Show(UIType.MonthlyFestivalUnlock, new MonthlyFestivalUnlockInfo("result_scr", ConfirmCallback, Finish));
    }
}

public sealed class TreatContestUnclaimedRewardGuide : Work
{
    public override bool CanWork() => GemDataManager.Instance.TipUnclaimedReward;

    public override void DoWork()
    {
        UIMgr.Inst.TryOpenPage(UIType.TreatContestUnclaimedReward, new TreatContestUnclaimedRewardInfo(HomeOpenFlow.Source, null));
        GemDataManager.Instance.MarkHasShowUnclaimedReward();
        Finish();
    }
}

public sealed class AdventureStartGuide : Work
{
    public override bool CanWork() => AdventureDataMgr.Inst.IsOpen && AdventureDataMgr.Inst.NeedShowJoinToday();

    public override void DoWork()
    {
        AdventureDataMgr.Inst.MarkHasShowJoinToday();
        UIMgr.Inst.TryOpenPage(UIType.AdventureStart, new AdventureStartInfo(HomeOpenFlow.Source, IsFromResultPage: false));
        Finish();
    }
}

/// <summary>The race's round is about to start, and the player has won enough today to be asked in.</summary>
public sealed class RaceStartGuide : Work
{
    private const int Wins = 15;

    public override bool CanWork() => RaceDataMgr.Inst is { CanStartRound: true } race
        && !race.HasShownRaceStart() && race.IsLastRaceEndDateCross() && race.UnlockDailyWinCount >= Wins;

    // The page calls the same finish when it closes; the flow has ended by then and takes no notice.
    public override void DoWork()
    {
        RaceDataMgr.Inst.MarkHasShowRaceStart();
        UIMgr.Inst.TryOpenPage(UIType.RaceStart, new RaceStartInfo(HomeOpenFlow.Source, Finish, IsFromResultPage: false));
        Finish();
    }
}

public sealed class BalloonStartGuide : Work
{
    private const int Wins = 15;

    public override bool CanWork() => BalloonDataMgr.Inst is { CanStartRound: true } balloon
        && !balloon.HasShownBalloonStart() && balloon.IsLastBalloonEndDateCross() && balloon.UnlockDailyWinCount >= Wins;

    public override void DoWork()
    {
        BalloonDataMgr.Inst.MarkHasShowBalloonStart();
        Show(UIType.BalloonStart, new BalloonStartInfo(HomeOpenFlow.Source, Finish, IsFromResultPage: false));
    }
}

/// <summary>Asks for notifications once per save, at the first home opening after many wins.</summary>
public sealed class PushAuthorityGuide : Work
{
    private const int Wins = 100;

    public static void CheckPushPermissionOnGuide()
    {
        if (!GeneralData.Data.PushAuthority)
        {
            PushMgr.Inst.CheckPermission(RequestPermissionType.System, "home");
            GeneralData.Data.PushAuthority = true;
        }
    }

    public override bool CanWork() => !GeneralData.Data.PushAuthority && Contains.WinCount >= Wins;

    public override void DoWork()
    {
        CheckPushPermissionOnGuide();
        Finish();
    }
}
