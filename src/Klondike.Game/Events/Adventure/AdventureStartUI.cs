namespace Klondike.Game.Events.Adventure;

/// <summary>The treasure that the survivors share, what the adventure is, and the way in.</summary>
public sealed class AdventureStartUI : BaseUI
{
    public AdventureStartUI()
    {
        StartButton = Look.Button("StartBtn", Tone.Green, 480);
        // The sum stands under the island, whose beach and palms show whole above it.
        var treasure = Look.Area(
            460,
            320,
            Look.Icon("Adventure/island_9", 340).At(0, 60),
            Look.Icon(Icons.Diamonds, 110).At(-130, -100),
            DiamondCountText.At(50, -104));
        Content = Look.Dialog(
            TitleText,
            CloseBtn = Look.CloseButton(),
            Look.Showcase(treasure, 420),
            DescText.Wide(Look.ContentWidth),
            StartButton).OverHomeButtons(0);
    }

    public LangText TitleText { get; } = Look.Title("TalviAdventureStartTitle");

    public Button CloseBtn { get; }

    public LangText DiamondCountText { get; } = Look.Plain("", Styles.Hero with { Size = 72 });

    public LangText DescText { get; } = Look.Body("TalviAdventureStartText1");

    public ToneButton StartButton { get; }

    public LangText StartDescText => StartButton.Label;
}
