namespace Klondike.Game.Home;

/// <summary>The wooden bar with the four tabs.</summary>
public sealed class HomeTapUI : BaseUI
{
    public const float BarHeight = 190;

    /// <summary>How far the chosen tab stands up from the screen's foot, its paper lifted over the bar.</summary>
    public const float RaisedHeight = BarHeight + HomeBehaviourItem.Lift;

    public HomeTapUI() : base(hasBackdrop: false)
    {
        Tabs = [Deck, Home, Journey, Daily];
        Add(new Image("Home/tab_bar") { RaycastTarget = true }.Band(Anchor.Bottom, BarHeight + 16));
        HomeTaps = Add(Look.Row(0, Tabs).Dock(Anchor.Bottom));
    }

    public Node HomeTaps { get; }

    public IReadOnlyList<HomeBehaviourItem> Tabs { get; }

    public HomeBehaviourItem Deck { get; } = new(HomeType.Deck, Icons.Cards, "DeckTitle");

    public HomeBehaviourItem Home { get; } = new(HomeType.Home, Icons.Home, "HomeTitle");

    public HomeBehaviourItem Journey { get; } = new(HomeType.Journey, Icons.Flag, "JourneyTitle");

    public HomeBehaviourItem Daily { get; } = new(HomeType.Dc, Icons.Calendar, "DailyTitle");
}
