namespace Klondike.Game.Assets;

/// <summary>A table background; <c>Pos</c> is the vertical pivot of a fitted image in landscape.</summary>
[Table("deskbg")]
public sealed record ConfDeskBg(int ID, string Atlas, [SpriteOf(nameof(Atlas))] string Image, BackType Type, float Pos)
    : ConfRow<ConfDeskBg>(ID);

/// <summary>A logo and the backgrounds that show it.</summary>
[Table("desklogo")]
public sealed record ConfDeskLogo(int ID, [Ref<ConfDeskBg>] int[] DeskBg, string Atlas, [SpriteOf(nameof(Atlas))] string Name)
    : ConfRow<ConfDeskLogo>(ID);

/// <summary>Part of the file format, but not read by the game.</summary>
[Table("skins")]
public sealed record ConfSkins(int ID, string Atlas, string Icon) : ConfRow<ConfSkins>(ID);
