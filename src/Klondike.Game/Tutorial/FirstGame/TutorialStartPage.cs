namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>Offers a newcomer who keeps failing a guided deal. It is offered once, whatever the answer.</summary>
public sealed class TutorialStartPage : GamePage<TutorialStartUI>
{
    private static readonly (CardStyle Suit, CardValue Value)[] HandShown =
        [(CardStyle.Heart, CardValue.One), (CardStyle.Heart, CardValue.Two), (CardStyle.Club, CardValue.Jack), (CardStyle.Heart, CardValue.Queen)];

    // Room left between the offer's foot and the tool bar.
    private const float BarGap = 16;

    protected override string ScreenName => "start_tutorial_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.Title.Lang("TutorialGuideTitle");
        View.BalloonTip.Lang("TutorialGuideText1");
        View.Desc.Lang("TutorialGuideText2");
        int deck = DeckPacketData.Data.UsingDeckId;
        View.Hand.Show([.. HandShown.Select(card => DeckPacketHandler.GetDeckFace(deck, CardUtil.GetCardCharCode(card.Suit, card.Value)))]);
        NormalModeData.Data.HasShowTutorial = true;
        SendScreenShow("game_scr");
        StandClearOfTheTopRow();
    }

    // The offer stands in the middle of the felt between the table's top row and its tool bar where it fits there, and as
    // near to it as its foot stays clear of the bar where it does not, so that it hides neither the foundations nor the bar.
    private void StandClearOfTheTopRow()
    {
        var panel = View.Content!;
        panel.Y = 0;
        View.FitContent();
        var table = ChessViewMgr.Inst;
        var hud = UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour);
        if (hud is null || table.CardViews.Count == 0)
        {
            return;
        }

        float rowFoot = table.GetDefaultHolderPosition(Zone.Result, HolderId.A).Y - (table.CardViews[0].Node.WorldRect.Height / 2);
        float barTop = hud.GetPropBarTop() + (BarGap * panel.WorldScale.Y);
        var reach = Reach(panel);
        float drop = Math.Clamp(reach.Center.Y - ((rowFoot + barTop) / 2), 0, Math.Max(reach.Min.Y - barTop, 0));
        panel.Y = -drop / panel.Parent!.WorldScale.Y;

        // Standing lower, a panel that reaches above the middle may grow on a wide screen; it then rises as far as it grew.
        View.FitContent();
        float over = Math.Max(barTop - Reach(panel).Min.Y, 0);
        panel.Y = Math.Min(panel.Y + (over / panel.Parent.WorldScale.Y), 0);
    }

    // The panel with the parts that stand over its edges, such as its ribbon and close button.
    private static Rect Reach(Node panel) => panel.Children.Where(part => part.Active).Select(part => part.WorldRect)
        .Aggregate(panel.WorldRect, (rect, part) => Rect.Between(Vector2.Min(rect.Min, part.Min), Vector2.Max(rect.Max, part.Max)));

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.SkipButton, "skip_btn", Close);
        OnClick(View.CloseButton, "close_btn", Close);
        OnClick(View.StartButton, "start_btn", () =>
        {
            Close();
            ChessMgr.Inst.StartTutorial();
        });
    }
}
