/*
 * Answers the game's calls to add or remove tags by editing the kit's saved state, and sends that
 * state back as messages to one named receiver. The constructor registers the handlers; after
 * that, the user id and the tag report go out only when the send methods are called, so a changed
 * tag does not by itself send anything.
 */
using Newtonsoft.Json;

namespace Klondike.LocalKit;

/// <summary>Keeps the game's local tags and describes the player to it.</summary>
internal sealed class UserTags
{
    private const string Receiver = "UserTagDataReceiver";

    private readonly DesktopKit kit;

    public UserTags(DesktopKit kit)
    {
        this.kit = kit;
        // Both adding handlers clear the key from both maps first, so a key added as a list stops
        // being a plain tag, and the other way round. A list sent as JSON null or as empty text is
        // stored as an empty list.
        kit.Class(DesktopKit.Modules + "UserTagModuleBridge")
            .On("addLocalTag", call => Remove(call[0]).LocalTags[call[0]] = call[1])
            .On("addLocalListTag", call =>
                Remove(call[0]).LocalListTags[call[0]] = JsonConvert.DeserializeObject<List<string>>(call[1]) ?? [])
            .On("removeLocalTag", call => Remove(call[0]));
    }

    public void SendUserId() => kit.Send(Receiver, "UpdateVorid", kit.State.UserId);

    public void SendTags()
    {
        var none = new { };
        // The property names become the JSON keys, so renaming one changes the message. Memory is
        // divided by 1024.0 to keep fractions: 1536 gives 1.5. Days lived stop at 0 if the clock
        // stands before the install time.
        var innerTagData = new
        {
            adValueData = new { name = "unset", value = 0.0 },
            deviceResolutionData = new { name = "high", value = Screen.Width },
            deviceCategoryData = new { name = "unset", value = "desktop" },
            moFlowDomainData = none,
            pmFlowDomainData = none,
            uaAdTagData = none,
            afPushApiUaAdTagData = none,
            afPushApiData = none,
            country = kit.Country.ToUpperInvariant(),
            deviceLanguage = kit.Language,
            deviceRam = Machine.MemoryMegabytes / 1024.0,
            firstInstallTime = kit.State.InstallTime,
            livingDays = Math.Max(0, (Clock.UnixMilliseconds - kit.State.InstallTime) / TimeSpan.MillisecondsPerDay),
            mediaSource = kit.Settings.MediaSource,
            campaignName = kit.Settings.Campaign,
        };
        kit.Send(Receiver, "UpdateUserTagData", DesktopKit.Json(new
        {
            innerTagData,
            localTagData = kit.State.LocalTags,
            localListTagData = kit.State.LocalListTags,
            remoteTagData = kit.Settings.RemoteTags,
            remoteListTagData = none,
        }));
    }

    /// <summary>
    /// Drops the key from both maps in one change and returns the state, so that a handler can go
    /// on to write the new value.
    /// </summary>
    private KitState Remove(string key)
    {
        kit.State.Change(state =>
        {
            state.LocalTags.Remove(key);
            state.LocalListTags.Remove(key);
        });
        return kit.State;
    }
}
