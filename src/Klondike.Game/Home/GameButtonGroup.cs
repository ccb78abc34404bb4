namespace Klondike.Game.Home;

/// <summary>How an event's page wants its play buttons.</summary>
/// <param name="OpenGameCallback">Runs once a game has started or the view has changed, so that the page can close.</param>
public readonly record struct GameButtonGroupInfo(
    ScrShow.SourceEnum ScrSource,
    BtnClick.SourceEnum BtnSource,
    Action? OpenGameCallback = null,
    bool IsContinue = false,
    GameType ContinueGameType = GameType.Random,
    bool IsHideRandomButton = false);

/// <summary>The way into a game from an event's page: Play, which unfolds the modes, or Continue after a finished game.</summary>
public sealed class GameButtonGroup : Node
{
    private const float ShowSeconds = 0.3f, HideSeconds = 0.15f, FoldedScale = 0.3f, RaisedLabelY = 22;

    // How far the tray reaches above a row that it takes in whole.
    private const float RowClearance = 14;

    private readonly Subscriptions subscriptions = new();
    private GameButtonGroupInfo info;
    private bool isUnfolded;
    private string? waitReason, purpose;

    public GameButtonGroup() => this.Sized(View.Width, View.Height).With(View);

    public GameButtonGroupUI View { get; } = new();

    private ColumnGroup Tray => View.PlayGameGroup;

    /// <summary>
    /// The page's rows that the unfolded tray may reach: it covers each of them whole or not at all, rather than leave half
    /// of one peeking out above it.
    /// </summary>
    public Func<IEnumerable<Node>> RowsUnder { get; set; } = () => [];

    private Node Shade => View.Shade;

    private ModeLauncher Launcher => new(info.ScrSource, info.BtnSource, info.OpenGameCallback) { MarksRankFirst = true };

    public void Enter(GameButtonGroupInfo entered)
    {
        Exit();
        info = entered;
        SetButtonInteractable(true);
        View.PlayGameButton.AddListener(Unfold);
        View.ContinueGameButton.AddListener(Continue);
        View.RandomButton.AddListener(Launcher.PlayClassic);
        View.JourneyButton.AddListener(Launcher.PlayJourney);
        View.DcButton.AddListener(Launcher.PlayDailyChallenge);
        View.BattleGameButton.AddListener(Launcher.PlayBattle);
        (View.RandomButton.Active, View.BattleGameButton.Active) = (!info.IsHideRandomButton, BattleDataMgr.Inst.IsOpen);
        View.FitModes();
        (View.PlayGameButton.Active, View.ContinueGameButton.Active) = (!info.IsContinue, info.IsContinue);

        int level = JourneyDataManager.Inst.Level;
        var hard = JourneyDataManager.Inst.GetHardLevel(level);
        View.PlayJourneyLevelDecorate.Apply(level, hard);
        if (info.ContinueGameType == GameType.Journey)
        {
            View.ContinueJourneyLevelDecorate.Apply(level, hard);
        }

        ShowSecondLines();
        ShowChallenge();
        subscriptions.Add(MessageCmd.OnRandomChallengeTurnOn, ShowChallenge);
    }

    /// <param name="reason">What the greyed buttons wait for, said on them so that the player knows why they are grey.</param>
    public void SetButtonInteractable(bool isInteractable, [TextKey] string? reason = null)
    {
        View.PlayGameButton.Interactable = View.ContinueGameButton.Interactable = isInteractable;
        waitReason = isInteractable ? null : reason;
        ShowSecondLines();
    }

    /// <summary>
    /// Says under New Game and Continue what a game brings on this page, such as the event's prize for a win, where a
    /// bare "New Game" would leave a player to guess.
    /// </summary>
    public void SayWhatAGameBrings([TextKey] string? key)
    {
        purpose = key;
        ShowSecondLines();
    }

    public void Exit()
    {
        foreach (var button in View.GetAll<Button>())
        {
            button.RemoveAllListeners();
        }

        FoldAtOnce();
        View.PlayJourneyLevelDecorate.DisApply();
        View.ContinueJourneyLevelDecorate.DisApply();
        View.NewGameRandomChallenge.Active = View.ContinueRandomChallenge.Active = false;
        subscriptions.Clear();
    }

    // A waiting button says what it waits for; otherwise Continue names the daily challenge's stage (a hard journey level
    // is named by its badge), and either button what a game brings here.
    private void ShowSecondLines()
    {
        bool hasStage = waitReason is null
            && info.ContinueGameType == GameType.DailyChallenge && !DcDataManager.Inst.IsBuffDcCompleted();
        string? line = waitReason ?? purpose;
        ShowSecondLine(View.PlayGameButton, View.PlayWaitText, line is not null);
        ShowSecondLine(View.ContinueGameButton, View.ContinueExtraText, hasStage || line is not null);
        if (line is not null)
        {
            View.PlayWaitText.Lang(line);
        }

        if (hasStage)
        {
            View.ContinueExtraText.Lang("DcresultBtn", DcDataManager.Inst.GameStage);
        }
        else if (line is not null)
        {
            View.ContinueExtraText.Lang(line);
        }
    }

    private static void ShowSecondLine(ToneButton button, LangText line, bool isShown)
    {
        line.Active = isShown;
        button.Row.Y = isShown ? RaisedLabelY : 0;
        line.Apply(Styles.On((button.Interactable ? Tone.Green : Tone.Grey).Edge, GameButtonGroupUI.SecondLineSize));
    }

