/*
 * Builds the table's node tree once, in the constructor, and hands the finished nodes out through
 * get-only properties. Content holds the foundations' zone, the columns' zone, the stock's zone
 * and the tip effect, in that order, and a later sibling covers an earlier one. TableHead gets the
 * zones and slots but not the cards, which are made elsewhere and hang below the stock.
 */
namespace Klondike.Game.Table;

/// <summary>The places of the piles. The table's layouts put each where its name says.</summary>
public sealed class CardTableUI : BaseUI
{
    public CardTableUI() : base(hasBackdrop: false)
    {
        ResultHolders = Slots("Result", ResultZoneData.PileCount, "Table/slot_ace");
        PlayHolders = Slots("Holder", PlayZoneData.PileCount, "Table/slot_king");
        Pool = new Image("Table/slot_stock").Named("Pool");
        // Added to the stock before the limit sign and the count, so that both of these lie over
        // whatever hangs in it.
        CardHolder = Pool.Add(new Node("CardHolder").Sized(0));
        PoolLimit = Pool.Add(new Image("Table/stock_limit").Hidden());
        CardNum = Look.Plain("", Styles.Number with { Color = Color.White, Size = Styles.SmallestSize });
        CardNumTip = Pool.Add(new Image("Table/stock_count").Dock(Anchor.BottomLeft, 6, 6).With(CardNum).Hidden());
        Flip = new Node("Flip");
        DrawBtn = new UIRaycast("DrawBtn");
        DrawBtnListener = DrawBtn.Attach(new ClickListener());
        ResultZone = new Node("ResultZone").With(ResultHolders);
        PlayZone = new Node("PlayZone").With(PlayHolders);

        // Every card hangs below the stock, so its zone comes last; the button then covers the stock's own cards.
        HideZone = new Node("HideZone").With(Flip, Pool, DrawBtn);
        TipEffect = new TipEffect();
        Content = new Node("Content").With(ResultZone, PlayZone, HideZone, TipEffect);
        Content.Fill().Attach(new NotchScreenAdapter());
        TableHead = Attach(
            new TableHead("CardTable", [HideZone, Pool, Flip, DrawBtn, ResultZone, .. ResultHolders, PlayZone, .. PlayHolders]));
    }

    public TableHead TableHead { get; }

    public Node HideZone { get; }

    public Node PlayZone { get; }

    public Node ResultZone { get; }

    public IReadOnlyList<Node> ResultHolders { get; }

    public IReadOnlyList<Node> PlayHolders { get; }

    /// <summary>The stock's place.</summary>
    public Node Pool { get; }

    /// <summary>The waste's place.</summary>
    public Node Flip { get; }

    public Node CardHolder { get; }

    public Node PoolLimit { get; }

    public Node CardNumTip { get; }

    public LangText CardNum { get; }

    public Node DrawBtn { get; }

    public ClickListener DrawBtnListener { get; }

    public TipEffect TipEffect { get; }

    /// <summary>
    /// The number in a name equals the slot's position in the array, from 0 to count - 1, so three
    /// slots named "Holder" become Holder0, Holder1 and Holder2. The layouts go by these names, so
    /// a new prefix here needs the same change there.
    /// </summary>
    private static Node[] Slots(string name, int count, string sprite) =>
        [.. Enumerable.Range(0, count).Select(index => new Image(sprite).Named($"{name}{index}"))];
}
