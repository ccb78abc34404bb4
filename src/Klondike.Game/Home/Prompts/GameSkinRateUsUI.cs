namespace Klondike.Game.Home.Prompts;

/// <summary>A letter with five stars.</summary>
public sealed class GameSkinRateUsUI()
    : EnvelopeUI("RateusBtn", Look.Row(10, Enumerable.Range(0, 5).Select(_ => Look.Icon(Icons.Star, 112))));
