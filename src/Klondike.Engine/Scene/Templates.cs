namespace Klondike.Engine.Scene;

/// <summary>Recipes for node trees, by asset path.</summary>
public static class Templates
{
    private static Dictionary<string, Func<Node>> Recipes => PerRun.State<Dictionary<string, Func<Node>>>();

    public static void Register(string path, Func<Node> build) => Recipes[path] = build;

    /// <summary>A new instance under the parent, or at the top of the scene; null when nothing has that path.</summary>
    public static Node? Instantiate(string path, Node? parent = null) =>
        Recipes.TryGetValue(path, out var build) ? (parent ?? App.Current.Root).Add(build()) : null;
}
