namespace Klondike.Game.Results.Collection;

/// <summary>A slot of the collection page: an open event, the next one to unlock, or nothing.</summary>
public sealed class ActivityResultButton : Node
{
    public const float Side = 216, Tall = 270;

    /// <summary>How wide a name may run: a long one breaks onto a second line or shrinks, clear of the cell's sides.</summary>
    public const float NameWidth = 188;
    private const float UnlockBurstDelay = 0.75f;

    // The disc stands just inside the cell's top, and an open event's name right under its count, on two lines where it is
    // long, and even the second line keeps clear of the cell's foot.
    private const float DiscY = 46, NameHeight = 90, NameGap = 2, NameY = DiscY + (EventDisc.CountingFoot * ResultIcon.DiscScale) - NameGap - (NameHeight / 2);

    /// <summary>Where the middle of a cell's picture stands, on an open event's disc or a locked event's own.</summary>
    public const float PictureY = DiscY + (EventDisc.IconY * ResultIcon.DiscScale);

    /// <summary>Where the first line of a cell's name starts, under an open event's count or a locked event's picture.</summary>
    public const float NameTop = NameY + (NameHeight / 2);

    // The "New" tag stands on the cell's corner, a little over its edges as a badge does, clear of the picture.
    private const float TagOver = 8;

    // A slot that no event fills yet promises more, as the preview of locked events does.
    private readonly Node empty = EventPreviewItem.SoonMark(124);

    /// <param name="tipAlign">Keeps the slot's tip on the screen.</param>
    public ActivityResultButton(BalloonTipHorizontalAlign tipAlign)
    {
        // All of it fills the slot, so that a slot made taller on a tall screen is a taller well.
        var face = new Node().Fill().With(
            Look.Well(Side, Tall).Fill(), empty, Icon.Hidden().At(0, DiscY), Preview.Hidden(), Title.At(0, NameY));
        Icon.Disc.NewTag.SetParent(face);
        Icon.Disc.NewTag.Floating().Dock(Anchor.TopRight, TagOver, TagOver);
        Button = Look.Tappable(face).Fill();
        Button.AddListener(() =>
        {
            if (Preview.Active)
            {
                Preview.OnClick(tipAlign);
            }
            else
            {
                Icon.OnClick();
            }
        });
        this.Sized(Side, Tall).With(Button);
    }

    public Button Button { get; }

    public ResultIcon Icon { get; } = new();

    public LockActivityResultIcon Preview { get; } = new();

    /// <summary>The open event's name, under its picture.</summary>
    public LangText Title { get; } = Look.Plain("", Styles.Number with { Size = Styles.SmallestSize, Wraps = true })
        .Sized(NameWidth, NameHeight)
        .Set(name => name.Alignment = Anchor.Top);

    public void Enter(EventFace? face, bool isPrepare)
    {
        Exit();
        (empty.Active, Button.Interactable) = (face is null, face is not null);
        Title.Active = face is { IsOpen: true };
        if (face is { IsOpen: true })
        {
            Title.Lang(face.TitleKey);
            Icon.Enter(face);
        }
        else if (face?.Lock is { } locked)
        {
            Preview.Enter(face, locked, isPrepare);
        }
    }

    public void Exit()
    {
        StopRoutines();
        Title.Active = false;
        // The tag stands in the cell rather than on the disc, so it leaves with the event itself.
        Icon.Disc.NewTag.Active = false;
        Icon.Exit();
        Preview.Exit();
    }

    public void PlayUnlockAnim() => After(UnlockBurstDelay, () =>
        PfxMgr.Inst.Show(new(PfxType.PropGetBoom) { Parent = this, OriginPos = Position, Duration = 1 }));
}
