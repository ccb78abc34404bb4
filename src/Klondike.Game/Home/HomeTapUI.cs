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
        HomeTaps = Add(new Node().Band(Anchor.Bottom, BarHeight));

        // Each tab stands in the middle of its own quarter of the bar, so a wider screen spreads them rather than leaving
        // bare wood at both ends; on a phone the quarters are the tabs' own width and they touch.
        for (int i = 0; i < Tabs.Count; i++)
        {
            float middle = (i + 0.5f) / Tabs.Count;
            HomeTaps.Add(Tabs[i].Set(tab => tab.AnchorMin = tab.AnchorMax = new(middle, 0.5f)));
        }
    }

    public Node HomeTaps { get; }

    public IReadOnlyList<HomeBehaviourItem> Tabs { get; }

    public HomeBehaviourItem Deck { get; } = new(HomeType.Deck, Icons.Cards, "DeckTitle");

    public HomeBehaviourItem Home { get; } = new(HomeType.Home, Icons.Home, "HomeTitle");

    public HomeBehaviourItem Journey { get; } = new(HomeType.Journey, Icons.Flag, "JourneyTitle");

    public HomeBehaviourItem Daily { get; } = new(HomeType.Dc, Icons.Calendar, "DailyTitle");
}
