namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The optional details of a click.</summary>
public readonly record struct ButtonClickInfoExtra(BtnClick.InfoEnum info = default, string? info2 = null);

/// <summary>The rewarded video that a button offers.</summary>
public readonly record struct ButtonClickAdExtra(string? adShowId = null, string? position = null);
