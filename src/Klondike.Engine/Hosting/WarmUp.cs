using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Klondike.Engine.Hosting;

/// <summary>
/// Uses the launch's waits to do, on other threads, what would otherwise hold up a frame later: reading the art and
/// compiling the code. It touches nothing of the run, and whatever it has not reached is done on first use as ever.
/// </summary>
public sealed class WarmUp : IDisposable
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly BlockingCollection<Sprite> wanted = [];
    private volatile bool isCompiling = true;

    private WarmUp() { }

    /// <summary>
    /// Whether the run's warm-up is still compiling. Reading the code leaves much garbage behind, which is worth collecting
    /// once it has finished, and not before.
    /// </summary>
    public static bool IsCompiling => PerRun.Find<WarmUp>()?.isCompiling ?? false;

    /// <summary>For a host that draws. Lasts until the run ends.</summary>
    /// <param name="firstAtlas">The art that is on the screen first.</param>
    /// <param name="rehearsals">Work that is done only to make its first real use quick. It has no run to reach.</param>
    public static void Begin(Assembly[] code, string firstAtlas, params Action[] rehearsals)
    {
        var warmUp = PerRun.Set(new WarmUp());
        string art = Folders.Content("Art");
        Assembly[] compiled = [typeof(App).Assembly, typeof(SKCanvas).Assembly, .. code];
        Action[] jobs = [() => warmUp.ReadArt(art, firstAtlas), () => warmUp.Compile(compiled), .. rehearsals];

        // A job that fails just ends. The game meets the fault itself on first use, and reports it then.
        Array.ForEach(jobs, job => Task.Factory.StartNew(job, TaskCreationOptions.LongRunning));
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

    private static IEnumerable<Sprite> StoredIn(string folder, string firstAtlas) =>
        from file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        let path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')
        orderby path.StartsWith(firstAtlas, StringComparison.Ordinal) descending
        select Sprite.FromSvg(path, File.ReadAllText(file));

    private void ReadArt(string folder, string firstAtlas)
    {
        foreach (var sprite in StoredIn(folder, firstAtlas).Concat(wanted.GetConsumingEnumerable()).TakeWhile(IsStillUseful))
        {
            _ = sprite.IsDrawable;

            // One picture is read at a time, and the game's thread may be waiting for its turn.
            Thread.Sleep(1);
        }
    }

    private bool IsStillUseful(object item) => !wanted.IsAddingCompleted;

    /// <summary>The code of the types, with the generic code that it calls, in the order in which it is worth compiling.</summary>
    internal static IEnumerable<MethodBase> CodeOf(IEnumerable<Type> types)
    {
        List<MethodBase> methods = [.. types
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))];

        // Generic code is compiled for its type arguments, so it waits for the uses that give them. A class gives its generic
        // base its own, and that code is called through a base that is not generic, as the page manager opens a page.
        var inherited = types.Where(type => !type.ContainsGenericParameters).SelectMany(GenericBases).Distinct()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        return methods.Where(method => !method.ContainsGenericParameters).Concat(GenericUses.Of(methods.Concat(inherited)));
    }

    private static IEnumerable<Type> GenericBases(Type type)
    {
        for (var based = type.BaseType; based is not null; based = based.BaseType)
        {
            // Over reference types only, its code is shared with other uses, and mostly compiled by them.
            if (based.IsConstructedGenericType && Array.Exists(based.GenericTypeArguments, argument => argument.IsValueType))
            {
                yield return based;
            }
        }
    }

    /// <summary>Compiles a method, so that its first call does not wait for the compiler.</summary>
    internal static void Prepare(MethodBase method)
    {
        Type[] arguments =
            [.. method.DeclaringType?.GetGenericArguments() ?? [], .. method.IsGenericMethod ? method.GetGenericArguments() : []];
        try
        {
            // Some methods that nothing has referred to yet are only compiled once they have an entry point.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(type => type.TypeHandle)]);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException)
        {
            // The runtime declines a few instantiations ahead; they are compiled on first use as ever.
        }
    }

    private void Compile(Assembly[] assemblies)
    {
        try
        {
            foreach (var method in CodeOf(assemblies.SelectMany(assembly => assembly.GetTypes())).TakeWhile(IsStillUseful))
            {
                Prepare(method);
            }
        }
        finally
        {
            isCompiling = false;
        }
    }
}
