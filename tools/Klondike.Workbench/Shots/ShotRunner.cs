using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using Klondike.Content;

namespace Klondike.Workbench.Shots;

/// <summary>Takes the shots, each in a game of its own, and reports what a player would find wrong with them.</summary>
public static class ShotRunner
{
    private const int MostAtOnce = 4;

    public static IReadOnlyList<Shot> All =>
        [.. Discovery.All<IScenes>().SelectMany(scenes => scenes.Shots)];

    /// <param name="names">The beginnings of the names of the shots to take, none for all. Before them, in any order,
    /// "--width W" takes the pictures at that many pixels across, to look at details, and "--screen WxH" gives the game a
    /// screen of that shape (a shot that names a screen of its own keeps it); "--screen random" one of a shape between 4:3
    /// and 20:9, chosen anew and printed, so that a fault found on it can be drawn again.</param>
    public static bool Run(string folder, string[] names)
    {
        int width = HeadlessHost.DefaultPictureWidth;
        Vector2? screen = null;
        while (names is [var option, var given, .. var rest] && option.StartsWith("--", StringComparison.Ordinal))
        {
            switch (option)
            {
                case "--width":
                    width = int.TryParse(given, out int pixels) && pixels > 0 ? pixels : throw new UsageException("--width needs pixels");
                    break;
                case "--screen" when given == "random":
                    screen = AnyScreen(Random.Shared);
                    Console.WriteLine($"The screen chosen is {screen.Value.X}x{screen.Value.Y}: --screen {screen.Value.X}x{screen.Value.Y} draws it again.");
                    break;
                case "--screen":
                    screen = ScreenOf(given);
                    break;
                default:
                    throw new UsageException($"{option} is not an option of shots");
            }

            names = rest;
        }

        var all = screen is { } size ? [.. All.Select(shot => OnScreen(shot, size))] : All;
        List<Shot> chosen = [.. all.Where(shot => names.Length == 0 || names.Any(name => IsNamed(shot, name)))];
        ConcurrentBag<string> problems =
        [
            .. names.Where(name => !all.Any(shot => IsNamed(shot, name))).Select(name => $"{name}: there is no such shot"),
            .. chosen.CountBy(shot => shot.Name).Where(name => name.Value > 1)
                .Select(name => $"{name.Key}: two shots have this name"),
            .. PageRegistry.All.Where(page => names.Length == 0 && !all.Any(shot => shot.Name == page.UIType.ToString()))
                .Select(page => $"{page.UIType}: the page has no shot"),
        ];
        Directory.CreateDirectory(folder);
        string PathOf(Shot shot) => Path.Combine(folder, $"{shot.Name}.png");
        Parallel.ForEach(
            chosen.DistinctBy(shot => shot.Name),
            new() { MaxDegreeOfParallelism = MostAtOnce },
            shot => Take(shot, PathOf(shot), width).ForEach(problem => problems.Add($"{shot.Name}: {problem}")));
        ContactSheets.Write(folder, chosen.Select(PathOf).Where(File.Exists));

        foreach (string problem in problems.Order())
        {
            Console.Error.WriteLine(problem);
        }

        Console.WriteLine($"{chosen.Count} shots in {folder}, {problems.Count} problems.");
        return problems.IsEmpty;
    }

    /// <summary>Writes the picture, if the game gets that far, and returns the problems.</summary>
    public static List<string> Take(Shot shot, string path, int width = HeadlessHost.DefaultPictureWidth)
    {
        List<string> problems = [];
        try
        {
            File.Delete(path);
            using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
            shot.Stage(game);

            // A dialog is judged against the table rather than against nothing.
            if (!UIMgr.Inst.IsOpen(UIType.Background))
            {
                UIMgr.Inst.OpenPage(UIType.Background);
            }

            game.Run(shot.Seconds);
            game.SavePicture(path, width);
            problems.AddRange(game.App.Root.GetAll<Label>().Where(label => label.IsShown).Select(Fault).OfType<string>());
            problems.AddRange(OffScreen(game));
            if (shot.Page is { } id && !UIMgr.Inst.OpenPages.Any(page => page.UIType == id && page.IsVisible))
            {
                problems.Add("the page is not on screen");
            }
        }
        catch (Exception error)
        {
            problems.Add(error is InvalidOperationException or TimeoutException ? error.Message : error.ToString());
        }

        return problems;
    }

    /// <summary>"1080x2640" as a screen of 1080 by 2640 pixels.</summary>
    public static Vector2 ScreenOf(string text) =>
        text.Split('x') is [var across, var up]
        && int.TryParse(across, NumberStyles.None, CultureInfo.InvariantCulture, out int x)
        && int.TryParse(up, NumberStyles.None, CultureInfo.InvariantCulture, out int y)
        && x > 0 && y > 0
            ? new(x, y)
            : throw new UsageException("--screen needs a width and a height in pixels, as 1080x1920");

