using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Xml;

namespace Klondike.Engine.Hosting;

/// <summary>
/// Uses the launch's waits to do, on another thread, what would otherwise hold up a frame later: reading the art and
/// compiling the code. It touches nothing of the run, and whatever it has not reached is done on first use as ever.
/// </summary>
public sealed class WarmUp : IDisposable
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly BlockingCollection<Sprite> wanted = [];

    private WarmUp() { }

    /// <summary>For a host that draws. Lasts until the run ends.</summary>
    public static void Begin(Assembly game)
    {
        var warmUp = PerRun.Set(new WarmUp());
        string art = Folders.Content("Art");
        Run(() => warmUp.ReadArt(art));
        Run(() => warmUp.Compile([typeof(App).Assembly, game]));

        static void Run(ThreadStart work) => new Thread(work) { IsBackground = true, Name = nameof(WarmUp) }.Start();
    }

    /// <summary>Announces sprites that will soon be drawn. Without a warm-up they are not even listed.</summary>
    public static void Expect(IEnumerable<Sprite?> sprites)
    {
        if (PerRun.Find<WarmUp>() is { } warmUp)
        {
            sprites.OfType<Sprite>().ToList().ForEach(warmUp.wanted.Add);
        }
    }

    public void Dispose() => wanted.CompleteAdding();

    private static IEnumerable<Sprite> StoredIn(string folder) =>
        from file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        let path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')
        select Sprite.FromSvg(path, File.ReadAllText(file));

    private void ReadArt(string folder)
    {
        try
        {
            foreach (var sprite in StoredIn(folder).Concat(wanted.GetConsumingEnumerable()))
            {
                if (wanted.IsAddingCompleted)
                {
                    return;
                }

                _ = sprite.IsDrawable;

                // One picture is read at a time, and the game's thread may be waiting for its turn.
                Thread.Sleep(1);
            }
        }
        catch (Exception error) when (error is XmlException or FormatException || error.IsFileError())
        {
            // The game reports a bad picture when it comes to use it.
        }
    }

    private void Compile(Assembly[] assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods.TakeWhile(_ => !wanted.IsAddingCompleted))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
