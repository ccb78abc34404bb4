namespace Klondike.Game.Events.Treats;

/// <summary>One line of the contest's standings.</summary>
/// <param name="rival">The saved contestant behind it; null for the player.</param>
public sealed class GemPlayer(FakePlayer? rival)
{
    public string Name => rival is null ? "YOU" : rival.Name ?? "";

    public bool IsPlayer => rival is null;

    public int GemNum { get; internal set; }

    internal FakePlayer? Rival => rival;
}
