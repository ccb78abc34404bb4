namespace Klondike.Game.Results.Collection;

/// <summary>A slot of the collection page: an open event, the next one to unlock, or nothing.</summary>
public sealed class ActivityResultButton : Node
{
    public const float Side = 216;
    private const float UnlockBurstDelay = 0.75f;

    private readonly Node empty = Look.Icon(Signs.Spade, 84).Set(sign => sign.Color = Colors.DarkSand);

    /// <param name="tipAlign">Keeps the slot's tip on the screen.</param>
    public ActivityResultButton(BalloonTipHorizontalAlign tipAlign)
    {
        // All of it fills the slot, so that a slot made taller on a tall screen is a taller well.
        var face = new Node().Fill().With(Look.Well(Side, Side).Fill(), empty, Icon.Hidden(), Preview.Hidden());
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
        this.Sized(Side).With(Button);
    }

    public Button Button { get; }

    public ResultIcon Icon { get; } = new();

    public LockActivityResultIcon Preview { get; } = new();

    public void Enter(EventFace? face, bool isPrepare)
    {
        Exit();
        (empty.Active, Button.Interactable) = (face is null, face is not null);
        if (face is { IsOpen: true })
        {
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
        Icon.Exit();
        Preview.Exit();
    }

    public void PlayUnlockAnim() => After(UnlockBurstDelay, () =>
        PfxMgr.Inst.Show(new(PfxType.PropGetBoom) { Parent = this, OriginPos = Position, Duration = 1 }));
}
