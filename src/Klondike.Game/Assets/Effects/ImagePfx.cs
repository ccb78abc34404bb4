/*
 * Shows one sprite along with the parts passed in as its background, and leaves the flight to the
 * base class. OnEnter unpacks the argument into the picture and may lay more motions over Info;
 * OnPlay adds a change of colour.
 */
namespace Klondike.Game.Assets.Effects;

/// <summary>What an <see cref="ImagePfx"/> shows, and motions to lay over those of its request.</summary>
public sealed record SpriteInfo(Sprite? Icon)
{
    public Vector2? Size { get; init; }

    public bool IsNativeSize { get; init; }

    public Color OriginColor { get; init; } = Color.White;

    public Color? TargetColor { get; init; }

    public PfxInfoAsset? OverrideInfo { get; init; }
}

/// <summary>A flying picture. Its argument is a <see cref="SpriteInfo"/>.</summary>
public class ImagePfx(float side, params IEnumerable<SceneObject> behind) : PfxBehaviour(behind)
{
    protected Image Image => field ??= Add(new Image().Fitted(side));

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        // A bare sprite works too; any other argument gives a null icon, which disables the image.
        var picture = info.Arg1 as SpriteInfo ?? new(info.Arg1 as Sprite);
        (Image.Sprite, Image.Color, Image.Enabled) = (picture.Icon, picture.OriginColor, picture.Icon is not null);
        // Native size wins over Size, and with neither the picture is a square of the given side.
        Image.Size = picture.IsNativeSize ? Image.NativeSize : picture.Size ?? new(side);
        if (picture.OverrideInfo is { } over)
        {
            // Has to follow base.OnEnter, which sets Info anew.
            Override(over);
        }
    }

    public override void OnPlay()
    {
        base.OnPlay();
        if (Info.Arg1 is SpriteInfo { TargetColor: { } target })
        {
            Keep(Image.ColorTo(target, Info.Duration));
        }
    }
}
