namespace Klondike.Game.Rules;

/// <summary>The foundations. The first ace laid on one decides its suit.</summary>
public sealed class ResultZoneData() : BaseZoneData(Zone.Result, PileCount)
{
    public const int PileCount = 4;

    public override bool IsReadyToJoinZone(HolderId holder, CardData card) =>
        GetTheLastCard(holder)?.TakesOnFoundation(card) ?? card.IsAce;
}
