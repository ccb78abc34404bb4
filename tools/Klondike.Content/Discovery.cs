namespace Klondike.Content;

/// <summary>Finds an interface's classes in its own assembly, so that adding one takes a single new file.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
