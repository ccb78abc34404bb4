namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A stage of the daily challenge began or was won.</summary>
public struct DcReview : IAnalyticsBundle
{
    public string? GameId;
    public int Round;
    public string? Date, BuffToday;
    public TypeEnum Type;

    public readonly string Name => "dc_review";

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly TypeEnum TypeCreate = new("create"), TypeEnd = new("end");
    }
}
