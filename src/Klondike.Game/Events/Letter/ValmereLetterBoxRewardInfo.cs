namespace Klondike.Game.Events.Letter;

/// <summary>The box of a word: its kind and what it may hold.</summary>
public readonly record struct ValmereLetterBoxRewardInfo(int ID, ConfigIdCount?[] IdCounts);
