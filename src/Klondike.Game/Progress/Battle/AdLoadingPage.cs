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

/// <summary>The game's card fan, a word and a turning ring on a small panel, which stands out from the table under it.</summary>
public sealed class AdLoadingUI : BaseUI
{
    public AdLoadingUI() => Content = Look.Panel(760, 440).With(Look.Column(28, LoadingImage, LoadingText, Spinner).At(0, 6));

    public Image LoadingImage { get; } = Look.Icon(Icons.Cards, 130);

    public LangText LoadingText { get; } = Look.Text("LoadingText", Styles.Heading with { Size = 46 }).Wide(620);

    public Node Spinner { get; } = Look.Spinner();
}
