namespace Klondike.Game.UI.Tips;

/// <summary>A speech balloon and its arrow. The pointer passes through it.</summary>
public sealed class BalloonTipUI : BaseUI
{
    public BalloonTipUI() : base(hasBackdrop: false) =>
        Content = Look.FullScreen(BalloonGroup = new Node().With(Balloon = new Image().Fill(), Arrow = new Image()));

    public Node BalloonGroup { get; }

    public Image Balloon { get; }

    public Image Arrow { get; }
}
