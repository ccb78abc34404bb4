namespace Klondike.Game.Control;

/// <summary>Small operations that several features share.</summary>
public static partial class CommonHandler
{
    private const int WinsForFavouriteMode = 50;

    private static NormalModeData Normal => NormalModeData.Data;

    public static HardState GetHardState() => GameData.Data.NowGamePlayType switch
    {
        PlayType.PaddingOne => HardState.Hard,
        PlayType.PaddingTwo => HardState.SuperHard,
        _ => HardState.Normal,
    };

    /// <summary>Whether the home has no event left to announce.</summary>
    public static bool IsAllActivityUnlocked() =>
        GameTaskDataManager.Inst.IsUnlock && MonthlyFestivalDataMgr.Inst.IsOpen
        && ValmereBuffDataManager.Instance.IsUnlock && ValmereLetterDataMgr.Inst.IsOpen
        && !RaceDataMgr.Inst.IsShowPreviewIcon && !BalloonDataMgr.Inst.IsShowPreviewIcon
        && !MinerDataMgr.Inst.IsShowPreviewIcon && !AdventureDataMgr.Inst.IsShowPreviewIcon;

    /// <summary>At the launch, turns to the view of the mode that the player prefers.</summary>
    public static void TryOpenModePage()
    {
        var view = (UserTagMgr.Inst.GameTypePerf, Normal.NextSessionHomeType) switch
        {
            ("journey", _) => HomeType.Journey,
            ("dc", _) => HomeType.Dc,
            ("random", _) => HomeType.None,
            _ when Normal.WinCount < WinsForFavouriteMode => HomeType.None,
            (_, GameType.DailyChallenge) => HomeType.Dc,
            (_, GameType.Journey) => HomeType.Journey,
            _ => HomeType.None,
        };
        // A tab is chosen by the last game before this launch only, not by one of long ago.
        Normal.NextSessionHomeType = GameType.Random;
        if (view != HomeType.None)
        {
            HomeViewMgr.Inst.OpenHome(view, isAnimated: false, view.Argument(ScrShow.SourceEnum.SourceHomepageScr));
        }
    }

    public static void DoRateUsState() => GeneralData.Data.HasShowRateUs = true;

    public static void MarkShowFirstWinToadyFlag() => EnvDataMgr.Inst.MarkShowFirstWinToadyFlag();

    /// <summary>The start questionnaire is switched off for everyone.</summary>
    public static bool IsShowStartQuestionnaire() => false;

    public static void MarkHasShowStartQuestionnaire() => Normal.HasShowStartQuestionnaire = true;

    public static bool IsShowActivityResultGuide() => !Normal.HasShowActivityResultGuide;

    public static void MarkHasShowActivityResultGuide() => Normal.HasShowActivityResultGuide = true;

    public static bool IsShowExpQuestionnaire() => !Normal.HasShowExpQuestionnaire;

    public static void MarkHasShowExpQuestionnaire() => Normal.HasShowExpQuestionnaire = true;

    public static ExpQuestionnaireResult GetExpQuestionnaireResult() => Normal.ExpQuestionnaireResult;

    public static void SetExpQuestionnaireResult(ExpQuestionnaireResult answer) => Normal.ExpQuestionnaireResult = answer;
}
