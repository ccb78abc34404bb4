using Klondike.LocalKit;
using Newtonsoft.Json;

namespace Klondike.Workbench;

/// <summary>
/// The real game on the windowless host, as tests and tools start it. Disposing it throws when the game has logged
/// an error that <see cref="ExpectError"/> did not claim.
/// </summary>
public sealed partial class GameSession(HeadlessOptions? options = null) : HeadlessHost(options)
{
    // Nobody watches the start-up or a wait for the day clock, so they pass in a few long frames.
    private const float LongFrameSeconds = 0.25f;
    private const float DayClockSeconds = 3.5f;
    private const float SetupTimeoutSeconds = 60;

    private bool isEditingSave;

    /// <summary>The launch asks what it asks a new player. Otherwise that counts as answered.</summary>
    public bool IsFirstRun { get; init; }

    /// <summary>
    /// The home and the journey offer their one-shot tutors. Otherwise, unless this is a first run, they count as shown,
    /// since they would cover the home or the table of a test that plays on.
    /// </summary>
    public bool OffersTutors { get; init; }

    /// <summary>The launch reads the art and compiles the code ahead, as it does in the window.</summary>
    public bool WarmsUp { get; init; }

    /// <summary>The game's start in the latest launch.</summary>
    public Launcher? Launcher { get; private set; }

    /// <summary>A game that has just finished its set-up.</summary>
    /// <param name="save">Changes a new player's save before the launch.</param>
    /// <param name="kit">The content of kit.json; see <see cref="WriteKit"/>.</param>
    /// <param name="isFirstRun">See <see cref="IsFirstRun"/>.</param>
    /// <param name="offersTutors">See <see cref="OffersTutors"/>.</param>
    public static GameSession Start(
        Action<StoreRoot>? save = null,
        object? kit = null,
        HeadlessOptions? options = null,
        bool isFirstRun = false,
        bool offersTutors = false)
    {
        var game = new GameSession(options) { IsFirstRun = isFirstRun, OffersTutors = offersTutors };
        try
        {
            if (kit is not null)
            {
                game.WriteKit(kit);
            }

            game.Relaunch(edit: save);
            return game;
        }
        catch
        {
            game.Errors.Clear();
            game.Dispose();
            throw;
        }
    }

    /// <summary>Closes the game if it is running, lets time pass, and launches it to the end of its set-up.</summary>
    public void Relaunch(TimeSpan after = default, Action<StoreRoot>? edit = null)
    {
        Quit();
        Time.Advance(after);
        if (edit is not null)
        {
            EditSave(edit);
        }

        Launch();
        FinishSetup();
    }

    /// <summary>Runs a launched game to the end of its set-up.</summary>
    public void FinishSetup() => InLongFrames(() =>
    {
        RunUntil(() => WorkFlowMgr.InstOrNull is not null, SetupTimeoutSeconds);
        if (!IsFirstRun)
        {
            CommonHandler.MarkHasShowExpQuestionnaire();
        }

        if (!IsFirstRun && !OffersTutors)
        {
            MarkTutorsShown();
        }

        RunUntil(() => GameMgr.Inst.HasInit, SetupTimeoutSeconds);
    });

    /// <summary>
    /// The tutors offered once: on opening the home (the first tap, the journey, the daily challenge, the battle, the decks,
    /// the festival and the question about notifications) and on starting the journey's quest levels.
    /// </summary>
    public static void MarkTutorsShown()
    {
        (GeneralData.Data.HasPlayGuide, GeneralData.Data.PushAuthority) = (true, true);
        var journey = JourneyDataManager.Inst;
        journey.HasShowGuide = true;
        journey.SetHasShownQuest1Guide();
        journey.SetHasShownQuest5Guide();
        journey.SetHasShownQuest10Guide();
        DcHandler.SetHasShowDcWelcome(true);
        BattleDataMgr.Inst.MarkHasShowHomeGuide();
        DeckPacketHandler.MarkHasShowUnlockGuide();
        MonthlyFestivalHandler.MarkHasShowUnlockGuide();
    }

    /// <summary>Loads, changes and writes the save while the game is closed. No manager or table exists meanwhile.</summary>
    public void EditSave(Action<StoreRoot> edit)
    {
        isEditingSave = true;
        try
        {
            Launch();
            var store = StoreMgr.Create();
            edit(StoreRoot.Inst);
            store.Save();
        }
        finally
        {
            isEditingSave = false;
        }

        Kill();
    }

    /// <summary>Tells the local kit how to answer from the next launch on: JSON text, or an object to serialise.</summary>
    public void WriteKit(object kit) =>
        File.WriteAllText(Path.Combine(DataFolder, "kit.json"), kit as string ?? JsonConvert.SerializeObject(kit));

    /// <summary>Jumps ahead while the game is open, and runs it until it has had time to notice a new hour or day.</summary>
    public void Pass(TimeSpan span)
    {
        Time.Advance(span);
        InLongFrames(() => Run(DayClockSeconds));
    }

    /// <summary>Like <see cref="Pass"/>, for a change of the device's clock in either direction.</summary>
    public void SetClock(DateTime now)
    {
        Time.Now = now;
        Pass(TimeSpan.Zero);
    }

    /// <summary>Sends the game to the background, which saves it, and brings it back.</summary>
    public void PauseAndResume(TimeSpan away = default)
    {
        App.SetPaused(true);
        Time.Advance(away);
        App.SetPaused(false);
        Step();
    }

    /// <summary>Claims the errors logged so far that contain the text; throws when there is none.</summary>
    public void ExpectError(string text)
    {
        if (Errors.RemoveAll(entry => entry.Message.Contains(text, StringComparison.Ordinal)) == 0)
        {
            throw new InvalidOperationException($"No error with \"{text}\" was logged.\n{string.Join('\n', Errors)}".TrimEnd());
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        if (Errors.Count > 0)
        {
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', Errors.Distinct())}");
        }
    }

    protected override void OnLaunched()
    {
        if (!isEditingSave)
        {
            if (WarmsUp)
            {
                // The workbench's own code stages what it measures; its first use is not the game's.
                Launcher.BeginWarmUp(typeof(DesktopKit).Assembly, typeof(GameSession).Assembly);
            }

            Launcher = Launcher.Start(new DesktopKit());
        }
    }

    private void InLongFrames(Action run)
    {
        float usual = FrameSeconds;
        FrameSeconds = LongFrameSeconds;
        try
        {
            run();
        }
        finally
        {
            FrameSeconds = usual;
        }
    }
}
