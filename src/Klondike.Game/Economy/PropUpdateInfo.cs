namespace Klondike.Game.Economy;

/// <summary>The argument of <see cref="MessageCmd.PropUpdate"/>: a prop was used or gained.</summary>
public readonly record struct PropUpdateInfo(
    bool IsUse, PropType Type, PropGet.SourceEnum? GetSource = null, PropUse.SourceEnum? UseSource = null);
