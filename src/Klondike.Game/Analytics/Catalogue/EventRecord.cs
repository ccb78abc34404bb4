namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The lifetime number of wins.</summary>
public struct EventRecord : IAnalyticsBundle
{
    public int GameWin;

    public readonly string Name => "event_record";
}
