namespace Klondike.Game.Table.Pages;

/// <summary>What a tap during the victory animation does.</summary>
public readonly record struct WinContinueUIInfo(Action? Callback);

/// <summary>Lets a tap anywhere skip the victory animation.</summary>
public sealed class WinContinuePage : GamePage<WinContinueUI, WinContinueUIInfo>
{
    private WinContinueUIInfo info;

    protected override void Init() => IsShowAnim = false;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        info = Arg;
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Button, () =>
        {
            Guard.Raise(info.Callback);
            Close();
        });
    }
}

/// <summary>A clear button over the whole screen, with a remark under the cheering corgi.</summary>
public sealed class WinContinueUI : BaseUI
{
    // Measured from the middle, where the cheer plays, so that a tall screen opens no gap between the two.
    private const float RemarkY = -520;

    public WinContinueUI() : base(hasBackdrop: false) => Content = Button = new Button().Fill().With(
        Look.Row(0, Look.Text("TapskipBtn", Styles.Light)).Padded(48, 16)
            .Behind(new Box(Colors.Shade, Box.Round)).At(0, RemarkY));

    public Button Button { get; }
}
