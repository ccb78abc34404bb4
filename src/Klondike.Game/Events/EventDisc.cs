namespace Klondike.Game.Events;

/// <summary>An event's picture on a disc, with its bar and one tag at a time.</summary>
public sealed class EventDisc : Node
{
    public EventDisc()
    {
        var idle = new Clip("Idle", 4).Looping().Rotate(Icon, (3, 0), (3.2f, 10), (3.45f, -10), (3.7f, 6), (4, 0));
        this.Sized(156).With(
            new Image("Atlas/Play/prop_disc").Fitted(156),
            Icon,
            Progress,
            NewTag,
            Mark,
            Rank,
            Look.Area(136, 136, RedDot),
            new ClipPlayer(idle) { PlayOnEnable = true });
    }

    public Image Icon { get; } = new Image().Fitted(104).At(0, 8);

    public ProgressBar Progress { get; } = Look.Bar(132, 26).At(0, -62);

    public Badge NewTag { get; } = Look.Tag("TreatNewTag").At(30, 54).Scaled(0.85f);

    public Badge Mark { get; } = new Badge(Tone.Green).Set(mark => mark.Label.SetText("!")).At(56, 56);

    public Badge Rank { get; } = new Badge(Tone.Violet).At(56, 56);

    public Node RedDot { get; } = Look.RedDot();

    public void Show(EventFace face)
    {
        var tags = face.Tags is { IsNew: false } settled ? settled : new(IsNew: true);
        (NewTag.Active, RedDot.Active, Mark.Active, Rank.Active) = (tags.IsNew, tags.HasRedDot, tags.HasMark, tags.Rank is not null);
        Rank.Label.SetText($"{tags.Rank}");
        Icon.Sprite = Sprites.Get(face.Picture);
        Progress.FillAmount = face.Progress;
    }
}
