namespace Klondike.Game.Home.Help;

public enum FunctionInfoType
{
    None,
    Journey,
    Gem,
    Deck,
    Dc,
    MonthlyFestival,
    Miner,
    Adventure,
    Race,
    Balloon,
    Monopoly,
}

/// <summary>What a help page explains. The callback runs each time the page has closed.</summary>
public sealed record FunctionInfoUIInfo(
    FunctionInfoType Type,
    IReadOnlyList<string> InfoItemPaths,
    string TitleTextKey,
    string ContinueTextKey,
    Action? Callback,
    ScrShow.InfoEnum ScreenInfo,
    ScrShow.SourceEnum Source)
{
    /// <summary>A feature's own three notes.</summary>
    public static FunctionInfoUIInfo Of(FunctionInfoType type, ScrShow.SourceEnum source, Action? callback = null)
    {
        var topic = HelpNotes.Topics[type];
        return new(type, topic.Paths, topic.TitleKey, "TapcontinueBtn", callback, topic.ScreenInfo, source);
    }
}
