namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>The offer of a guided deal: a word from the corgi, a hand of cards with the guide's finger, and the choice.</summary>
public sealed class TutorialStartUI : BaseUI
{
    private const float BalloonWidth = 720;

    public TutorialStartUI() => Content = Look.Dialog(
        Title = Look.Title(),
        CloseButton = Look.CloseButton(),
        Look.Area(
            Look.ContentWidth,
            340,
            Look.Showcase(Hand = new CardFan(4, 150, 14).At(0, -300), 330),
            new GuideFinger().At(60, -40)),
        // The corgi's question is a speech bubble that points up at the hand it speaks of, not a field to type in.
        Look.Column(0, BalloonTip = Look.Plain("", Styles.Body).Wide(BalloonWidth - 60))
            .Padded(30, 24).Behind(new Box(Colors.Paper, 36))
            .With(new Box(Colors.Paper, 6).Sized(44).Rotated(45).Floating().From(Anchor.Top, 0, 14)),
        // The promise that the player's own game waits is what lets them say yes, so it reads as plainly as the question.
        Desc = Look.Plain("", Styles.Body with { Size = 38 }).Wide(Look.ContentWidth),
        Look.Row(40,
            SkipButton = Look.Button("SkipBtn", Tone.Amber),
            StartButton = Look.Button("StartBtn", Tone.Green)));

    public LangText Title { get; }

    public LangText BalloonTip { get; }

    public LangText Desc { get; }

    public CardFan Hand { get; }

    public ToneButton StartButton { get; }

    public ToneButton SkipButton { get; }

    public Button CloseButton { get; }
}
