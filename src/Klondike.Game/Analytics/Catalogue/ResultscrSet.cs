namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The skip-collection toggle of the result pages was flipped.</summary>
public struct ResultscrSet : IAnalyticsBundle
{
    public SwNameEnum SwName;
    public string? GameId;
    public int GameCount;

    public readonly string Name => "resultscr_set";

    public readonly record struct SwNameEnum(string? Value) : IValueList<string?>
    {
        public static readonly SwNameEnum SwNameOff = new("off"), SwNameOn = new("on");
    }
}
