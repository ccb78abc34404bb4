namespace Klondike.Game.Events.Festival;

/// <summary>The festival introduced: a window onto this month's scene under its name, a sentence, and the way in.</summary>
public sealed class MonthlyFestivalUnlockUI : BaseUI
{
    /// <summary>The month's token in the scene's window: its size, and how far above the window's middle it stands.</summary>
    public const float TokenSide = 190, TokenY = 4;

    private const float MaskWidth = 780, MaskHeight = 448;

    /// <summary>Room under the scene's window, where its name plate hangs over the edge, before the sentence.</summary>
    private const float UnderPlate = 40;

    public MonthlyFestivalUnlockUI()
    {
        FestivalTitleLimiter = Look.Row(
            12,
            Look.Area(120, 120, new Image("Atlas/Festival/route_node_bg").Fitted(120), FestivalIcon.At(0, 4)),
            FestivalTitle).Padded(new Padding(14, 6, 40, 6)).Behind(new Box(Colors.Shade, Box.Round));
        Mask = new Node().Sized(MaskWidth, MaskHeight);
        Mask.Attach(new RectMask { Radius = 34 });
        var window = Look.Area(
            MaskWidth,
            MaskHeight,
            new Box(Colors.DarkSand, 38).Fill(-6),
            Mask,
            FestivalTitleLimiter.From(Anchor.Bottom, 0, 20));
        Content = Look.Dialog(
            Title,
            Close = Look.CloseButton(),
            Look.Area(MaskWidth, MaskHeight + UnderPlate, window.Dock(Anchor.Top)),
            Desc,
            ConfirmButton = Look.Button("", Tone.Green, 460)).OverHomeButtons();
        ConfirmDesc = ((ToneButton)ConfirmButton).Label;
    }

    public LangText Title { get; } = Look.Title();

    public Button Close { get; }

    /// <summary>Frames the month's scene.</summary>
    public Node Mask { get; }

    public Node FestivalTitleLimiter { get; }

    public LangText FestivalTitle { get; } = Look.Text("", Styles.Hero with { Size = 64 }).AtMost(560);

    public Image FestivalIcon { get; } = new Image().Fitted(86);

    public LangText Desc { get; } = Look.Body();

    public Button ConfirmButton { get; }

    public LangText ConfirmDesc { get; }
}
