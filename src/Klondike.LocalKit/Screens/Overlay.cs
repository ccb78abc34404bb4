namespace Klondike.LocalKit.Screens;

/// <summary>The kit's own canvas, above everything that the game draws. It is made when first needed.</summary>
public sealed class Overlay
{
    private const int SortingOrder = 30000;

    private RootCanvas? canvas;

    /// <summary>The topmost screen of that kind, if one is shown.</summary>
    public T? Find<T>() where T : Node => canvas?.Children.OfType<T>().LastOrDefault();

    /// <summary>How far a banner shown at the foot of the screen reaches up; 0 without one.</summary>
    internal float BannerTop => Find<BannerStrip>() is { Active: true, AnchorMax.Y: 0 } banner ? banner.OffsetMax.Y : 0;

    internal T Show<T>(T screen) where T : Node
    {
        if (canvas is null)
        {
            canvas = App.Current.Root.Add(new RootCanvas("Kit") { Match = Screen.Width * 16 > Screen.Height * 9 ? 1 : 0 });
            canvas.GetOrAttach<Canvas>().SortingOrder = SortingOrder;
        }

        return canvas.Add(screen);
    }

    internal T ShowBelow<T>(T strip) where T : Node => Show(strip).Set(node => node.SendToBack());
}
