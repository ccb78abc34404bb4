namespace Klondike.Game.Home.Help;

/// <summary>One illustrated note of a help page. A taller note shows its pictures larger over the same words.</summary>
public sealed class FunctionInfoItem : Node
{
    public static readonly Vector2 NoteSize = new(720, 380);

    // The pictures stand in the room over the words, and grow with it up to this much, each about its own middle: they keep
    // their places, so that the glow behind the second stays inside the note's border however large it grows.
    private const float PicturesY = 70, PicturesRoom = 225, MostPictureGrowth = 1.3f, WordsY = -100, PictureX = 170;

    // The glow's disc reaches just under the note's border over the second picture, and grows no faster than the note.
    private const float GlowSide = 224;

    private readonly ClipPlayer animation;
    private readonly HelpNote note;
    private readonly Image cause, effect;
    private readonly Node pictures, from, to;
    private readonly LangText words;

    public FunctionInfoItem(HelpNote note)
    {
        this.note = note;
        var arrow = Look.Icon(Signs.Next, 72).Set(sign => sign.Color = Colors.DarkGold);
        var result = effect = Look.Icon(Picture(note.To), 170);
        animation = new(new Clip("Show", 2.6f).Looping()
            .X(arrow, (0, 0), (0.3f, 18), (0.6f, 0))
            .Scale(result, (0.3f, 1), (0.55f, 1.15f), (0.9f, 1)));
        this.Sized(NoteSize.X, NoteSize.Y).With(
            new Box(Colors.Paper, Colors.DarkPaper, 44).Bordered(Colors.DarkGold, 8).Fill(),
            pictures = new Node().At(0, PicturesY).With(
                from = new Node().At(-PictureX, 0).With(cause = Look.Icon(Picture(note.From), 170)),
                arrow,
                to = new Node().At(PictureX, 0).With(Look.Glow(GlowSide), result)),
            words = Look.Body(note.TextKey).FontSized(40).Sized(660, 130).At(0, WordsY),
            animation);
    }

    /// <summary>Stands the note <paramref name="height"/> taller than usual: the words keep to its foot, and the pictures
    /// grow into the room over them.</summary>
    public void Stretch(float height)
    {
        Height = NoteSize.Y + height;
        words.Y = WordsY - (height / 2);
        pictures.Y = PicturesY;
        from.Scale = to.Scale = new(Math.Min((PicturesRoom + height) / PicturesRoom, MostPictureGrowth));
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