    private void ShowChallenge()
    {
        bool isOn = RandomChallengeDataManager.Inst.IsRandomChallengeOn;
        View.NewGameRandomChallenge.Active = isOn;
        View.ContinueRandomChallenge.Active = isOn && info.ContinueGameType == GameType.Random;
    }

    private void Unfold()
    {
        AnalyzeMgr.SendBtnClick("activity_play_btn", info.BtnSource);
        FoldAtOnce();
        SetUnfolded(true);
        (Tray.Active, Tray.Alpha, Tray.BlocksPointer) = (true, 1, true);
        float grown = CoverWholeRows();
        Tray.Scaled(grown * FoldedScale).ScaleTo(grown, ShowSeconds).Eased(Ease.OutBack);
        (Shade.Active, Shade.Alpha) = (true, 0);
        Shade.FadeTo(1, ShowSeconds);
        Raise(true);
    }

    /// <returns>The tray's scale.</returns>
    private float CoverWholeRows()
    {
        float grown = WideScale();
        Tray.Scaled(grown);
        Tray.Padding = Tray.Padding with { Top = GameButtonGroupUI.TrayTop, Bottom = GameButtonGroupUI.TrayBottom };
        View.Heighten(0);
        LayoutGroup.RebuildAll(Tray);
        float top = Tray.WorldRect.Max.Y, reach = top, unit = Tray.WorldScale.Y;
        var rows = RowsUnder().Where(row => row.IsShown).Select(row => row.WorldRect).OrderBy(row => row.Min.Y).ToList();
        foreach (var (index, row) in rows.Index())
        {
            if (row.Min.Y < reach && row.Max.Y > reach)
            {
                // The clearance over a row taken in stops at the foot of the next, which it would otherwise cut in turn.
                float next = index + 1 < rows.Count ? rows[index + 1].Min.Y : float.MaxValue;
                reach = Math.Min(row.Max.Y + (RowClearance * unit), next);
            }
        }

        // The modes take the height first, then the tray's title and modes keep to its middle, with as much paper above as
        // below.
        float half = View.Heighten((reach - top) / unit) / 2;
        Tray.Padding = Tray.Padding with { Top = GameButtonGroupUI.TrayTop + half, Bottom = GameButtonGroupUI.TrayBottom + half };
        LayoutGroup.RebuildAll(Tray);
        return grown;
    }

    /// <summary>
    /// On a screen wider than a phone's the tray grows with its width, as a dialog does, so that it spans as much of it as
    /// on a phone, and the rows of a page that widens them; a page that grows itself has already given it a part of that.
    /// </summary>
    private float WideScale()
    {
        float across = Screen.Size.X / Screen.PixelsPerWorldUnit / Math.Max(Tray.Parent!.WorldScale.X, float.Epsilon);
        return Math.Max(1, across / RootCanvas.ReferenceSize.X);
    }

    private void OnTap(Vector2 point)
    {
        if (isUnfolded && !InputMgr.Inst.RectangleContainsScreenPoint(Tray, point))
        {
            SetUnfolded(false);
            Tray.KillTweens();

            // The tray stands over Play, which is free again the moment the tray starts to go.
            Tray.BlocksPointer = false;
            Tray.FadeTo(0, HideSeconds);
            Tray.ScaleTo(Tray.Scale.X * FoldedScale, HideSeconds).OnComplete(() => Tray.Active = false);
            Shade.KillTweens();
            Shade.FadeTo(0, HideSeconds).OnComplete(() =>
            {
                Shade.Active = false;
                Raise(false);
            });
        }
    }

    // Also ends a fold that is under way, which would otherwise hide the tray after it has opened again.
    private void FoldAtOnce()
    {
        SetUnfolded(false);
        Tray.KillTweens();
        Shade.KillTweens();
        Tray.Active = Shade.Active = false;
        Raise(false);
    }

    // While unfolded the group draws above the rest of its page, header buttons too, so that the shade covers them all;
    // it stays below whatever opens over the page.
    private void Raise(bool isRaised)
    {
        int? pageOrder = null;
        for (var node = Parent; node is not null && pageOrder is null; node = node.Parent)
        {
            pageOrder = node.Get<Canvas>()?.SortingOrder;
        }

        View.GetOrAttach<Canvas>().SortingOrder = isRaised && pageOrder is { } order ? order + 1 : null;
    }

    private void SetUnfolded(bool unfolded)
    {
        isUnfolded = unfolded;
        foreach (var mode in View.Modes)
        {
            mode.Interactable = unfolded;
        }

        InputMgr.Inst.OnTap -= OnTap;
        if (unfolded)
        {
            InputMgr.Inst.OnTap += OnTap;
        }
    }

    // The page lies over a finished game, so the game screen is already up.
    private void Continue()
    {
        AnalyzeMgr.SendBtnClick("activity_continue_btn", info.BtnSource);
        var (type, opened) = (info.ContinueGameType, info.OpenGameCallback);
        if (type == GameType.Random)
        {
            Launcher.OfferChallenge(StartNext);
        }
        else
        {
            StartNext();
        }

        void StartNext()
        {
            ResultButtons.Continue("activity_result_scr", type);
            opened?.Invoke();
        }
    }
}
