namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>Offers a newcomer who keeps failing a guided deal. It is offered once, whatever the answer.</summary>
public sealed class TutorialStartPage : GamePage<TutorialStartUI>
{
    private static readonly (CardStyle Suit, CardValue Value)[] HandShown =
        [(CardStyle.Heart, CardValue.One), (CardStyle.Heart, CardValue.Two), (CardStyle.Club, CardValue.Jack), (CardStyle.Heart, CardValue.Queen)];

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
    }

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
