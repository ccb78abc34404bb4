/*
 * Serves the game's calls about notifications, whose list lives in KitState and so outlasts the
 * run. Each frame ShowDue looks for entries whose time has come and passes them to Fire, which
 * drops or reschedules each one and shows a toast if it is recent and allowed. Request settles the
 * permission that Fire checks.
 */
using Klondike.LocalKit.Screens;
using Newtonsoft.Json;

namespace Klondike.LocalKit;

/// <summary>Keeps the scheduled notifications, shows each as a toast when it falls due, and asks for the permission.</summary>
internal sealed class Push(DesktopKit kit)
{
    private const string Had = "0";
    private const string Allowed = "1";
    private const string Refused = "2";

    /// <summary>A notification that fell due longer ago than this, with the game closed or asleep, is not made up for.</summary>
    private const long FreshMilliseconds = 60_000;

    /// <summary>
    /// Worked out at each use, so an answer in the dialog counts at once. Only under Ask does the
    /// remembered answer matter.
    /// </summary>
    private bool IsPermitted => kit.Settings.Permission switch
    {
        PushPermission.Granted => true,
        PushPermission.Ask => kit.State.IsPushAllowed,
        _ => false,
    };

    public static void Serve(DesktopKit kit)
    {
        var (push, state) = (new Push(kit), kit.State);
        App.Current.Every(FramePhase.Update, push.ShowDue);
        kit.Class(DesktopKit.Modules + "PushModuleBridge")
            .On("enablePush", call => state.Change(_ => state.IsPushEnabled = call.Get<bool>(0)))
            .Answer("isPushEnabled", _ => state.IsPushEnabled)
            .On("addMultiLocalPush", call => JsonConvert.DeserializeObject<List<Notification>>(call[0])!.ForEach(push.Add))
            .On("addSingleLocalPush", call => push.Add(JsonConvert.DeserializeObject<Notification>(call[0])!))
            .On("removeLocalPush", call => push.Remove(call[0]))
            .On("removeAllLocalPush", _ => state.Change(_ => state.Notifications.Clear()))
            .Answer("isPermissionEnabled", _ => push.IsPermitted)
            .Answer("isGotoSettingEnabled", _ => false)
            .On("requestPushPermission", push.Request);
    }

    private void Add(Notification notification)
    {
        // Removing first keeps one entry to an Id. It also marks the state dirty, which is what
        // gets the direct Add on the next line written to the file.
        Remove(notification.Id);
        kit.State.Notifications.Add(notification);
    }

    private void Remove(string id) => kit.State.Change(state => state.Notifications.RemoveAll(other => other.Id == id));

    private void Request(Arguments call)
    {
        void Answer(string result) => kit.Send("PushEngineObject", "ReceivePermissionResult", result);

        // No dialog is needed when permission is already there or the settings rule it out. Under
        // Ask, an earlier refusal does not count as settled, and the dialog comes up again.
        if (IsPermitted || kit.Settings.Permission == PushPermission.Refused)
        {
            Answer(IsPermitted ? Had : Refused);
            return;
        }

        // The game sends its own wording for systems that have no dialog for this.
        var wording = call.Count > 2 ? new PermissionWording(call[0], call[1], call[2], call[3]) : PermissionWording.Usual;
        var app = App.Current;
        app.Post(() => app.SetPaused(true));
        kit.Overlay.Show(new PermissionDialog(wording, isAllowed =>
        {
            kit.State.Change(state => state.IsPushAllowed = isAllowed);
            Answer(isAllowed ? Allowed : Refused);
            Routine.After(0, () => app.SetPaused(false));
        }));
    }

    private void ShowDue()
    {
        var scheduled = kit.State.Notifications;
        // Fire takes the entry out and may append it again. Counting down, neither step shifts the
        // entries still to be visited, and an appended one lands at an index already passed.
        for (int i = scheduled.Count - 1; i >= 0; i--)
        {
            if (scheduled[i].AlarmTime <= Clock.UnixMilliseconds)
            {
                Fire(scheduled[i]);
            }
        }
    }

    private void Fire(Notification due)
    {
        long late = Clock.UnixMilliseconds - due.AlarmTime;
        Remove(due.Id);
        // The test for a positive interval also keeps the remainder below from dividing by zero.
        // Anything else fires once and is gone.
        if (due is { IsRepeat: true, RepeatInterval: > 0 })
        {
            // Skips the repeats that were missed and keeps the rhythm. With an interval of
            // 3,600,000 and 7,230,000 late, 30,000 remains: recent enough for a toast, and the
            // next alarm is 3,570,000 from now.
            late %= due.RepeatInterval;
            due.AlarmTime = Clock.UnixMilliseconds - late + due.RepeatInterval;
            Add(due);
        }

        // Null texts are dropped here, and the count is tested below so that Pick has something to
        // choose from.
        List<NotificationText> texts = [.. due.ContentMap.Values.OfType<NotificationText>()];
        if (late <= FreshMilliseconds && kit.State.IsPushEnabled && IsPermitted && texts.Count > 0)
        {
            kit.Overlay.Show(new Toast(Rng.Pick(texts), kit.Overlay.BannerTop));
        }
    }
}
