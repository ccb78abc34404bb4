/*
 * Answers the game's questions about experiments from the settings, and keeps in the saved state
 * the time at which each was first marked as met. Serve registers the handlers once, while the kit
 * is being constructed; UserInfo also supplies the message sent at initialisation.
 */
using System.Globalization;

namespace Klondike.LocalKit;

/// <summary>Serves the experiments that the settings name, and remembers which of them the player has met.</summary>
internal static class Experiments
{
    public static string UserInfo(DesktopKit kit) =>
        DesktopKit.Json(new { groupId = Text(kit.State.GroupId), country = kit.Country });

    public static void Serve(DesktopKit kit)
    {
        // Both collections are taken once and held by the handlers. Stain adds to the same
        // dictionary, so later answers see new marks; putting another dictionary in its place
        // would leave these handlers with the old one.
        var (served, stains) = (kit.Settings.Experiments, kit.State.Stains);
        kit.Class(DesktopKit.Modules + "AbTestModuleBridge")
            .Answer("getAllExperiments", _ => DesktopKit.Json(served))
            .Answer("getExperimentValue", _ => DesktopKit.Json(served))
            .Answer("getFlowDomainResult", _ => DesktopKit.Json(kit.Settings.FlowDomain))
            .Answer("getAllTag", _ => string.Join(',', served.Keys))
            .Answer("getDyeingTag", _ => string.Join(',', served.Keys.Where(stains.ContainsKey)))
            .On("dyeingTag", call => Stain(kit.State, call[0]))
            .Answer("isDyeing", call => stains.ContainsKey(call[0]))
            .Answer("getDyeingTime", call => stains.TryGetValue(call[0], out long time) ? Text(time) : "")
            .Answer("getGroupStatus", call => served.ContainsKey(call[0]) ? "valid" : "unknown")
            .Answer("getGroupId", _ => Text(kit.State.GroupId))
            .On("setGroupIdAndCountry", call => Force(kit, call[0], call[1]))
            .Answer("getCountry", _ => kit.Country)
            .Answer("getAbUserInfoJson", _ => UserInfo(kit))
            .On("getRemoteLocSerAbResult", _ => kit.Send("ABTestManager", "OnRemoteLocSerAbResultFail"));
    }

    /// <summary>
    /// The country is set in any case, but a group id that is no whole number, such as "abc",
    /// leaves the group as it was.
    /// </summary>
    private static void Force(DesktopKit kit, string groupId, string country)
    {
        kit.Settings.Country = country;
        if (int.TryParse(groupId, CultureInfo.InvariantCulture, out int id))
        {
            kit.State.Change(state => state.GroupId = id);
        }
    }

    private static void Stain(KitState state, string name)
    {
        // Only the first meeting is recorded, so a repeated call keeps the earlier time.
        if (!state.Stains.ContainsKey(name))
        {
            state.Change(_ => state.Stains[name] = Clock.UnixMilliseconds);
        }
    }

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);
}
