namespace Klondike.Game.Progress.Battle;

/// <summary>Covers the wait at the start of a game while the connection is checked.</summary>
public sealed class AdLoadingPage : GamePage<AdLoadingUI>
{
    protected override void Init() => Popup = Disappear = PopupType.Scale;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.LoadingText.Lang("LoadingText");
    }
}

/// <summary>A turning card fan and a word on a small panel, which stands out from the table under it on any screen.</summary>
public sealed class AdLoadingUI : BaseUI
{
    public AdLoadingUI() => Content = Look.Panel(820, 400).With(Look.Column(30, LoadingImage, LoadingText).At(0, 14));

    public Image LoadingImage { get; } = Look.Icon(Icons.Cards, 160).Set(image => image.Attach(new Spin(180)));

    public LangText LoadingText { get; } = Look.Text("LoadingText", Styles.Heading).Wide(740);
}
