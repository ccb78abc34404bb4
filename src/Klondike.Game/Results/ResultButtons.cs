/*
 * Sets up the two buttons after a win and carries out what Continue does. Refresh reads the
 * current game type and the daily challenge and journey managers, clears what an earlier showing
 * may have left, and then adds what the type calls for. Continue asks the daily challenge manager
 * the same question about a completed date, so the look of the buttons and the way they lead
 * agree.
 */
namespace Klondike.Game.Results;

/// <summary>The Home and Continue buttons after a win: how they read, and where they lead, for each type of game.</summary>
public sealed class ResultButtons : RowGroup
{
    public const float ButtonHeight = 156;

    private const float CaptionLift = 20;

    public ResultButtons() : base(gap: 32)
    {
        this.With(
            HomepageButton = Look.Button("HomeTitle", Tone.Amber, 330, ButtonHeight),
            ContinueButton = Look.Button("ContinueBtn", Tone.Green, 550, ButtonHeight));
        ExtraText = ContinueButton.Face.Add(Look.Plain("", Styles.On(Tone.Green.Edge, Styles.SmallestSize)).At(0, -40));
        JourneyLevelDecorate = ContinueButton.Add(new JourneyLevelDecorate());
    }

    public ToneButton ContinueButton { get; }

    public ToneButton HomepageButton { get; }

    public LangText ExtraText { get; }

    public JourneyLevelDecorate JourneyLevelDecorate { get; }

    /// <summary>Starts the next game, by default of the type just won; a completed date leads to the calendar instead.</summary>
    public static void Continue(ScrShow.SourceEnum source, GameType? type = null)
    {
        // A type passed in goes before the current game's. The guarded daily challenge case has to
        // stand before the plain one, which takes the dates that still have a stage to play.
        switch (type ?? Contains.NowGameType)
        {
            case GameType.DailyChallenge when DcDataManager.Inst.IsBuffDcCompleted():
                HomeViewMgr.Inst.GameExit(HomeType.Dc, false, new BuffDcNodeInfo(source, IsShowCoinFly: true));
                break;
            case GameType.DailyChallenge:
                DcHandler.ContinueBuffDcGame();
                break;
            case GameType.Journey:
                JourneyHandler.TryNextInResult();
                break;
            case GameType.Battle:
                ChessMgr.Inst.BattleNewGame(InterAdPosition.GameNext);
                break;
            default:
                ChessMgr.Inst.NewGame(InterAdPosition.GameNext);
                break;
        }
    }

    /// <summary>Leaves for the home view that the type of game belongs to.</summary>
    public static void GoHome(ScrShow.SourceEnum source) => GameLeaving.GoHome(source);

    public void Refresh()
    {
        var (type, dc, journey) = (Contains.NowGameType, DcDataManager.Inst, JourneyDataManager.Inst);
        bool isDateDone = type == GameType.DailyChallenge && dc.IsBuffDcCompleted();
        bool hasNextStage = type == GameType.DailyChallenge && !isDateDone;
        // On a completed date Continue itself leads to a home view, so Home would be a second way
        // out.
        HomepageButton.Active = !isDateDone;
        // The button's own row moves up by 20 to make room for the extra line, which sits 40 below
        // the middle.
        ContinueButton.Row.Y = hasNextStage ? CaptionLift : 0;
        ExtraText.Active = hasNextStage;
        ExtraText.SetText("");
        // Taken off for every type, or a journey level's decoration would stay on when the next
        // win is of another type.
        JourneyLevelDecorate.DisApply();
        if (hasNextStage)
        {
            ExtraText.Lang("DcresultBtn", dc.GameStage);
        }
        else if (type == GameType.Journey)
        {
            // The win has already moved the journey on, so this is the level that comes next, not
            // the one just won.
            var hard = journey.GetHardLevel(journey.Level);
            ExtraText.Active = hard >= JourneyLevelHard.Hard;
            JourneyLevelDecorate.Apply(journey.Level, hard);
        }
    }
}
