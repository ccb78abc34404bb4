namespace Klondike.Content.Checks;

/// <summary>Rules that the game's code puts on the content. Every class that implements this is part of the check.</summary>
public interface IContentCheck
{
    /// <summary>Runs inside a run of the engine that has all tables loaded and the shipped content at hand.</summary>
    void Run(CheckReport report);
}