    /// <summary>
    /// A screen of any shape from a 4:3 tablet's to a 20:9 phone's: a phone's 1080 pixels across where it is at least as
    /// long as the design, a tablet's width otherwise.
    /// </summary>
    public static Vector2 AnyScreen(Random random)
    {
        const float widest = 4f / 3, longest = 20f / 9, design = 16f / 9;
        float ratio = widest + ((longest - widest) * random.NextSingle());
        float across = ratio >= design ? 1080 : random.Next(1200, 1601);
        return new(across, MathF.Round(across * ratio));
    }

    /// <summary>The shot on the given screen, unless it was staged for a screen of its own.</summary>
    public static Shot OnScreen(Shot shot, Vector2 screen)
    {
        var options = shot.Options ?? new();
        return options.ScreenSize == new HeadlessOptions().ScreenSize ? shot with { Options = options with { ScreenSize = screen } } : shot;
    }

    /// <summary>
    /// The texts and buttons that a player sees but cannot wholly read or tap: past an edge of the screen, or a button on the
    /// tab bar in a page that the bar lies over. A tap area as large as the screen, such as a backdrop's, has no edge to lose.
    /// </summary>
    private static IEnumerable<string> OffScreen(GameSession game)
    {
        const float slack = 4;
        var (low, high) = (Screen.ToWorld(new(-slack, -slack)), Screen.ToWorld(Screen.Size + new Vector2(slack)));
        var bar = UIMgr.Inst.GetPage<HomeTapPage>(UIType.HomeTap) is { IsVisible: true } tabs ? tabs.View.HomeTaps : null;
        var seen = game.App.Root.GetAll<Button>().Where(button => button.Interactable).Cast<Node>()
            .Concat(game.App.Root.GetAll<Label>().Where(label => label.Text.Length > 0))
            .Where(node => IsSeen(node, high - low));
        foreach (var node in seen)
        {
            var rect = node.WorldRect;
            string where = $"at {Screen.FromWorld(rect.Min):0} to {Screen.FromWorld(rect.Max):0} ({node})";
            if (rect.Min.X < low.X || rect.Min.Y < low.Y || rect.Max.X > high.X || rect.Max.Y > high.Y)
            {
                yield return $"{(node is Label label ? $"\"{label.Text}\"" : "a button")} runs off the screen {where}";
            }
            else if (node is Button && bar is not null && bar.WorldRect.Overlaps(rect) && IsDrawnUnder(node, bar)
                && node.GetInParents<HomeTapUI>() is null)
            {
                yield return $"a button lies under the tab bar {where}";
            }
        }
    }

    private static bool IsSeen(Node seen, Vector2 screen)
    {
        for (Node? node = seen; node is not null; node = node.Parent)
        {
            // What a mask or a list clips may pass its edge by design.
            if (node.Alpha <= 0 || node is ScrollView || node.Get<RectMask>() is { Enabled: true })
            {
                return false;
            }
        }

        var size = seen.WorldRect.Size;
        return seen.IsShown && size.X * size.Y < screen.X * screen.Y / 2;
    }

    /// <summary>Whether the one node is drawn before the other: by its canvas's order, then in the tree's order of layers.</summary>
    private static bool IsDrawnUnder(Node node, Node other) =>
        (Order(node), Layer(node).SiblingIndex).CompareTo((Order(other), Layer(other).SiblingIndex)) <= 0;

    private static int Order(Node node) =>
        node.Get<Canvas>()?.SortingOrder ?? (node.Parent is { } parent ? Order(parent) : 0);

    /// <summary>The layer of pages that a node is drawn in.</summary>
    private static Node Layer(Node node)
    {
        while (node.Parent is { } parent && parent is not RootCanvas)
        {
            node = parent;
        }

        return node;
    }

    private static bool IsNamed(Shot shot, string name) => shot.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);

    private static string? Fault(Label label)
    {
        string? fault =
            label.Text.Length == 0 || label.GetInParents<InputField>() is not null ? null
            : label.IsOverflowing ? $"overflows its box of {label.Width:0} x {label.Height:0}"
            : label.Layout.FontSize < Styles.LeastFitSize ? $"is too small to read, at {label.Layout.FontSize:0}"
            : label.Text.Contains("{0}") ? "lacks its argument"
            : null;
        return fault is null ? null : $"\"{label.Text}\" {fault} ({label})";
    }
}
