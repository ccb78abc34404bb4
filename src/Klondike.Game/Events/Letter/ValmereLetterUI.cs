using System.Globalization;

namespace Klondike.Game.Events.Letter;

/// <summary>The day's letter hunt: a letter that tells the task, the round's four words with their boxes, the time left,
/// and in place of the words, once a round is done, the way to the next.</summary>
public sealed class ValmereLetterUI : BaseUI
{
    private const float PanelHeight = 960, NewRoundSeconds = 0.4f;

    // The clock widens to say what it counts down to once the day's words are all spelled.
    private const float ClockWidth = 300, SayingClockWidth = 560;

    // The letter's ruled lines reach a little past its words on either side.
    private const float RuleReach = 14, RuleThickness = 3;

    private static readonly Color RuleColor = Color.Hex(0xe6cf9f);

    /// <summary>How far right of its place a new word starts as it fades in: no further than the card's frame, so that no
    /// word is ever cut by the card's edge on its way.</summary>
    private const float NewRoundReach = 36;

    public ValmereLetterUI()
    {
        Clock = Look.Counter(Icons.Clock, ClockWidth);
        NewRoundTimer = Clock.Label.Attach(new CustomTimer());
        WordItems = [.. Enumerable.Range(0, SlotCount).Select(_ => new WordItem())];
        WordGroup = Look.Column(18, WordItems);
        CollectWordsGroupPanel = Look.Area(
            WordItem.CardWidth,
            PanelHeight,
            new Image("Atlas/ValmereLetter/letter_paper").Wide(WordItem.CardWidth).Dock(Anchor.Top).With(
                LetterDesc.Wide(540).At(96, 0).With(Rules, new SizeWatcher(RuleLines))),
            Look.Row(
                16,
                Look.Tag("", Tone.Blue).Set(tag => RoundText = tag.Label),
                DoneTag = Look.Tag("DoneText", Tone.Green).Set(tag => (tag.Add(Look.Icon(Signs.Tick, 40)).SiblingIndex, tag.Gap) = (tag.Label.SiblingIndex, 6)))
                .From(Anchor.Top, 0, -266),
            WordGroup.Dock(Anchor.Bottom),
            OriginPosRef.At(NewRoundReach, 0));
        NextRoundBtn = Look.Button("", Tone.Green, 520, 150);
        NewRoundInfoGroupPanel = Look.Area(
            WordItem.CardWidth,
            PanelHeight,
            // The sealed letter high on the card leaves the heading, its words and the button a clear gap each.
            Look.Showcase(new Image("Atlas/ValmereLetter/letter_sealed").Scaled(1.1f), 420).At(0, 210),
            CongratulationsText.Sized(WordItem.CardWidth - 40, 120).At(0, -60),
            NextRoundDesc.Wide(720).At(0, -200),
            NextRoundBtn.At(0, -365)).Hidden();
        Content = Look.Dialog(
            Title,
            Close = Look.CloseButton(),
            Clock,
            Look.Area(WordItem.CardWidth, PanelHeight, CollectWordsGroupPanel, NewRoundInfoGroupPanel))
            // In the middle of the usual screen; lower with the home's mode buttons on a tall one, so that none peeks out below.
            // The first visit's words stand over it, the corgi's ears clear of a phone's status bar.
            .OverHomeButtons(0)
            .LeavesGuideRoom(TutorDialogPfx.RoomOver);
    }

    public const int SlotCount = 4;

    public Button Close { get; }

    /// <summary>The hunt's name, on the dialog's ribbon.</summary>
    public LangText Title { get; } = Look.Title("WordTitle");

    /// <summary>The time left until midnight, when the words are renewed.</summary>
    public Counter Clock { get; }

    public CustomTimer NewRoundTimer { get; }

    /// <summary>Marks the day's last round spelled and paid.</summary>
    public Badge DoneTag { get; }

    public Node CollectWordsGroupPanel { get; }

    public LangText LetterDesc { get; } = Look.Text("", Styles.Body with { Size = 40 });

    /// <summary>The letter's ruled lines, one under each line of its words.</summary>
    public Node Rules { get; } = new Node().Fill();

    public LangText RoundText { get; private set; } = null!;

    public ColumnGroup WordGroup { get; }

    public IReadOnlyList<WordItem> WordItems { get; }

    /// <summary>Where the words of a new round slide in from.</summary>
    public Node OriginPosRef { get; } = new();

    public Node NewRoundInfoGroupPanel { get; }

    public LangText CongratulationsText { get; } = Look.Text("", Styles.Hero with { Size = 84 });

    public LangText NextRoundDesc { get; } = Look.Body();

    public ToneButton NextRoundBtn { get; }

    // Written on the paper, the words stand on its lines: one runs along the foot of each line of them.
    private void RuleLines()
    {
        Rules.DestroyChildren();
        foreach (var line in LetterDesc.Layout.Lines)
        {
            Rules.Add(new Box(RuleColor).Sized(LetterDesc.Width + (2 * RuleReach), RuleThickness).At(0, line.Box.Min.Y - LetterDesc.Rect.Center.Y));
        }
    }

    /// <summary>
    /// Shows the day done or not: once every round is spelled, the round's heading is marked done and the clock says that it
    /// counts down to new words, as it does all day, rather than reading as time left for words that are already spelled.
    /// </summary>
    public void ShowDayDone(bool isDone)
    {
        DoneTag.Active = isDone;
        Clock.Width = isDone ? SayingClockWidth : ClockWidth;
        NewRoundTimer.SetFormatter(isDone ? new NewWordsFormat() : new CustomTimer.HourMaxFormat());
    }

    /// <summary>Brings the words in one after another, each sliding the last step to its place as it fades in.</summary>
    public void PlayNewRound()
    {
        WordGroup.Rebuild();
        foreach (var (index, item) in WordItems.Index())
        {
            float x = item.Position.X;
            item.KillTweens();
            (item.Position, item.Alpha) = (item.Position with { X = OriginPosRef.Position.X }, 0);
            item.MoveXTo(x, NewRoundSeconds).Eased(Ease.OutCubic).Delayed(0.15f * index);
            item.FadeTo(1, NewRoundSeconds).Delayed(0.15f * index);
        }
    }

    /// <summary>Puts the words back where they rest.</summary>
    public void StopNewRound()
    {
        foreach (var item in WordItems)
        {
            item.KillTweens();
            item.Alpha = 1;
        }

        WordGroup.Rebuild();
    }

    private sealed class NewWordsFormat : CustomTimer.ITimeFormatter
    {
        private readonly CustomTimer.HourMaxFormat time = new();

        public string Format(long seconds) => string.Format(CultureInfo.InvariantCulture, LocaleMgr.Translate("WordNewWordsIn"), time.Format(seconds));
    }
}
