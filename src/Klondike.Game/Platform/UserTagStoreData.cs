namespace Klondike.Game.Platform;

/// <summary>Holds nothing, but is part of the format of saves.</summary>
public sealed class UserTagStoreData : SaveRecord;
