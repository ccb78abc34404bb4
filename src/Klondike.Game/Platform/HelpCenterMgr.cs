/*
 * Connects the game to the native help desk. The constructor installs it, logs the user in, starts
 * listening and asks for the unread count, which arrives later as an event. HandleHelpDeskEvent
 * stores that count and tells the listeners, and asks again when a session ends. OpenHelperCenter
 * shows the help pages along with facts about the player.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Klondike.Game.Platform;

/// <summary>Opens the help desk and keeps the number of its unread replies.</summary>
public sealed class HelpCenterMgr : Singleton<HelpCenterMgr>
{
    private const string Receiver = "HelpDeskProxy";
    private static readonly NativeClass HelpDesk = new("klondike.HelpDesk");

    private Action<int>? messageListeners;

    private HelpCenterMgr(string userId)
    {
        string config = KitJson.Write(new { enableLogging = false, enableInAppNotification = false });
        HelpDesk.Call("install", BuildSettings.HelpDeskPlatformId, BuildSettings.HelpDeskDomain, config);
        HelpDesk.Call("login", KitJson.Write(new { userId }));
        // Both listeners are in place before the first poll, so its answer has somewhere to
        // arrive.
        NativeBridge.Listen(Receiver, nameof(HandleHelpDeskEvent), HandleHelpDeskEvent);
        NativeBridge.Listen(Receiver, "AuthenticationFailedForUser", reason => D.Error("[HelpDeskProxy] Auth fail: {0}", reason));
        PollMessage();
    }

    public int UnreadMessageCount { get; private set; }

    public static HelpCenterMgr Create(string userId) => new(userId);

    /// <summary>
    /// Answers at once with the last known count, which is 0 until the first report, and sends no
    /// request.
    /// </summary>
    public void HasMissingReplay(Action<int>? listener) => listener?.Invoke(UnreadMessageCount);

    public void AddMessageListener(Action<int> listener) => messageListeners += listener;

    public void RemoveMessageListener(Action<int> listener) => messageListeners -= listener;

    public void OpenHelperCenter()
    {
        // Invariant formatting keeps the numbers the same whatever the device's language.
        static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

        // Gathered at each opening, so the help desk sees the player's current progress and props.
        var customMetadata = new Dictionary<string, string>
        {
            ["Vorid"] = OrvaneKit.UserTagModule.GetVorid(),
            ["Uuid"] = AnalyzeMgr.GetUuid(),
            ["PlayDay"] = Text(GeneralData.Data.PlayDays),
            ["NormalGameCount"] = Text(NormalModeData.Data.RandomCount),
            ["JourneyGameCount"] = Text(StoreRoot.Inst.Journey.JourneyLevel),
            ["MagicPropCount"] = Text(PropDataManager.Inst.GetPropCount(PropType.MagicWand)),
            ["HintPropCount"] = Text(PropDataManager.Inst.GetPropCount(PropType.Hint)),
        };
        HelpDesk.Call("showFAQs", KitJson.Write(new { customMetadata }));
    }

    /// <summary>
    /// Returns nothing: the count comes back through HandleHelpDeskEvent.
    /// </summary>
    private static void PollMessage() => HelpDesk.Call("requestUnreadMessageCount", true);

    private void HandleHelpDeskEvent(string json)
    {
        var report = KitJson.Read<JObject>(json);
        switch (report.GetString("eventName"))
        {
            // An event without a count does not match, so the previous count stays and no listener
            // is called.
            case "receivedUnreadMessageCount" when (report.GetJObject("eventData")?["count"]) is { } count:
                UnreadMessageCount = (int)count;
                // The count is stored first, so a listener that reads UnreadMessageCount sees the
                // new value.
                Guard.Raise(messageListeners, UnreadMessageCount);
                break;
            case "sessionEnded":
                // Replies may have been read during the session, so the stored count can be out of
                // date.
                PollMessage();
                break;
        }
    }
}
