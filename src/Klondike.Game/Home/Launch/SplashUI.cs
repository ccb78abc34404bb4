namespace Klondike.Game.Home.Launch;

/// <summary>The game's emblem on the cloth that the first pages share.</summary>
public sealed class SplashUI : BaseUI
{
    public SplashUI() : base(hasBackdrop: false) => BG = Add(Look.FullScreen(
        new Image("Logo/cloth") { RaycastTarget = true }.Fill(),
        Logo = Look.Column(40, Look.Icon("App/icon", 360), new Image("Logo/wordmark").Fitted(620, 230)).At(0, 60)));

    public Node BG { get; }

    public Node Logo { get; }
}
