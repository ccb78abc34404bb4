namespace Klondike.Game.Home.Profile;

/// <summary>An avatar: the player's own sits in a frame, an opponent's brings its own.</summary>
public sealed class PlayerHeadIcon : Node
{
    private const string PlayerHeadBg = "Profile/head_frame";

    private readonly Image bg;
    private readonly Image playerHead;

    public PlayerHeadIcon(float side) =>
        this.Sized(side).With(bg = Look.Icon(PlayerHeadBg, side), playerHead = new Image().Fitted(side * 0.72f).Hidden());

    public void SetIcon(bool isRealPlayer, Sprite? sprite)
    {
        bg.Sprite = isRealPlayer ? Sprites.Get(PlayerHeadBg) : sprite;
        (playerHead.Sprite, playerHead.Active) = (sprite, isRealPlayer && sprite is not null);
    }
}
