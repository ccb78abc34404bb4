/*
 * Builds the shop row that sells card draws for diamonds and fills it for one theme at a time. The
 * constructor lays out the parts once; Enter writes the pack's name, captions and prices and ties
 * both buttons to the shop's callbacks, and ShowAffordable mutes a button by the balance it is
 * given. Exit must come between two Enters: listeners add up, so one tap would otherwise run the
 * old callback as well as the new.
 */
namespace Klondike.Game.Economy.Decks;

/// <summary>What the shop hands to its draw item.</summary>
public sealed record DeckIapRandomItemInfo(
    int GroupId, string IapNameKey, Action<int>? DrawOneCardCallback, Action<int>? DrawTenCardCallback);

/// <summary>The shop's first item: a pack of the theme's cards, opened one card or ten at a time.</summary>
public sealed class DeckIapRandomItem : Node
{
    /// <summary>
    /// DeckIapUI.WholeRows counts on this height: 6 margin + 450 + 18 gap puts the first deck at
    /// 474, from where it fits whole decks.
    /// </summary>
    public const float RowHeight = 450;

    private readonly LangText title = Look.Text("RandomcardText", Styles.Heading with { Size = 50 });
    private readonly LangText content = Look.Small().Wide(430);
    private DeckIapRandomItemInfo? info;

    public DeckIapRandomItem()
    {
        OpenOneBtn = new ToneButton(Tone.Green, 320, 120, Icons.Diamond);
        OpenTenBtn = new ToneButton(Tone.Amber, 320, 120, Icons.Diamond);
        // The button's own label, not a new node, so writing the price here changes the button's
        // face.
        OpenOneCostText = OpenOneBtn.Label;
        OpenTenCostText = OpenTenBtn.Label;
        this.Sized(Look.ContentWidth, RowHeight).With(
            Look.ListRow(Look.ContentWidth, 450, isHighlighted: true).Fill(),
            Look.Glow(300, Colors.Gold.WithAlpha(0.8f)).From(Anchor.TopLeft, 170, -125),
            CardTransform.From(Anchor.TopLeft, 170, -125),
            Words = Look.Column(10, title.AtMost(440), content).Dock(Anchor.TopLeft, 320, -50),
            Offers = Look.Row(40, Offer(OpenOneText, OpenOneBtn), Offer(OpenTenText, OpenTenBtn)).Dock(Anchor.Bottom, 0, 30));
    }

    /// <summary>The draw's name and what it holds.</summary>
    public Node Words { get; }

    /// <summary>The two draws for sale, each its caption over its button.</summary>
    public Node Offers { get; }

    public Image CardTransform { get; } = Look.Icon(Icons.DeckPack, 210);

    public ToneButton OpenOneBtn { get; }

    public ToneButton OpenTenBtn { get; }

    public LangText OpenOneText { get; } = Caption();

    public LangText OpenTenText { get; } = Caption();

    public LangText OpenOneCostText { get; }

    public LangText OpenTenCostText { get; }

    public void Enter(DeckIapRandomItemInfo info)
    {
        this.info = info;
        // The name is translated first because it goes into the sentence as a ready, coloured
        // argument.
        content.Lang("ContainText", $"<color=#da4800>{LocaleMgr.Translate(info.IapNameKey)}</color>");
        OpenOneText.LangTemplate("{0} x1", "OpenBtn");
        OpenTenText.LangTemplate("{0} x10", "OpenBtn");
        OpenOneCostText.SetText(Numbers.Grouped(DeckPacketDataMgr.Inst.LotteryCost(1)));
        // The price follows CardsInPack while the caption above spells out 10, so the two have to
        // change together.
        OpenTenCostText.SetText(Numbers.Grouped(DeckPacketDataMgr.Inst.LotteryCost(DeckPacketDefine.CardsInPack)));
        // The listener holds the parameter, not the field, so clearing the field in Exit does not
        // silence it; only removing it does.
        OpenOneBtn.AddListener(() => info.DrawOneCardCallback?.Invoke(info.GroupId));
        OpenTenBtn.AddListener(() => info.DrawTenCardCallback?.Invoke(info.GroupId));
        ShowAffordable(PropDataManager.Inst.GetPropCount(PropType.Diamond));
    }

    /// <summary>A draw the diamonds cannot pay for looks it; its tap still leads to the diamond store.</summary>
    public void ShowAffordable(long diamonds)
    {
        // A balance equal to the cost still pays: at a cost of 100, 100 diamonds leave the button
        // bright and 99 mute it.
        OpenOneBtn.IsMuted = DeckPacketDataMgr.Inst.LotteryCost(1) > diamonds;
        OpenTenBtn.IsMuted = DeckPacketDataMgr.Inst.LotteryCost(DeckPacketDefine.CardsInPack) > diamonds;
    }

    public void Exit()
    {
        info = null;
        OpenOneBtn.RemoveAllListeners();
        OpenTenBtn.RemoveAllListeners();
    }

    public Vector2 GetCardPosition() => CardTransform.Position;

    public Vector2 GetCardScale() => CardTransform.Scale;

    private static LangText Caption() => Look.Text("", Styles.Number with { Size = 44 });

    private static Node Offer(LangText caption, ToneButton button) => Look.Column(8, caption, button);
}
