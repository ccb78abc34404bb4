/*
 * Reports which part of the profile changed, but not the new avatar or name itself.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The player changed avatar or name.</summary>
public struct ProfileUpdate : IAnalyticsBundle
{
    public TypeEnum Type;

    public readonly string Name => "profile_update";

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// One value per event, so changing both takes two events.
        /// </summary>
        public static readonly TypeEnum TypeAvatar = new("avatar"), TypeName = new("name");
    }
}
