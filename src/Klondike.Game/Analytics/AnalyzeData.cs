namespace Klondike.Game.Analytics;

/// <summary>What analytics must remember between launches.</summary>
public sealed class AnalyzeData : SaveRecord
{
    public List<string> HasSendPemraList = [];
}
