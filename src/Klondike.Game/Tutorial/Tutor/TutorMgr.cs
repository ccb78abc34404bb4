namespace Klondike.Game.Tutorial.Tutor;

/// <summary>Shows guided overlays above the pages. Groups of different types may run at once.</summary>
public sealed class TutorMgr : Singleton<TutorMgr>
{
    /// <summary>A dialog waits this long before it starts typing.</summary>
    public const float DialogDelay = 0.4f;

    // Frames are paced to the display, so typing is always timed at the fast rate.

    private readonly List<(TutorType Type, TutorGroup Group)> runningGroups = [];

    private TutorMgr()
    {
        UIMgr.Inst.OpenPage(UIType.TutorMain);
        ActionParent = UIMgr.Inst.GetPage<TutorMainPage>(UIType.TutorMain)!.View.Content!;
        Messager.Add(MessageCmd.OnUpdate, Tick);
    }

    /// <summary>The parent of everything that an action shows.</summary>
    public Node ActionParent { get; }

    public bool IsShowing => runningGroups.Count > 0;

    public static TutorMgr Create() => new();

    /// <param name="words">What the dialogs of the steps say instead, in order: for words that hold what only the opener
    /// knows, such as a price. The tap of a step then waits for its own words to be typed.</param>
    public void Open(TutorType type, Action? finishCallback = null, IReadOnlyList<LangInfo>? words = null)
    {
        if (runningGroups.Exists(running => running.Type == type && !running.Group.IsFinish))
        {
            D.Error("[TutorMgr] Tutor {0} is Opening", type);
        }
        else if (TutorDefine.TutorGroupConfigs.GetValueOrDefault(type) is not { } config)
        {
            D.Error("[TutorMgr] Creating {0} group Failed", type);
        }
        else
        {
            var steps = config.Steps.Select((step, index) => new TutorStep(
                [.. step.Actions.Select(action => Saying(action, words?.ElementAtOrDefault(index)).CreateAction())]));
            var group = new TutorGroup(steps, finishCallback);
            runningGroups.Add((type, group));
            group.Run();
        }
    }

    private static TutorActionConfig Saying(TutorActionConfig action, LangInfo? words) => (action, words) switch
    {
        (TutorDialogConfig dialog, { } said) => dialog with { Content = said },
        (TutorClickConfig click, { } said) => click with { TextAnimLangCode = said.LangCode0 },
        _ => action,
    };

    /// <summary>Takes a running group away without calling back: for a guide whose page has gone.</summary>
    public void Close(TutorType type) => runningGroups.Find(running => running.Type == type).Group?.Stop();

    /// <summary>(0, 0) is the screen's bottom left corner, (1, 1) its top right one.</summary>
    public Vector2 NormalizePointToWorldPosition(Vector2 point) =>
        ActionParent.ToWorld((point - new Vector2(0.5f)) * UIMgr.Inst.GetPageSize());

    /// <summary>The seconds until a dialog has typed that text.</summary>
    public float GetWriterEffectTimeByLang(string? key) => string.IsNullOrEmpty(key)
        ? 0
        : TypeWriterEffect.GetAnimTime(LocaleMgr.Translate(key).Length, App.Current.TargetFrameRate) + DialogDelay;

    // By index, because a callback may open another group.
    private void Tick()
    {
        for (int i = 0; i < runningGroups.Count; i++)
        {
            var (type, group) = runningGroups[i];
            if (!TryTick(type, group) || group.IsFinish)
            {
                runningGroups.RemoveAt(i--);
                group.Release();
            }
        }
    }

    private static bool TryTick(TutorType type, TutorGroup group)
    {
        try
        {
            group.Tick(Clock.Delta);
            return true;
        }
        catch (Exception error)
        {
            D.Error("[TutorMgr] Tick {0} error, {1}", type, error);
            return false;
        }
    }
}
