using SkiaSharp;

namespace Klondike.Workbench.Bench;

/// <summary>
/// The floor under a frame's cost: a cloth, 52 cards and a line of text, drawn straight through Skia. The cards lie between
/// pixels and are filtered, as moving cards must be. For comparison they are also copied to whole pixels, which is far cheaper.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    private const int Columns = 7;
    private const int RowStep = 30, Top = 160;
    private const float TextSize = 24, BetweenPixels = 0.5f;

    private readonly SKCanvas canvas;
    private readonly SKImage cloth;
    private readonly SKImage[] cards;
    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };

    /// <summary>Takes its pictures from the running game, at the sizes that they have on the surface.</summary>
    public BareFrame(SKBitmap surface)
    {
        canvas = new(surface);
        var row = ConfDeskBg.Get(1)!;
        cloth = Sprites.Get(row.Atlas, row.Image)!.Rasterize(surface.Width, surface.Height);
        var back = ChessViewMgr.Inst.GetCardSprite(ChessDataMgr.Inst.CacheCards[0], faceUp: false)!;
        var size = back.Size * surface.Width / Screen.Size.X;
        cards = [.. ChessDataMgr.Inst.CacheCards.Select(_ => back.Rasterize((int)size.X, (int)size.Y))];
        typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "OpenSans-ExtraBold.ttf"));
        font = new(typeface, TextSize);
    }

    /// <summary>Every cost so far, in milliseconds.</summary>
    public List<double> Costs { get; } = [];

    /// <summary>The same for the cards copied to whole pixels.</summary>
    public List<double> CopyCosts { get; } = [];

    /// <summary>The median bare frame of so many, drawn beside the game at its size.</summary>
    public static double Median(GameSession game, int frames = 300)
    {
        using var bare = new BareFrame(game.Draw());
        for (int i = 0; i < frames; i++)
        {
            bare.Measure();
        }

        return bare.Costs.Median();
    }

    public void Measure()
    {
        Costs.Add(Samples.Time(() => Draw(BetweenPixels)).TotalMilliseconds);
        CopyCosts.Add(Samples.Time(() => Draw(0)).TotalMilliseconds);
    }

    public void Dispose()
    {
        IDisposable[] parts = [canvas, cloth, .. cards, font, typeface, ink];
        Array.ForEach(parts, part => part.Dispose());
    }

    private void Draw(float offset)
    {
        canvas.DrawImage(cloth, 0, 0, SKSamplingOptions.Default);
        for (int i = 0; i < cards.Length; i++)
        {
            var (x, y) = (i % Columns * (cloth.Width / Columns), Top + (i / Columns * RowStep));
            canvas.DrawImage(cards[i], x + offset, y + offset, new SKSamplingOptions(SKFilterMode.Linear));
        }

        canvas.DrawText("Score 1250   Time 3:41   Moves 87", TextSize, Top / 2, SKTextAlign.Left, font, ink);
    }
}
