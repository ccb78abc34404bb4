using System.Runtime.InteropServices;

namespace Klondike.Desktop;

/// <summary>
/// Asks an X server, before any OpenGL library is loaded, whether it can hand OpenGL to a graphics card. One that cannot, as
/// a virtual or remote desktop's, leaves only OpenGL imitated in software, whose libraries stay in memory once loaded.
/// </summary>
internal static partial class DirectRendering
{
    private const string Library = "libX11.so.6";

    // Mesa's drivers reach a card through the first two; the other is a vendor's own driver.
    private static readonly string[] Ways = ["DRI3", "DRI2", "NV-GLX"];

    /// <summary>False only where the window's display is an X server that offers none of them.</summary>
    public static bool MayReachCard()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
        {
            return true;
        }

        try
        {
            nint display = OpenDisplay(0);
            if (display == 0)
            {
                return true;
            }

            try
            {
                return Array.Exists(Ways, way => QueryExtension(display, way, out _, out _, out _) != 0);
            }
            finally
            {
                _ = CloseDisplay(display);
            }
        }
        catch (DllNotFoundException)
        {
            return true;
        }
    }

    [LibraryImport(Library, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport(Library, EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int QueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);
}
