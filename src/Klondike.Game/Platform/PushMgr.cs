/*
 * Keeps two jobs behind one singleton: daily local notifications built from the rule table, and
 * the questions that ask the player to allow them. Scheduling starts from DoApplicationPause,
 * which goes through ScheduleAllNotify and GetNotifyData to Build for each rule. On the permission
 * side, a caller first finds a due occasion with TryRequestPermission, records it with
 * SetPushGuideShowed and then asks through CheckPermission, as the launch coroutine does. The kit
 * answers later through OnPermissionResult or OnPermissionError, and IsPermissionCallBackFinish is
 * the flag that tells a waiting coroutine that the answer has come.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Klondike.Game.Platform;

/// <summary>Schedules the daily notifications, and asks for the permission to show them.</summary>
public sealed class PushMgr : Singleton<PushMgr>
{
    /// <summary>
    /// Android asks for the notification permission at run time from API level 33 on, so
    /// CanCheckPermission is true from 33 upwards.
    /// </summary>
    private const int LastApiLevelWithoutPermission = 32;
    /// <summary>
    /// These two values are matched against a rule's Type in Build; a rule of another type keeps
    /// today's time, even one that has passed.
    /// </summary>
    private const int NextOccurrence = 0;
    private const int FromTomorrow = 1;

    private Action<PermissionResultStatus>? permissionCallback;
    private Action<bool>? refreshListeners;
    private bool isActive;
    private bool hasScheduled;

    private PushMgr(bool isActive) => SetPushActive(isActive);

    public bool CanCheckPermission { get; } = AndroidNativeBridge.GetSDKVersion() > LastApiLevelWithoutPermission;

    public bool IsPermissionEnabled { get; private set; }

    public bool IsPermissionCallBackFinish { get; private set; }

    public int SessionCount => Data.SessionCount;

    private static PushPermissionData Data => StoreRoot.Inst.PushPermission;

    private static PushModule Module => OrvaneKit.PushModule;

    public static PushMgr Create(bool isActive) => new(isActive);

    /// <summary>
    /// Built anew on each call, so the times follow the current clock and the texts the current
    /// language.
    /// </summary>
    public static List<NotificationData> GetNotifyData() => [.. ConfPushRules.Data.Values.Select(Build)];

    public void SetPushActive(bool isOn) => Module.SetPushActive(isActive = isOn);

    public void SetPermissionEnabled(bool isEnabled) => IsPermissionEnabled = isEnabled;

    public void AddPermissionRefreshListener(Action<bool> listener) => refreshListeners += listener;

    public void RemovePermissionRefreshListener(Action<bool> listener) => refreshListeners -= listener;

    /// <summary>Reads the permission anew, which the player may have changed while away.</summary>
    public void GetPermissionEnabled() => Guard.Raise(refreshListeners, IsPermissionEnabled = Module.GetPermissionEnabled());

    /// <summary>
    /// The first launch asks once and holds the coroutine until an answer or an error; later
    /// launches ask only when a guide is due, and do not wait.
    /// </summary>
    public IEnumerator<Wait> CheckPermissionOnLaunch()
    {
        if (AbTestMgr.Inst.PushOptimize)
        {
            // Counted before the guides are looked at, because their conditions read SessionCount:
            // the launch that raises it to 2 is the one that meets "launch2".
            Data.SessionCount++;
        }

        if (!GeneralData.Data.HasCheckPushOnLaunch)
        {
            GeneralData.Data.HasCheckPushOnLaunch = true;
            CheckPermission(RequestPermissionType.System, "launch");
            // CheckPermission lowers the flag only when it sends the first kind of request;
            // otherwise the flag is already true here and the wait ends at once.
            yield return Wait.Until(() => IsPermissionCallBackFinish);
            yield break;
        }

        // Must come before TryRequestPermission, which refuses to pick a guide when the stored
        // value says the permission is given.
        IsPermissionEnabled = Module.GetPermissionEnabled();
        if (TryRequestPermission(PushGuideTiming.Launch, out var guide))
        {
            SetPushGuideShowed(guide);
            CheckPermission(RequestPermissionType.System, guide.Position);
        }
    }

    /// <summary>
    /// Returns the first guide in table order that fits the moment and has not been used. With
    /// SessionCount 5, a win yields id 3, "ending1"; once 3 is in the saved list, wins yield
    /// nothing until SessionCount reaches 10 and id 4 fits. It records nothing itself, so the
    /// caller must call SetPushGuideShowed or the same guide is offered again.
    /// </summary>
    public bool TryRequestPermission(PushGuideTiming timing, [NotNullWhen(true)] out PushPermissionConfig? config)
    {
        bool IsDue(PushPermissionConfig guide) =>
            guide.Timing == timing && guide.Condition(SessionCount) && !Data.ShowedPushPermissionGuideList.Contains(guide.Id);

        bool isWorthAsking = AbTestMgr.Inst.PushOptimize && CanCheckPermission && !IsPermissionEnabled;
        config = isWorthAsking ? PushDefine.PushGuides.FirstOrDefault(IsDue) : null;
        return config is not null;
    }

    public void SetPushGuideShowed(PushPermissionConfig config) => Data.ShowedPushPermissionGuideList.Add(config.Id);

    /// <summary>Asks for the permission unless it is given already; only a real question reaches the callback.</summary>
    public void CheckPermission(
        RequestPermissionType type, string position, Action<PermissionResultStatus>? callback = null, bool checkSDKLimit = true)
    {
        // Replaces the callback of an earlier request, with null too, so one caller at a time can
        // wait for an answer.
        permissionCallback = callback;
        var answer = new PushPermissionCallback(() => IsPermissionCallBackFinish = true, OnPermissionResult, OnPermissionError);
        // Passing false for checkSDKLimit lets a device at API level 32 or below try the system
        // request as well.
        bool hasSystemDialog = CanCheckPermission || !checkSDKLimit;
        if (hasSystemDialog && Module.CanRequestPermission(RequestPermissionType.System))
        {
            IsPermissionCallBackFinish = false;
            Module.RequestPermission(type, position, answer);
            return;
        }

        (IsPermissionCallBackFinish, IsPermissionEnabled) = (true, Module.GetPermissionEnabled());
        // No system question could be put, so the overload with its own translated texts is used.
        // The finish flag is already true, so nobody waits for this one.
        if (!IsPermissionEnabled)
        {
            Module.RequestPermission(
                Text("NotificationTitle"), Text("PushSwitch"), Text("LaterBtn"), Text("OkBtn"), position, answer);
        }
    }

    public void DoApplicationPause(bool isPaused)
    {
        // Only the first pause of a run schedules; later pauses find hasScheduled set.
        if (isPaused && !hasScheduled)
        {
            hasScheduled = true;
            ScheduleAllNotify();
        }
    }

    public void ScheduleAllNotify()
    {
        if (isActive)
        {
            // Clears what earlier runs left before adding, or each run would add its daily
            // notifications on top of the old ones.
            Module.RemoveAllLocalPush();
            if (GetNotifyData() is { Count: > 0 } notifications)
            {
                Module.AddMultiLocalPush(notifications);
            }
        }
    }

    private static string Text(string key) => LocaleMgr.Translate(key);

    private static NotificationData Build(ConfPushRules rule)
    {
        var time = Clock.Now.Date.AddHours(rule.Time);
        // With a rule for 9 and the clock at 10:00, NextOccurrence moves to 9:00 tomorrow; at 8:00
        // it stays today. A time equal to now also moves on.
        if (rule.Type == FromTomorrow || (rule.Type == NextOccurrence && time <= Clock.Now))
        {
            time = time.AddDays(1);
        }

        Dictionary<string, NotificationContentData> texts = [];
        foreach (string key in rule.TextKey)
        {
            texts[key] = new(Text(rule.Title), Text(key)) { LargeIcon = "notification_large" };
            // An empty translation is only logged; the entry stays in the set.
            if (texts[key].Content.Length == 0)
            {
                D.Error($"[PushMgr]: {key} is null or empty");
            }
        }

        string id = rule.ID.ToString(CultureInfo.InvariantCulture);
        return new(id, KitInitParams.GetTimeMilliseconds(time), IsRepeat: true, TimeSpan.MillisecondsPerDay, texts)
        {
            DisturbType = rule.Disturb is 1 or 2 ? rule.Disturb : NotificationData.DISTURB_TYPE_NONE,
        };
    }

    private void OnPermissionResult(PermissionResultStatus status)
    {
        (IsPermissionCallBackFinish, IsPermissionEnabled) = (true, status != PermissionResultStatus.Refuse);
        NativeBridge.Take(ref permissionCallback)?.Invoke(status);
    }

    /// <summary>
    /// Ends the launch wait after a failure as well. IsPermissionEnabled keeps its value and the
    /// caller's callback is not run.
    /// </summary>
    private void OnPermissionError(string text)
    {
        D.Error($"[PushMgr] Request permission error: {text}");
        IsPermissionCallBackFinish = true;
    }
}
