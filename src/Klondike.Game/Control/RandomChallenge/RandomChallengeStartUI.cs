namespace Klondike.Game.Control.RandomChallenge;

/// <summary>The kind of deal on offer, its prize, and the choice to play or skip it.</summary>
public sealed class RandomChallengeStartUI : BaseUI
{
    public RandomChallengeStartUI() => Content = Look.Dialog(
        Look.Title("RandomChallengeTitle"),
        CloseBtn = Look.CloseButton(),
        Look.Showcase(HardIcon = Look.Icon(Icons.Flame, 260)),
        HardDesc = Look.Plain(),
        KindRule = Look.Body("").Wide(Look.ContentWidth),
        Look.Row(20,
            RewardDesc = Look.Plain("", Styles.Heading),
            Look.PropIcon(PropType.Diamond),
            DiamondCount = Look.Plain("", Styles.Heading)),
        Look.Row(40,
            SkipButton = Look.Button("SkipBtn", Tone.Amber),
            PlayButton = Look.Button("PlayBtn", Tone.Green)));

    public Button CloseBtn { get; }

    public Image HardIcon { get; }

    public LangText HardDesc { get; }

    /// <summary>What the deal asks, and what Skip does instead.</summary>
    public LangText KindRule { get; }

    public LangText RewardDesc { get; }

    public LangText DiamondCount { get; }

    public Button SkipButton { get; }

    public Button PlayButton { get; }
}
