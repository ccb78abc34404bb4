namespace Klondike.Game.Home;

/// <summary>The views of the home screen, from left to right.</summary>
public enum HomeType
{
    None,
    Deck,
    Home,
    Journey,
    Dc,
}

/// <summary>The argument of the daily challenge's view.</summary>
public readonly record struct BuffDcNodeInfo(ScrShow.SourceEnum Source, bool IsShowCoinFly = false);

/// <summary>The argument of the decks' view.</summary>
public readonly record struct DeckCollectionUIInfo(ScrShow.SourceEnum Source);

public static class HomeTypeExtension
{
    extension(HomeType type)
    {
        public UIType Page => type switch
        {
            HomeType.Deck => UIType.DeckCollection,
            HomeType.Home => UIType.Home,
            HomeType.Journey => UIType.Journey,
            HomeType.Dc => UIType.BuffDc,
            _ => UIType.None,
        };

        /// <summary>The view's name as the source of a screen or a click.</summary>
        public string SourceName => type switch
        {
            HomeType.Deck => "card_scr",
            HomeType.Journey => "journey_scr",
            HomeType.Dc => "dc_scr",
            _ => "homepage_scr",
        };

        /// <summary>The argument that tells the view where the player came from.</summary>
        public object Argument(ScrShow.SourceEnum source) => type switch
        {
            HomeType.Deck => new DeckCollectionUIInfo(source),
            HomeType.Dc => new BuffDcNodeInfo(source),
            _ => new UiInfo { Source = source },
        };
    }
}
