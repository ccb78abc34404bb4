namespace Klondike.Game.Rules;

/// <summary>One of the 52 cards: its suit and rank by name, and its sprite in every face atlas.</summary>
[Table("cardasset")]
public sealed record ConfCardAsset(int ID, string CardStyle, string CardValue, string CardFace) : ConfRow<ConfCardAsset>(ID);

/// <summary>A pre-dealt game in card letters, with its measured win rate.</summary>
[Table("carddata")]
public sealed record ConfCardData(int ID, string CardArray, float WinRate) : ConfRow<ConfCardData>(ID);

/// <summary>Row 0 gives the deals of draw-three games; the end is not included.</summary>
[Table("common")]
public sealed record ConfCommon(int ID, int Draw3Begin, int Draw3End) : ConfRow<ConfCommon>(ID);

/// <summary>Part of the file format, but not read by the game.</summary>
[Table("stepscore")]
public sealed record ConfStepScore(int ID, int Score) : ConfRow<ConfStepScore>(ID);
