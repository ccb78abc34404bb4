namespace Klondike.Game.Platform;

/// <summary>A daily notification.</summary>
/// <param name="Type">0 starts at the next such time, 1 tomorrow, any other today.</param>
/// <param name="Time">Hours after local midnight.</param>
[Table("pushrules")]
public sealed record ConfPushRules(int ID, int Type, [TextKey] string Title, [TextKey] string[] TextKey, double Time, int Disturb)
    : ConfRow<ConfPushRules>(ID);

/// <summary>A country whose players are taken to be on a poor network.</summary>
[Table("poorcountrynetwork")]
public sealed record ConfPoorCountryNetwork(int ID, string CountryCode) : ConfRow<ConfPoorCountryNetwork>(ID);
