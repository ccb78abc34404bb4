/*
 * Runs the page from opening to leaving and keeps its own copy of the round. Prepare fills the
 * fields through ReadRound, draws the state after the last step, and lets PrepareAnim set it back
 * and play the step if there is one to tell. Levels, counts and avatars are drawn from those
 * fields, because ReadRound stops a lost round in the manager. Clear resets them and empties the
 * name lists, which ReadRound only appends to. The page is left through LeaveWithReward or
 * OnOpenGame, which raise or hand on the caller's callbacks and then close it.
 */
namespace Klondike.Game.Events.Adventure;

/// <summary>
/// The islands of the running round. It reads the round once, when it opens; when the round has moved since it was last
/// shown, it tells that step once: survivors hop on, the others drop into the sea, and the counters follow.
/// </summary>
public sealed partial class AdventurePage : GamePage<AdventureUI, AdventureInfo>
{
    /// <summary>
    /// Stands among the name indexes for the player; AdventurePlayerItem.Enter shows the player's
    /// own avatar for anything below 0.
    /// </summary>
    public const int RealPlayerIndex = -1;

    private readonly List<int> standNames = new(9), jumpNames = new(3);
    private readonly List<AdventurePlayerItem> showingStandPlayers = new(9), showingJumpPlayers = new(3);
    private readonly List<PfxInfo> showingPfx = [];
    /// <summary>
    /// The standNames positions whose avatar is already on the map, so that a late landing does not
    /// add a second one.
    /// </summary>
    private readonly HashSet<int> placedStand = [];
    private readonly Vector2 realPlayerIconScale = new(1.2f, 1.2f);
    private ItemCache<AdventurePlayerItem> playerCache = null!;
    private int lastLevel, level, curPlayersNum, lastRemoveNum;
    private bool hasAnim, isRoundWin, isFailAnim;

    protected override string ScreenName => "adventure_scr";

    private static AdventureDataMgr Adventure => AdventureDataMgr.Inst;

    private static bool CanOpenReward => Adventure is { RoundStage: AdventureRoundStage.End, IsRoundWin: true };

