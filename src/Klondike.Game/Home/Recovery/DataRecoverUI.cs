namespace Klondike.Game.Home.Recovery;

/// <summary>The props, and for a full recovery the progress, that a claim gives back.</summary>
public sealed class DataRecoverUI : BaseUI
{
    private const float TileWidth = 258, TileMargin = 16;

    private readonly List<LangText> captions = [];

    public DataRecoverUI()
    {
        Content = Look.Dialog(
            Title = Look.Title(),
            Close = Look.CloseButton(),
            Look.Showcase(Look.Icon(Icons.ChestOpen, 190), 200),
            Desc = Look.Body(),
            Look.Column(16, Look.Heading("CompensationText1").FontSized(44), Look.Row(16, PropTiles)),
            Other = Look.Column(
                16,
                Look.Heading("CompensationText2").FontSized(44),
                Look.Row(
                    16,
                    Tile("CompensationText3", Icons.Flag, JourneyNum = Look.Plain()),
                    Tile("CompensationText4", Icons.Calendar, CoinNum = Look.Plain()),
                    Tile("CompensationText5", Icons.Deck, DeckNum = Look.Plain()))),
            ClaimButton = Look.Button("CompensationClaimBtn", Tone.Green, 480)).OverHomeButtons(0);
        Appear = Attach(new ClipPlayer(new Clip("Appear", 0.35f)
            .Scale(Content, (0, 0.8f), (0.35f, 1, Ease.OutBack))
            .Fade(Content, (0, 0), (0.2f, 1))));
    }

    public LangText Title { get; }

    public Button Close { get; }

    public LangText Desc { get; }

    public IReadOnlyList<RewardTile> PropTiles { get; } = [Look.Reward(), Look.Reward(), Look.Reward(), Look.Reward()];

    public Node Other { get; }

    public LangText JourneyNum { get; }

    public LangText CoinNum { get; }

    public LangText DeckNum { get; }

    public Button ClaimButton { get; }

    public ClipPlayer Appear { get; }

    /// <summary>The progress tiles' names, in one size.</summary>
    public IReadOnlyList<LangText> Captions => captions;

    /// <summary>
    /// Sets the progress tiles' names in the size that the longest fits, so that the row reads as one rather than one
    /// name standing smaller than its neighbours.
    /// </summary>
    public void EvenCaptions()
    {
        captions.ForEach(caption => caption.FontSize = Styles.Small.Size);
        float size = captions.Min(caption => caption.Layout.FontSize);
        captions.ForEach(caption => caption.FontSize = size);
    }

    // The words shrink to leave the tile's sides to be seen, so that a long name reads as written on the tile.
    private Box Tile([TextKey] string key, string icon, LangText number) => Look.Well(TileWidth, 240).With(
        Look.Icon(icon, 110).At(0, 52),
        number.Sized(TileWidth - (2 * TileMargin), 56).At(0, -34),
        Caption(key).Sized(TileWidth - (2 * TileMargin), 48).At(0, -82));

    private LangText Caption([TextKey] string key)
    {
        var caption = Look.Small(key);
        captions.Add(caption);
        return caption;
    }
}
