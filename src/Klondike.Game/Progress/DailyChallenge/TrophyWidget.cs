/*
 * Builds the trophy room's shelves inside a scroll view and fills them from DcDataManager.
 * TrophyWidget pairs a title with a grid for each year and keeps the month tiles of all years in
 * one flat list. OnOpen adds only the titles, grids and tiles still lacking, then binds every
 * listed month afresh, so coins won since the last opening show up. OnClose lets go of the tiles'
 * sprites but keeps the nodes for the next opening.
 */
namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The year above its months in the trophy room.</summary>
public sealed class TrophyTitle : Node
{
    public TrophyTitle()
    {
        Size = new(Look.ContentWidth, 96);
        this.With(
            Look.Divider(200).From(Anchor.Left, 120, 0),
            Look.Divider(200).From(Anchor.Right, -120, 0),
            Year);
    }

    public LangText Year { get; } = new(Styles.On(Tone.Red.Edge, 60));

    public void BindData(TrophyData data) => SetYear(data.Year);

    public void SetYear(string year) => Year.SetText(year);
}

/// <summary>A month in the trophy room: its trophy, lit once the month has seven coins, and its coins against its days.</summary>
public sealed class TrophyItem : Node
{
    public const float TileWidth = 236, TileHeight = 318;

    private const float TrophySide = 176;

    private static readonly Color ShadowTint = Color.Hex(0x4a3214, 0.32f);

    public TrophyItem()
    {
        Size = new(TileWidth, TileHeight);
        // The glow, the picture and the shine all hang on TrophyGo, so switching that node off
        // hides the lit look as a whole.
        TrophyGo.Add(TrophyImg).Attach(TrophyShiny);
        var picture = Look.Area(TrophySide, TrophySide, TrophyShadow, TrophyGo).Dock(Anchor.Top, 0, -20);
        this.With(
            Look.ListRow(TileWidth, TileHeight),
            picture,
            Month.Sized(TileWidth - 20, 50).Dock(Anchor.Bottom, 0, 68),
            Look.Row(6, Look.Icon("Atlas/DailyChallenge/coin", 44), Progress).Padded(14, 2)
                .Behind(new Box(Color.Hex(0x6b4210, 0.88f), Box.Round)).Dock(Anchor.Bottom, 0, 16));
    }

    public Image TrophyShadow { get; } = new Image().Fitted(TrophySide).Set(shadow => shadow.Color = ShadowTint);

    public Image TrophyImg { get; } = new Image().Fitted(TrophySide);

    public Node TrophyGo { get; } = Look.Area(TrophySide, TrophySide, Look.Glow(TrophySide * 1.25f));

    public ShineEffect TrophyShiny { get; } = new() { LoopDelay = 2.5f, Duration = 1.2f };

    public LangText Progress { get; } = new(Styles.On(Color.Hex(0x3a2006), Styles.SmallestSize));

    public LangText Month { get; } = new(Styles.Number with { Size = 40 });

    /// <summary>
    /// Exactly one of the lit trophy and its tinted shadow is active. Both are set on each call,
    /// because a tile is bound again at every opening and its month may have reached the coin limit
    /// since.
    /// </summary>
    public void BindData(TrophyItemData data)
    {
        var dc = DcDataManager.Inst;
        Month.Lang(data.MonthKey);
        int coins = dc.GetMonthCoinNumber(data.DateTime);
        bool isLit = coins >= DcDataDefine.TrophyCoins;
        (TrophyGo.Active, TrophyShadow.Active) = (isLit, !isLit);
        if (isLit)
        {
            TrophyShiny.Play();
        }
        else
        {
            TrophyShiny.Stop();
        }

        Progress.SetText(dc.GetMonthProgress(data.DateTime, false));
        UpdateTrophyImg(dc.GetTrophySprite(data.DateTime, dc.GetMaxTrophyImageIndex(data.DateTime, coins, false)));
    }

    /// <summary>
    /// The shadow is the same sprite under a dark tint, so the two images must change together.
    /// </summary>
    public void UpdateTrophyImg(Sprite? sprite) => TrophyImg.Sprite = TrophyShadow.Sprite = sprite;

    public void UnBind() => UpdateTrophyImg(null);
}

/// <summary>Every month since the start, under the title of its year; kept between openings and grown as months pass.</summary>
public sealed class TrophyWidget
{
    private const int MonthsInYear = 12, Columns = 3;
    private const float Gap = 18;

    private readonly ScrollView scroll;
    private readonly List<TrophyTitle> trophyTitleObjs = [];
    private readonly List<GridGroup> containers = [];
    private readonly List<TrophyItem> trophyItemObjs = [];

    public TrophyWidget(ScrollView scroll) => this.scroll = scroll;

    public IReadOnlyList<TrophyTitle> Titles => trophyTitleObjs;

    public IReadOnlyList<TrophyItem> Items => trophyItemObjs;

    public IReadOnlyList<TrophyData> Data { get; private set; } = [];

    public void OnOpen()
    {
        Data = DcDataManager.Inst.GetTrophyDataList();
        for (int year = 0; year < Data.Count; year++)
        {
            if (year >= trophyTitleObjs.Count)
            {
                trophyTitleObjs.Add(scroll.Content.Add(new TrophyTitle()));
                containers.Add(scroll.Content.Add(Shelf()));
            }

            trophyTitleObjs[year].BindData(Data[year]);
            for (int month = 0; month < Data[year].Trophies.Count; month++)
            {
                // Months are numbered across years: the third month of the second year is 1 * 12 +
                // 2 = 14. This counts on each year before the last listing twelve months.
                int index = (year * MonthsInYear) + month;
                while (trophyItemObjs.Count <= index)
                {
                    // The newest shelf is the right one because a year's shelf is added just
                    // before its first tiles, and new months come at the end of the data.
                    trophyItemObjs.Add(containers[^1].Add(new TrophyItem()));
                }

                trophyItemObjs[index].BindData(Data[year].Trophies[month]);
            }
        }

        // A first visit's lone months stand in the middle of their shelf rather than in a corner of an empty room.
        bool isOneShelf = Data.Count == 1 && Data[0].Trophies.Count < Columns;
        // Set at each opening, since the shelves are kept: one or two months stand centred, and a
        // third month moves them back to the left.
        containers.ForEach(shelf => shelf.Alignment = isOneShelf ? Anchor.Top : Anchor.TopLeft);
        // The layout must take in the new tiles before the scroll, or the end would be measured
        // from the old height.
        LayoutGroup.RebuildAll(scroll.Content);
        scroll.ScrollToEnd();
    }

    public void OnClose() => trophyItemObjs.ForEach(item => item.UnBind());

    // As wide as three tiles, so that a year that has only begun, under a full one, starts at the left.
    private static GridGroup Shelf()
    {
        var tile = new Vector2(TrophyItem.TileWidth, TrophyItem.TileHeight);
        var shelf = new GridGroup(Columns, tile, new(Gap, Gap)) { Alignment = Anchor.TopLeft, AutoSize = Axes.Vertical };
        // Three tiles of 236 and two gaps of 18 make 744; the height follows the number of rows.
        return shelf.Wide((Columns * tile.X) + ((Columns - 1) * Gap));
    }
}
