/*
 * Reports a run of failed card operations, with the kind of failure in `type` as the only
 * parameter.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>Card operations keep failing.</summary>
public struct RookieAct : IAnalyticsBundle
{
    public TypeEnum Type;

    public readonly string Name => "rookie_act";

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// The 3 is part of the text, not a separate count.
        /// </summary>
        public static readonly TypeEnum TypeInvalidAction3 = new("invalid_action_3");
    }
}
