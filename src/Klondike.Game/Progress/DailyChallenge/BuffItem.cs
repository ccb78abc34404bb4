namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>One of a date's buffs, named in a few words under its icon, which explains itself in full when it is tapped.</summary>
public sealed class BuffItem : Node
{
    // An item this far from the middle of its group has its tip pushed inwards.
    private const float EdgeShare = 0.25f;
    // Room for two short lines under the icon, in the words' own dark ink so that they read on the well.
    private const float CaptionGap = 6, CaptionHeight = 100, CaptionMargin = 56;

    private readonly BuffIconItem iconItem;

    public BuffItem(float side = 120)
    {
        Size = new(side + CaptionMargin, side + CaptionGap + CaptionHeight);
        IconButton = Add(Look.Tappable(iconItem = new(side)).Dock(Anchor.Top));
        Caption = Add(new LangText(Styles.Body with { Size = 36, Wraps = true }).Sized(Size.X, CaptionHeight).Dock(Anchor.Bottom));
        Caption.Alignment = Anchor.Top;
    }

    /// <summary>The rule in a few words.</summary>
    public LangText Caption { get; }

    public Button IconButton { get; }

    /// <param name="number">The figure the caption names, where the rule's own is not it, such as a stage's move limit.</param>
    public void Enter(ConfBuff buff, Node parentGroup, int? number = null)
    {
        Exit();
        iconItem.Enter(buff.Target, buff.Tone);
        Caption.Lang(buff.CaptionKey, $"{number ?? buff.IntDesc}");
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
