namespace Klondike.Game.Assets;

/// <summary>The clip of a piece of music.</summary>
[Table("music")]
public sealed record ConfMusic(int ID, string Clip) : ConfRow<ConfMusic>(ID);

/// <summary>The clip of a sound.</summary>
[Table("sound")]
public sealed record ConfSound(int ID, string Clip) : ConfRow<ConfSound>(ID);
