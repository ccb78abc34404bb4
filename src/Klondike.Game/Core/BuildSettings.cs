/*
 * Exposes values stored in the assembly's metadata as static properties. Each is read once, when
 * the class is initialised, by looking up the attribute whose key equals the property's name.
 */
using System.Reflection;

namespace Klondike.Game.Core;

/// <summary>The values that the build stamps into the game; see BuildSettings.props.</summary>
public static class BuildSettings
{
    public static string Version { get; } = Read();

    public static string SaveKey { get; } = Read();

    public static string DealKey { get; } = Read();

    public static string ProductionId { get; } = Read();

    public static string AppId { get; } = Read();

    public static string StoreHost { get; } = Read();

    public static string PolicySite { get; } = Read();

    public static string HelpDeskPlatformId { get; } = Read();

    public static string HelpDeskDomain { get; } = Read();

    /// <summary>
    /// The compiler passes in the name of the property being initialised, so renaming a property
    /// also changes the key it looks up. First throws when the key is absent, which makes the whole
    /// class unusable, while a null value becomes empty text.
    /// </summary>
    private static string Read([System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .First(item => item.Key == name).Value ?? "";
}
