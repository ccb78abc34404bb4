namespace Klondike.Game.Home.Help;

/// <summary>One illustrated note of a help page.</summary>
public sealed class FunctionInfoItem : Node
{
    public static readonly Vector2 NoteSize = new(720, 380);

    private readonly ClipPlayer animation;
    private readonly HelpNote note;
    private readonly Image cause, effect;

    public FunctionInfoItem(HelpNote note)
    {
        this.note = note;
        var arrow = Look.Icon(Signs.Next, 72).At(0, 70).Set(sign => sign.Color = Colors.DarkGold);
        var result = effect = Look.Icon(Picture(note.To), 170).At(170, 70);
        animation = new(new Clip("Show", 2.6f).Looping()
            .X(arrow, (0, 0), (0.3f, 18), (0.6f, 0))
            .Scale(result, (0.3f, 1), (0.55f, 1.15f), (0.9f, 1)));
        this.Sized(NoteSize.X, NoteSize.Y).With(
            new Box(Colors.Paper, Colors.DarkPaper, 44).Bordered(Colors.DarkGold, 8).Fill(),
            Look.Glow(260).At(170, 70),
            cause = Look.Icon(Picture(note.From), 170).At(-170, 70),
            arrow,
            result,
            Look.Body(note.TextKey).FontSized(40).Sized(660, 130).At(0, -100),
            animation);
    }

    public void Enter()
    {
        Active = true;
        (cause.Sprite, effect.Sprite) = (Sprites.Get(Picture(note.From)), Sprites.Get(Picture(note.To)));
        animation.Play();
    }

    public void Exit() => Active = false;

    public void Interrupt() => animation.Rewind();

    // The treat changes every week and the festival's token every month, so their pictures are looked up whenever the note
    // shows.
    private static string Picture(string sprite) => sprite switch
    {
        HelpNote.WeeksTreat => EventIcons.Treat,
        HelpNote.MonthsToken => EventIcons.MonthsFestival,
        _ => sprite,
    };
}
