namespace Klondike.Game.UI.Tips;

/// <summary>A picture and the room for it; without a size, the picture's own.</summary>
public sealed record IconTipInfo(Sprite Icon, Vector2 Size = default);

/// <summary>Shows an <see cref="IconTipInfo"/>.</summary>
public sealed class IconTipContent : BalloonTipContent
{
    private readonly Image icon = new();

    public IconTipContent() => Add(icon);

    public override void Apply(object? data)
    {
        var info = (IconTipInfo)data!;
        icon.Sprite = info.Icon;
        icon.SetNativeSize();
        Size = info.Size == default ? icon.Size : info.Size;
    }
}
