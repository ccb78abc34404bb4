/*
 * Carries one whole-number status under a fixed event name; a field never assigned equals
 * AttStatue0, because the wrapped int defaults to 0.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>Whether app tracking is authorised.</summary>
public struct UserRecord : IAnalyticsBundle
{
    public AttStatueEnum AttStatue;

    public readonly string Name => "user_record";

    public readonly record struct AttStatueEnum(int Value) : IValueList<int>
    {
        public static readonly AttStatueEnum AttStatue0 = new(0), AttStatue1 = new(1), AttStatue2 = new(2);
    }
}