    protected override void Init()
    {
        playerCache = new(() => ResManager.Load<AdventurePlayerItem>(AdventurePlayerItem.AssetPath, null)!, View.Map, 9);
        foreach (var (index, island) in View.Islands.Index())
        {
            // An island past the end of Routes gets the default value.
            island.Init(View.Routes.ElementAtOrDefault(index));
        }
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        HoldEscape();
        (IsShowAnim, IsFullPage) = (false, true);
        SendScreenShow(Arg.Source);
        View.FitMap();
        View.GameButtonGroupGameButtonGroup.Enter(new(
            ScreenName, ScreenName, OnOpenGame, Arg.IsContinue, Arg.ContinueGameType, IsHideRandomButton: false));
        ReadRound();
        ShowInfo();
        ShowGuide();
        EnterAllIsland();
        SetAllIslandState(isPreAnim: false);
        ShowPlayerGroup(isPreAnim: false);
        PrepareAnim();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.InfoButtonBtn, OnClickInfo);
        OnClick(View.CloseButtonBtn, OnClickClose);
        // Silent here because the handler gives its own feedback, and only while the player is on
        // island 0.
        OnClick(View.StartPointBtnBtn, OnClickStartPoint, SoundIndex.None, VibrationLevel.None);
        OnClick(View.EndPointBtnBtn, OnClickEndPoint);
        Register("AdventureMarkLight1", View.TutorTrans1Trans);
        Register("AdventureMarkLight2", View.TutorTrans2Trans);
        Register(TutorDefine.AdventureTreasure, View.TreasureArt);
        Register(TutorDefine.AdventureCounters, View.Counters);
        Register(TutorDefine.AdventurePlay, View.GameButtonGroupGameButtonGroup);
        View.Resized += OnResized;
        UntilClosed(() => View.Resized -= OnResized);
    }

    protected override void Clear()
    {
        View.GameButtonGroupGameButtonGroup.Exit();
        (lastLevel, level, curPlayersNum, lastRemoveNum) = (0, 0, 0, 0);
        (hasAnim, isRoundWin, isFailAnim) = (false, false, false);
        standNames.Clear();
        jumpNames.Clear();
        View.TimerCusTimer.Pause();
        ExitAllIsland();
        RecyclePlayerGroup();
        showingPfx.ForEach(info => PfxMgr.Inst.RecyclePfx(info));
        showingPfx.Clear();
        foreach (var (counter, count) in new[] { (View.LevelNumText, View.LevelNumIncreaseNumEff), (View.PlayerNumText, View.PlayerNumIncreaseNumEff) })
        {
            // A page closed in the middle of a count would otherwise keep the count running and
            // the number enlarged.
            count.StopEffect();
            counter.KillTweens(complete: true);
        }

        base.Clear();
    }

    private void ReadRound()
    {
        var adventure = Adventure;
        (lastLevel, level, curPlayersNum, lastRemoveNum) =
            (adventure.LastLevel, adventure.Level, adventure.CurPlayersNum, adventure.LastRemoveNum);
        (hasAnim, isRoundWin) = (adventure.HasProgressAnim(), adventure.IsRoundWin);
        isFailAnim = adventure.RoundStage == AdventureRoundStage.End && !isRoundWin;
        standNames.AddRange(adventure.StandNames);
        jumpNames.AddRange(adventure.JumpNames);
        // The player takes the first place in the group they belong to, replacing the name there:
        // a lost step turns jumpNames 4, 7 into -1, 7. An empty group is left as it is.
        var withPlayer = hasAnim && isFailAnim ? jumpNames : standNames;
        if (withPlayer.Count > 0)
        {
            withPlayer[0] = RealPlayerIndex;
        }

        // Comes after hasAnim is read and before the step is played, so the mark does not wait for
        // the animation to finish.
        adventure.MarkHasProgressAnim();
        if (isFailAnim)
        {
            // Comes last, once the round's numbers and names have been copied.
            adventure.StopRound();
        }
    }

    private void ShowInfo()
    {
        View.TimerCusTimer.SetTime(Adventure.RoundExpireTime - Clock.Now);
        View.TimerCusTimer.StartCountDown();
        // PlayerIsland keeps a lost step at the old level: on a fall between 2 and 3 it still
        // shows 2.
        ShowLevel(PlayerIsland);
        ShowPlayers(curPlayersNum);
    }

    private void ShowLevel(long shown) => View.LevelNumText.SetText(LevelText(shown));

    private void ShowPlayers(long shown) => View.PlayerNumText.SetText(PlayersText(shown));

    /// <summary>
    /// Shared by the still text and the running count, so both read alike.
    /// </summary>
    private static string LevelText(long shown) => $"{shown}/{AdventureDataMgr.MaxLevel}";

    private static string PlayersText(long shown) => $"{shown}/{AdventureDataMgr.FieldSize}";

    private void ShowGuide()
    {
        if (!Adventure.HasShowInfo && !Adventure.HasShowFirstOpenTutor && FirstHelp.CanOpen)
        {
            // The tutorial waits for the info page's callback, while the mark below is set at
            // once.
            OpenInfo(StartGuide);
            AdventureHandler.MarkHasShowAdventureGuide();
        }
    }

    private static void StartGuide()
    {
        TutorMgr.Inst.Open(TutorType.AdventureGuide);
        AnalyzeMgr.SendGuideShow(new("adventure_play"));
    }

    private static void OpenInfo(Action? callback) => UIMgr.Inst.OpenPage(
        UIType.VerticalFunctionInfo, FunctionInfoUIInfo.Of(FunctionInfoType.Adventure, "adventure_scr", callback));

    private void OnClickInfo()
    {
        AnalyzeMgr.SendBtnClick("help_btn", ScreenName, new(info: "adventure"));
        OpenInfo(null);
    }

    private void OnClickClose()
    {
        AnalyzeMgr.SendBtnClick("close_btn", ScreenName);
        LeaveWithReward();
    }

    /// <summary>A won round goes on to its prize, which then runs the callback; otherwise the callback runs now.</summary>
    private void LeaveWithReward()
    {
        // A prize page that fails to open falls through to the callback, so the caller still hears
        // that the page is done.
        if (!CanOpenReward || !UIMgr.Inst.OpenPage(UIType.AdventureReward, new AdventureRewardInfo(ScreenName, Arg.Callback)))
        {
            Guard.Raise(Arg.Callback);
        }

        Close();
    }

    private void OnOpenGame()
    {
        Guard.Raise(Arg.OpenGameCallback);
        Close();
    }

    /// <summary>
    /// Rebuilds the state after the step even while the step is being played: ShowPlayerGroup fills
    /// placedStand, and flights still in the air then land without adding an avatar.
    /// </summary>
    private void OnResized()
    {
        if (!IsOpening)
        {
            return;
        }

        ExitAllIsland();
        EnterAllIsland();
        RecyclePlayerGroup();
        ShowPlayerGroup(isPreAnim: false);
        View.FitMap();
    }
}
