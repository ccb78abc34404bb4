namespace Klondike.Game.Events.Adventure;

/// <summary>The treasure that the survivors share, what the adventure is, and the way in.</summary>
public sealed class AdventureStartUI : BaseUI
{
    public AdventureStartUI()
    {
        StartButton = Look.Button("StartBtn", Tone.Green, 480);
        var treasure = Look.Area(
            420,
            300,
            Look.Icon("Adventure/island_9", 420).At(0, 10),
            Look.Icon(Icons.Diamonds, 130).At(-130, -70),
            DiamondCountText.At(80, -84));
        Content = Look.Dialog(
            TitleText,
            CloseBtn = Look.CloseButton(),
            Look.Showcase(treasure, 420),
            DescText.Wide(Look.ContentWidth),
            StartButton);
    }

    public LangText TitleText { get; } = Look.Title("TalviAdventureStartTitle");

    public Button CloseBtn { get; }

    public LangText DiamondCountText { get; } = Look.Plain("", Styles.Hero with { Size = 72 });

    public LangText DescText { get; } = Look.Body("TalviAdventureStartText1");

    public ToneButton StartButton { get; }

    public LangText StartDescText => StartButton.Label;
}
