/*
 * Registers handlers under the class names by which the game asks about its device, and takes the
 * values from the kit's settings and state, the clock and the runtime. Answer handlers return a
 * value at once, while the two calls that expect a callback get theirs as a message through Reply.
 * The handlers are lambdas, so they read settings and state when they run and not when Serve
 * registers them.
 */
using System.Runtime.InteropServices;
using Klondike.LocalKit.Screens;

namespace Klondike.LocalKit;

/// <summary>Answers what the game asks of the device and its system.</summary>
internal static class Machine
{
    private const string Model = "Desktop";
    private const string ReviewFailed = "1";

    /// <summary>
    /// Shifting by 20 divides by 1,048,576, so 8,589,934,592 bytes give 8192.
    /// </summary>
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static void Serve(DesktopKit kit)
    {
        // The call's first argument goes back as NativeUtils_id, so the reply carries the number
        // that its call came with.
        void Reply(Arguments call, string method, string content) => kit.Send("NativeUtilsReceiver", "Callback", DesktopKit.Json(
            new { NativeUtils_id = call.Get<int>(0), NativeUtils_method = method, NativeUtils_content = content }));

        kit.Class("android.os.Build$VERSION").Answer("SDK_INT", _ => kit.Settings.ApiLevel);
        kit.Class("android.os.Build").Answer("DEVICE", _ => Model).Answer("MODEL", _ => Model);
        kit.Class("android.app.Activity").On("moveTaskToBack", _ => App.Current.Exit());
        kit.Class("com.orvane.engine.nativeutil.NativeUtils")
            .Answer("getDeviceCountry", _ => kit.Country)
            .Answer("getDeviceLanguage", _ => kit.Language)
            .Answer("getOsHardwareModel", _ => Model)
            .Answer("getPrivateDataPath", _ => Folders.Data())
            .Answer("getDeviceId", _ => kit.State.InstallId)
            .Answer("getTimezone", _ => Clock.Zone.Id)
            .Answer("getNetworkStatus", _ => kit.Settings.Reachable ? "wifi" : "no_network")
            .On("showRateActivity", call => Reply(call, "OnReviewComplete", ReviewFailed))
            .On("getWebViewUA", call => Reply(call, "OnGetWebViewUserAgent", ""));
        kit.Class("klondike.Host")
            .Answer("getContentServer", _ => kit.Settings.ContentServer)
            .Answer("getStoreUrl", _ => kit.Settings.StoreUrl)
            .Answer("getHardware", _ => Hardware())
            .On("openUrl", call => Open(kit, call[0]));
    }

    private static void Open(DesktopKit kit, string url)
    {
        // An address that belongs to one of the kit's own documents opens as a page over the game.
        // Any other goes to the host's browser, and without one nothing happens.
        if (Documents.At(url) is { } page)
        {
            kit.Overlay.Show(new DocumentScreen(page));
        }
        else
        {
            kit.Host.OpenBrowser?.Invoke(url);
        }
    }

    private static string Hardware()
    {
        // One value serves both as the current size and as the only entry in the list of sizes.
        var resolution = new { width = Screen.Width, height = Screen.Height };
        return DesktopKit.Json(new
        {
            name = Model,
            model = RuntimeInformation.OSDescription,
            cpuType = RuntimeInformation.ProcessArchitecture.ToString(),
            cpuCores = Environment.ProcessorCount,
            memory = MemoryMegabytes,
            resolution,
            resolutions = new[] { resolution },
        });
    }
}
