namespace Klondike.Game.Table.Pages;

/// <summary>Offers a way out of a tight spot: a prize in the light with its amount, a sentence and two choices.</summary>
public abstract class OfferUI : BaseUI
{
    protected OfferUI([TextKey] string rejectKey)
    {
        Count = Look.Plain("", Styles.On(Tone.Green.Edge, 64));
        var countBg = Look.Row(0, Count).Tall(96).Padded(34, 0)
            .Behind(new Box(Tone.Green.Top, Tone.Green.Bottom, Box.Round).Bordered(Color.White, 6));
        Content = Look.Dialog(
            Title = Look.Title(),
            CloseButton = Look.CloseButton(),
            Look.Showcase(Slot = new Node(), 400).With(countBg.At(140, -130)),
            ContentText = Look.Body(),
            Look.Row(
                30,
                Reject = Look.Button(rejectKey, Tone.Amber),
                VideoSure = Look.VideoButton("ConfirmBtn", 400),
                Sure = Look.Button("ConfirmBtn", Tone.Green).Hidden()));
    }

    public LangText Title { get; }

    public Button CloseButton { get; }

    /// <summary>Holds the prize's picture.</summary>
    public Node Slot { get; }

    public LangText Count { get; }

    public LangText ContentText { get; }

    public Button Reject { get; }

    public Button VideoSure { get; }

    /// <summary>Takes the video button's place when the player needs no video.</summary>
    public Button Sure { get; }
}
