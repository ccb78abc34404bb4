/*
 * Binds a row of the shop's list to one deck in Enter and releases it in Exit. Rows are reused, so
 * the page calls Exit before each Enter, and a tap reports the deck and cost held at that moment.
 */
namespace Klondike.Game.Economy.Decks;

/// <summary>One deck for sale: its picture, back and a face, and its price on the buy button.</summary>
public sealed class DeckIapItem : Node
{
    public const float RowHeight = 260;

    private static readonly Vector2 CardSize = new(118, 166);

    private readonly Node row = Look.ListRow(Look.ContentWidth, RowHeight);
    private readonly LangText nameText = Look.Text("", Styles.Heading with { Size = 44, Wraps = false });
    /// <summary>
    /// Kept after Enter because the tap and ShowAffordable read them later.
    /// </summary>
    private int deckId, cost;
    private Action<int, int>? callback;

    public DeckIapItem()
    {
        BuyBtn = new ToneButton(Tone.Green, 270, 116, Icons.Diamond);
        CostText = BuyBtn.Label;
        // The sand box is 330 by 222 behind a picture of 322 by 214 at the same place, which
        // leaves a rim of 4 on each side.
        this.Sized(Look.ContentWidth, RowHeight).With(
            row.Fill(),
            new Box(Colors.DarkSand, 30).Sized(330, 222).From(Anchor.Left, 190, 3),
            BackgroundImg.Sized(322, 214).From(Anchor.Left, 190, 3),
            CardBackImg.Sized(CardSize.X, CardSize.Y).Rotated(9).From(Anchor.Left, 150, 0),
            CardFaceImg.Sized(CardSize.X, CardSize.Y).Rotated(-7).From(Anchor.Left, 232, 4),
            nameText.Sized(300, 60).Dock(Anchor.TopRight, -34, -40),
            BuyBtn.Dock(Anchor.BottomRight, -48, 40));
    }

    public Image BackgroundImg { get; } = new();

    public Image CardBackImg { get; } = new();

    public Image CardFaceImg { get; } = new();

    public LangText CostText { get; }

    public LangText NameText => nameText;

    public ToneButton BuyBtn { get; }

    public int DeckId => deckId;

    public void Enter(int id, int cost, Action<int, int>? callback)
    {
        (deckId, this.cost, this.callback) = (id, cost, callback);
        CardBackImg.Sprite = DeckPacketHandler.GetDeckBack(id);
        CardFaceImg.Sprite = DeckPacketHandler.GetDeckFacePreview(id);
        BackgroundImg.Sprite = DeckPacketHandler.GetDeckIapBg(id);
        nameText.Lang(ConfDeckPacket.Get(id)?.Name);
        // A cost of zero or less hides the diamond and reads as free.
        BuyBtn.Icon.Active = cost > 0;
        if (cost <= 0)
        {
            CostText.Lang("FreeBtn");
        }
        else
        {
            CostText.SetText(Numbers.Times(cost));
        }

        BuyBtn.AddListener(() => this.callback?.Invoke(deckId, this.cost));
        // Sets the look for the present count; later changes come from the page. A cost equal to
        // the count is not muted.
        ShowAffordable(PropDataManager.Inst.GetPropCount(PropType.Diamond));
    }

    /// <summary>A price the diamonds cannot pay looks it; its tap still leads to the diamond store.</summary>
    public void ShowAffordable(long diamonds) => BuyBtn.IsMuted = cost > diamonds;

    /// <summary>
    /// Drops the tap listener, which would otherwise stay on the button when Enter adds the next
    /// one.
    /// </summary>
    public void Exit()
    {
        callback = null;
        BuyBtn.RemoveAllListeners();
    }

    public Node GetButtonTransformForTutor() => BuyBtn;

    /// <summary>The whole row, so that the guide lights the deck together with its button.</summary>
    public Node GetIapItemTransformForTutor() => row;
}
