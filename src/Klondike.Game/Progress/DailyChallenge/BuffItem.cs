namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>One of a date's buffs, which explains itself when it is tapped.</summary>
public sealed class BuffItem : Node
{
    // An item this far from the middle of its group has its tip pushed inwards.
    private const float EdgeShare = 0.25f;

    private readonly BuffIconItem iconItem;

    public BuffItem(float side = 120)
    {
        Size = new(side);
        IconButton = Add(Look.Tappable(iconItem = new(side)));
    }

    public Button IconButton { get; }

    public void Enter(ConfBuff buff, Node parentGroup)
    {
        Exit();
        iconItem.Enter(buff.Target, buff.Tone);
        IconButton.AddListener(() => ShowTip(buff, parentGroup));
    }

    public void Exit() => IconButton.RemoveAllListeners();

    private void ShowTip(ConfBuff buff, Node group)
    {
        float offset = (group.ToLocal(Position).X - group.Rect.Center.X) / group.Size.X;
        UIMgr.Inst.ShowTip(new(
            BalloonTipContent.DescTip,
            new DescTipContentArg(buff.NameKey, $"{buff.IntDesc}"),
            TipTarget.Of(iconItem),
            Vertical: LayoutMgr.Inst.IsLandscape ? BalloonTipVerticalAlign.Down : BalloonTipVerticalAlign.Up,
            Horizontal: offset switch
            {
                <= -EdgeShare => BalloonTipHorizontalAlign.LeftAligning,
                >= EdgeShare => BalloonTipHorizontalAlign.RightAligning,
                _ => BalloonTipHorizontalAlign.Center,
            }));
    }
}
