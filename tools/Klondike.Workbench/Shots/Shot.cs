namespace Klondike.Workbench.Shots;

/// <summary>One picture: a freshly started game, and what is done to it to bring a page into a believable state.</summary>
/// <param name="Name">The picture's file name.</param>
public sealed record Shot(string Name, Action<GameSession> Stage)
{
    /// <summary>A page's usual state.</summary>
    public Shot(UIType page, Action<GameSession> stage) : this(page.ToString(), stage) => Page = page;

    /// <summary>Another state of a page.</summary>
    public Shot(UIType page, string state, Action<GameSession> stage) : this($"{page}-{state}", stage) => Page = page;

    /// <summary>The page that must be on screen.</summary>
    public UIType? Page { get; }

    /// <summary>Changes a new player's save before the launch, after which the save's counters are brought to agree.</summary>
    public Action<StoreRoot>? Save
    {
        get;
        init => field = value is null ? null : save =>
        {
            value(save);
            Prepared.Agree(save);
        };
    }

    /// <summary>The content of kit.json.</summary>
    public object? Kit { get; init; }

    /// <summary>Another date, seed or screen.</summary>
    public HeadlessOptions? Options { get; init; }

    /// <summary>How long the game runs between the staging and the picture.</summary>
    public float Seconds { get; init; } = 1;
}

/// <summary>A feature's shots. Every class that implements this is found by itself.</summary>
public interface IScenes
{
    IEnumerable<Shot> Shots { get; }
}
