/*
 * Draws the pictures in the order given, ten to a sheet in rows of five, each scaled into an equal
 * cell with its file name above, and saves every sheet as a PNG.
 */
using SkiaSharp;

namespace Klondike.Workbench.Shots;

/// <summary>Lays pictures side by side under their names, to be looked over at a glance.</summary>
public static class ContactSheets
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const int Gap = 8;
    private const int CaptionHeight = 30;

    private static readonly SKSizeI Cell = new(378, 672);

    /// <summary>Writes sheet-1.png, sheet-2.png and so on, in place of earlier ones.</summary>
    public static void Write(string folder, IEnumerable<string> pictures)
    {
        // A run with fewer pictures would otherwise leave the last sheets of a longer one behind.
        Array.ForEach(Directory.GetFiles(folder, "sheet-*.png"), File.Delete);
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "OpenSans-SemiBold.ttf"));
        using var font = new SKFont(typeface, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var pitch = new SKSizeI(Cell.Width + Gap, Cell.Height + CaptionHeight + Gap);
        foreach (var (index, batch) in pictures.Chunk(Columns * Rows).Index())
        {
            // The last batch can be short, and its sheet shrinks with it: 3 pictures take 3 * 386
            // + 8 = 1166 by 710 pixels, 7 take 1938 by 1420.
            using var sheet = new SKBitmap(
                (Math.Min(batch.Length, Columns) * pitch.Width) + Gap, (batch.Length + Columns - 1) / Columns * pitch.Height);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(new SKColor(0x20, 0x20, 0x24));
            foreach (var (place, path) in batch.Index())
            {
                using var picture = SKImage.FromEncodedData(path);
                // Place 6 is the second cell of the second row, at x = 8 + 386 = 394 and y = 30 +
                // 710 = 740; its caption's baseline lies 8 higher, at 732.
                var cell = SKRect.Create(
                    new(Gap + (place % Columns * pitch.Width), CaptionHeight + (place / Columns * pitch.Height)), Cell);
                canvas.DrawText(Path.GetFileNameWithoutExtension(path), cell.Left, cell.Top - Gap, SKTextAlign.Left, font, ink);
                canvas.DrawImage(picture, cell.AspectFit(picture.Info.Size), new SKSamplingOptions(SKCubicResampler.Mitchell));
            }

            using var file = File.Create(Path.Combine(folder, $"sheet-{index + 1}.png"));
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }
}
