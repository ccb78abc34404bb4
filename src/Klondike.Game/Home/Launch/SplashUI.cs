namespace Klondike.Game.Home.Launch;

/// <summary>The game's emblem on the dark cloth.</summary>
public sealed class SplashUI : BaseUI
{
    public SplashUI() : base(hasBackdrop: false) => BG = Add(Look.FullScreen(
        new Image(Color.Hex(0x07301f)) { RaycastTarget = true }.Fill(),
        Logo = Look.Column(40, Look.Icon("App/icon", 360), new Image("Logo/wordmark").Fitted(620, 230)).At(0, 60)));

    public Node BG { get; }

    public Node Logo { get; }
}
