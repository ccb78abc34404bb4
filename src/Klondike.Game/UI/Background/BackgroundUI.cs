/*
 * Puts the cloth and the button in one full-screen content node and keeps both for BackgroundPage
 * to drive.
 */
namespace Klondike.Game.UI.Background;

/// <summary>The cloth, under one invisible button.</summary>
public sealed class BackgroundUI : BaseUI
{
    public BackgroundUI() : base(hasBackdrop: false) =>
        Content = Look.FullScreen(BackgroundView = new BackgroundView().Fill(), Btn = new Button().Fill());

    public BackgroundView BackgroundView { get; }

    public Button Btn { get; }
}
