/*
 * Shows the saved choice on a switch, and saves, explains and reports each change of it, for which
 * Refresh must have run first, as it alone connects the switch to Choose.
 */
namespace Klondike.Game.Results;

/// <summary>The switch with which a player does without the collection page, from the next win on.</summary>
public sealed class SkipCollectionToggle : RowGroup
{
    private const long OfferedInGroup = 2;

    public SkipCollectionToggle() : base(gap: 18)
    {
        this.With(Look.Text("ResultModeSwitchBtn", Styles.Light with { Size = 36 }), Toggle = Look.Switch())
            .Padded(new Padding(34, 0, 8, 0)).Behind(new Box(Colors.Ink.WithAlpha(0.85f), Box.Round));
    }

    public static bool IsOffered => AbTestMgr.Inst.ResultSimple == OfferedInGroup;

    public UIToggle Toggle { get; }

    /// <summary>Shows the saved choice.</summary>
    public void Refresh(bool isShown)
    {
        Active = isShown;
        // The handler is off while the saved value is put in, so that Set can't pass for the
        // player's own choice and bring up the tip and the report.
        Toggle.ActionChange = null;
        Toggle.Set(ChessHandler.IsSkipCollection(), isAnim: false);
        Toggle.ActionChange = Choose;
    }

    private void Choose(bool isOn)
    {
        ChessHandler.SetIsSkipCollection(isOn);
        UIMgr.Inst.ShowTip(new(
            BalloonTipContent.DescTip,
            new DescTipContentArg("SkipCollectionText"),
            TipTarget.Of(Toggle),
            Vertical: BalloonTipVerticalAlign.Down,
            Horizontal: BalloonTipHorizontalAlign.RightAligning));
        AnalyzeMgr.SendResultScrSet(isOn);
    }
}
