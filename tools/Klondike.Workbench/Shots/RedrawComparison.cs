using System.Runtime.InteropServices;
using SkiaSharp;

namespace Klondike.Workbench.Shots;

/// <summary>
/// Plays the same script twice, drawing every frame: once whole, once only where it changed, over the frame before. A
/// place that the second way missed shows as a frame that differs.
/// </summary>
public static class RedrawComparison
{
    /// <summary>The first frame that differs, as a sentence; null when every frame is the same both ways.</summary>
    /// <param name="start">Starts the game, or a host with a scene of its own; its frames are not compared.</param>
    /// <param name="play">What is done in the game, frame by frame as it runs.</param>
    /// <param name="folder">Where the two pictures of a frame that differs are written, if anywhere.</param>
    public static string? FirstDifference<T>(Func<T> start, Action<T> play, string? folder = null)
        where T : HeadlessHost
    {
        List<ulong> whole = [];
        Run(start, play, drawsChanges: false, (_, picture) =>
        {
            whole.Add(HashOf(picture));
            return true;
        });

        int? differing = null;
        using var changed = new SKBitmap();
        int frames = Run(start, play, drawsChanges: true, (frame, picture) =>
        {
            if (frame < whole.Count && HashOf(picture) == whole[frame])
            {
                return true;
            }

            differing = frame;
            picture.CopyTo(changed);
            return false;
        });
        if (differing is not { } first)
        {
            return frames == whole.Count ? null : $"{whole.Count} frames were drawn whole, {frames} by changes";
        }

        if (first >= whole.Count)
        {
            return $"frame {first} was drawn only by changes";
        }

        // The scene is played anew to that frame, for its picture drawn whole.
        using var drawnWhole = new SKBitmap();
        string pages = "";
        Run(start, play, drawsChanges: false, (frame, picture) =>
        {
            if (frame < first)
            {
                return true;
            }

            picture.CopyTo(drawnWhole);
            pages = PerRun.Find<UIMgr>() is { } pageManager
                ? $", with {string.Join(", ", pageManager.OpenPages.Select(page => page.UIType))} open"
                : "";
            return false;
        });
        return Describe(first, drawnWhole, changed, folder) + pages;
    }

    /// <summary>Runs the script, drawing each frame that changed; stops comparing once a frame is refused.</summary>
    private static int Run<T>(Func<T> start, Action<T> play, bool drawsChanges, Func<int, SKBitmap, bool> judge)
        where T : HeadlessHost
    {
        using var game = start();
        game.DrawsChangesOnly = drawsChanges;
        game.DrawsFrames = true;
        int frames = 0, drawn = game.FramesDrawn;
        bool isJudging = true;
        game.FrameEnded += () =>
        {
            if (isJudging && game.FramesDrawn != drawn)
            {
                drawn = game.FramesDrawn;
                isJudging = judge(frames++, game.LastDrawn!);
            }
        };
        play(game);
        return frames;
    }

    public static ulong HashOf(SKBitmap picture)
    {
        ulong hash = 14695981039346656037;
        foreach (ulong word in MemoryMarshal.Cast<byte, ulong>(picture.GetPixelSpan()))
        {
            hash = (hash ^ word) * 1099511628211;
        }

        return hash;
    }

    private static string Describe(int frame, SKBitmap whole, SKBitmap changed, string? folder)
    {
        var (min, max, count) = (new SKPointI(int.MaxValue, int.MaxValue), new SKPointI(-1, -1), 0);
        for (int y = 0; y < whole.Height; y++)
        {
            for (int x = 0; x < whole.Width; x++)
            {
                if (whole.GetPixel(x, y) != changed.GetPixel(x, y))
                {
                    (min, max, count) = (new(Math.Min(min.X, x), Math.Min(min.Y, y)), new(Math.Max(max.X, x), Math.Max(max.Y, y)), count + 1);
                }
            }
        }

        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
            Save(whole, Path.Combine(folder, $"frame{frame}-whole.png"));
            Save(changed, Path.Combine(folder, $"frame{frame}-changes.png"));
        }

        return count == 0
            ? $"frame {frame} differs in a run from the same frame in another, though both were drawn whole"
            : $"frame {frame}: {count} pixels differ, from ({min.X}, {min.Y}) to ({max.X}, {max.Y})";
    }

    private static void Save(SKBitmap picture, string path)
    {
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
