namespace Klondike.Game.Tutorial.Tutor;

/// <summary>Where the hand lies from the place it taps, or which side of a dialog is dark.</summary>
public enum TutorDirection
{
    None,
    Left,
    Right,
    Up,
    Down,
    LeftUp,
    LeftDown,
    RightUp,
    RightDown,
}

/// <summary>How a control stands out from the dark: not at all, through a hole, or as a copy of itself on top.</summary>
public enum TutorMaskType
{
    None,
    Rectangle,
    Cycle,
    Copy,
}

/// <summary>Steps that follow one another.</summary>
public sealed record TutorGroupConfig(params TutorStepConfig[] Steps);

/// <summary>Actions that run together.</summary>
public sealed record TutorStepConfig(params TutorActionConfig[] Actions);

public abstract record TutorActionConfig
{
    public abstract TutorAction CreateAction();
}

/// <summary>Darkens the screen except for the control that is registered under a name.</summary>
public sealed record TutorMaskConfig(TutorMaskType MaskType, string? LightName) : TutorActionConfig
{
    /// <summary>The hole's normalised place on the screen when there is no control.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Shifts the hole, in world units.</summary>
    public Vector2 PosOffset { get; init; }

    /// <summary>The hole's size; zero takes the control's, plus <see cref="SizeOffset"/>.</summary>
    public Vector2 SizeDelta { get; init; }

    public Vector2 SizeOffset { get; init; }

    /// <summary>The hole takes in what the control's own parts reach out beyond it, as a dialog's ribbon and close button.</summary>
    public bool TakesParts { get; init; }

    /// <summary>Rounds the light's corners as the lit control's own, as a panel's; zero keeps the usual radius.</summary>
    public float CornerRadius { get; init; }

    /// <summary>Registered parts drawn over the dark as they stand, as a title or a close button that rises over the lit
    /// panel's edge: the light keeps to the panel's outline, and those parts show whole.</summary>
    public IReadOnlyList<string> Raises { get; init; } = [];

    public override TutorAction CreateAction() => new TutorMaskAction(this);
}

/// <summary>The mascot and its words, at a normalised place on the screen.</summary>
public sealed record TutorDialogConfig(Vector2 Position, LangInfo Content, bool HasContinue, TutorDirection MaskPos)
    : TutorActionConfig
{
    /// <summary>A registered part next to the lit one that the words keep clear of as well, as a title over it.</summary>
    public string? ClearOf { get; init; }

    /// <summary>
    /// A registered part that the words rise above where they would cover it, as the goal inside a lit area that they
    /// speak of, or a page's foot of controls: words about a large lit area otherwise stand where they are put, over it.
    /// </summary>
    public string? Spare { get; init; }

    /// <summary>
    /// Registered parts that the words lie over whole wherever the screen's shape puts them, as a dialog's title and close
    /// button under a remark about the dialog: words that stand over a title cover all of it rather than leave it cut.
    /// </summary>
    public IReadOnlyList<string> Covers { get; init; } = [];

    /// <summary>
    /// The parts named in <see cref="Covers"/> are hidden while the words speak, for parts wider or taller than the bubble,
    /// as a page's foot of counters and buttons, would show their ends cut beside it and the corgi.
    /// </summary>
    public bool HidesCovered { get; init; }

    /// <summary>
    /// Registered parts that the words cover whole or leave whole, never cut, as the buttons of a page under words that stand
    /// just over the lit part: where they would cut one, they rise by the least that covers or clears each of them.
    /// </summary>
    public IReadOnlyList<string> Whole { get; init; } = [];

    /// <summary>
    /// Up or Down stands the words just over or under the lit part wherever the screen's shape puts it, rather than at their
    /// place on the screen, so that they are read beside what they speak of; the other side where there is no room.
    /// </summary>
    public TutorDirection Beside { get; init; }

    /// <summary>
    /// Registered parts that the words leave to be read along with the lit part, as a page's title or clock: where the words
    /// would lie on any of them, they move the least way up or down that clears them all with the corgi whole on the screen.
    /// A part also named in <see cref="Hides"/> is cleared only where some place clears it along with the rest.
    /// </summary>
    public IReadOnlyList<string> Keeps { get; init; } = [];

    /// <summary>
    /// Registered parts that the words leave to be read only where some place clears them along with <see cref="Keeps"/>,
    /// as a prize under a header that only a tall screen leaves room beside; elsewhere the words lie where the rest puts them.
    /// </summary>
    public IReadOnlyList<string> KeepsWhereRoom { get; init; } = [];

    /// <summary>
    /// Registered parts that the corgi beside the words leaves some air, as a button just under its paws: they count as
    /// <see cref="Keeps"/> for the corgi's figure as well as for the words.
    /// </summary>
    public IReadOnlyList<string> KeepsFromCorgi { get; init; } = [];

    /// <summary>
    /// A registered list whose rows the words and the corgi stand within, over one row across its height, as a drawer of
    /// themes under words about it: standing between two rows, they would leave a strip of each cut beside them.
    /// </summary>
    public string? RowsOf { get; init; }

    /// <summary>
    /// A registered list over whose last rows in sight the words and the corgi stand, rows that are hidden whole while they
    /// speak, as the shop's decks under words about the diamonds: the list's head, the tabs over it and the title stay in
    /// sight, and no row shows cut round the bubble. A row that the words leave to be read is not covered.
    /// </summary>
    public string? OverFootOf { get; init; }

    /// <summary>
    /// Registered parts that step out of sight while the words or the corgi lie on any of them, as the counters under a
    /// header that a short screen brings the words up against: left in place, only their ends would show round the two.
    /// </summary>
    public IReadOnlyList<string> Hides { get; init; } = [];

    /// <summary>
    /// Each word and picture of the pages below that the words or the corgi lie partly over is hidden while they speak, as a
    /// row's title under the corgi or a price under the bubble's end: a piece of it beside them reads as a stray mark. What
    /// is lit or kept, and what is wider than the bubble or taller than the corgi (a panel's ground), stays.
    /// </summary>
    public bool HidesCut { get; init; }

    public override TutorAction CreateAction() => new TutorDialogAction(this);
}

/// <summary>Waits for a tap.</summary>
/// <param name="TextAnimLangCode">The tap counts once most of this text could have been typed.</param>
public sealed record TutorClickConfig(string? TextAnimLangCode, GuideNameEnum GuideName, GuideClick.TypeEnum GuideType)
    : TutorActionConfig
{
    /// <summary>Goes out with <see cref="MessageCmd.OnClickTutorMask"/>.</summary>
    public string? ClickType { get; init; }

    /// <summary>The control to tap; without one, a tap anywhere counts.</summary>
    public string? QueryName { get; init; }

    public TutorDirection FingerDir { get; init; }

    /// <summary>In shares of the control's width and height.</summary>
    public Vector2 FingerOffset { get; init; }

    /// <summary>The hand's size against its usual one.</summary>
    public float FingerScale { get; init; } = 1;

    public override TutorAction CreateAction() => new TutorClickAction(this);
}
