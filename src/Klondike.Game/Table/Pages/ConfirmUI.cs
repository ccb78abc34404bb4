namespace Klondike.Game.Table.Pages;

/// <summary>A question under a picture, with a way back and a way on.</summary>
public abstract class ConfirmUI : BaseUI
{
    protected ConfirmUI(LangText title, ToneButton confirm, params Node[] rows) => Content = Look.Dialog(title,
    [
        CloseButton = Look.CloseButton(),
        .. rows,
        Look.Row(40, CancelButton = Look.Button("CancelBtn", Tone.Amber), ConfirmButton = confirm),
    ]).OverHomeButtons(0);

    public Button CloseButton { get; }

    public Button CancelButton { get; }

    public Button ConfirmButton { get; }

    /// <summary>A picture in a pool of light.</summary>
    protected static Node Picture(string sprite) => Look.Area(300, 300, Look.Glow(460), Look.Icon(sprite, 300));
}
