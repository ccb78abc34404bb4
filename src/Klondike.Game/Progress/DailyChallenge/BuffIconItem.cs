namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The icon of a buff, with a tag in one corner that says whether it helps or hinders.</summary>
public sealed class BuffIconItem : Node
{
    private const float TagShare = 0.5f;
    private const float TagInsetShare = 0.1f;

    private readonly Image icon;
    private readonly Image tag;

    public BuffIconItem(float side = 120)
    {
        Size = new(side);
        icon = Add(new Image().Fitted(side));
        tag = Add(new Image().Fitted(side * TagShare));
    }

    public void Enter(BuffTarget target, bool isTone)
    {
        icon.Sprite = BuffHandler.GetBuffIcon(target);
        (var corner, tag.Sprite) = BuffHandler.GetBuffTag(target, isTone);
        tag.Active = corner != BuffTagType.None;
        float inset = Size.X * TagInsetShare;
        bool isAtTop = corner == BuffTagType.RightTop;
        tag.From(isAtTop ? Anchor.TopRight : Anchor.BottomRight, -inset, isAtTop ? -inset : inset);
    }
}
