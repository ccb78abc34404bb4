namespace Klondike.Game.Platform.Ads;

/// <summary>One request for an ad: where it was made and who follows it.</summary>
internal sealed class AdSession(string placement, string position, Action<AdShowType>? action)
{
    public string Placement => placement;

    public string Position => position;

    public bool IsComplete { get; set; }

    public bool IsClosed { get; set; }

    public void Tell(AdShowType step) => action?.Invoke(step);
}
