namespace Klondike.Game.Table;

/// <summary>The seven columns. A long one is squeezed so that it ends above the bar of buttons.</summary>
public sealed class PlayZoneView : BaseZoneView
{
    private readonly float sortLockedCardsSize = DeviceDefine.IsLowAspectRatio() ? 0.12f : 0.2f;
    private readonly bool[] customUnlockSize = new bool[PlayZoneData.PileCount];
    private float sortUnlockedCardsSize;

    public PlayZoneView(ChessViewMgr parent) : base(parent) => SetUnlockedCardSize();

    public void SetUnlockedCardSize() =>
        sortUnlockedCardsSize = (DeviceDefine.IsLowAspectRatio(), DeckPacketDataMgr.Inst.IsUsingBigCardDeck()) switch
        {
            (true, true) => 0.86f,
            (true, false) => 0.71f,
            (false, true) => 0.96f,
            (false, false) => 0.85f,
        };

    /// <summary>The place of a card in a column that is not squeezed.</summary>
    public Vector2 GetHolderPosition(HolderId holder, int index) => GetPosition(holder, index, UnlockedStep);

    /// <summary>The place of a card in the column as it is squeezed now.</summary>
    public Vector2 GetRestPosition(HolderId holder, int index) => GetPosition(holder, index, GetFaceUpStep(holder));

    /// <summary>Where a hinted card would come to lie.</summary>
    public Vector2 GetHolderPositionForTip(HolderId holder, int index) => GetRestPosition(holder, index);

    /// <summary>The lowest height in the world for the middle of a card.</summary>
    public float GetLimitOffset() =>
        UIMgr.Inst.FindTransform(UIGameDefine.UIBehaviourBottomName)?.Position.Y ?? -Screen.CameraHalfHeight;

    /// <param name="force">Lays out even a column that is, and stays, at its usual steps.</param>
    public void SortCards(HolderId holder, bool animate, bool force = false)
    {
        bool wasSqueezed = customUnlockSize[(int)holder];
        float step = GetFaceUpStep(holder);
        bool isSqueezed = customUnlockSize[(int)holder] = step < UnlockedStep;
        if (!force && !wasSqueezed && !isSqueezed)
        {
            return;
        }

        var cards = Model.PlayData.GetCardsById(holder);
        for (int i = 0; i < cards.Count; i++)
        {
            var (view, place) = (ViewOf(cards[i]), GetPosition(holder, i, step));
            if (animate)
            {
                view.Moving(place, bringToFront: false, completePrevious: false);
            }
            else
            {
                view.Place(place);
            }
        }
    }

    private float GetFaceUpStep(HolderId holder)
    {
        int locked = Model.PlayData.GetLockCount(holder);
        int steps = Model.PlayData.GetCardsCount(holder) - locked - 1;
        float top = GetHolderPosition(holder, locked).Y;
        float room = top - GetLimitOffset();
        if (steps <= 0 || room <= 0)
        {
            return UnlockedStep;
        }

        // Two thirds of the felt above the bar give way before the cards' indexes do; the rest keeps the last card off the bar,
        // where a deep print would otherwise run onto its edge. A unit more than the index keeps the rounding of the places
        // from cutting it.
        float step = Math.Min(room / steps, UnlockedStep);
        float index = (CardFace.DeepestIndex(DeckPacketDataMgr.Inst.IsUsingBigCardDeck()) + 1) * CardScale;
        return step >= index ? step : Math.Min(index, (room + (UIBehavioursPage.ColumnMargin * 2 / 3 * LimitScale)) / steps);
    }

    private float CardScale => Parent.CardTable.View.Pool.WorldScale.Y;

    // A long screen shows the cards smaller in the world, and the usual step would then show the top of the pips under a
    // card's strip; the step stops at the strip.
    private float UnlockedStep => Math.Min(sortUnlockedCardsSize, CardFace.IndexStrip * CardScale);

    private static float LimitScale =>
        UIMgr.Inst.FindTransform(UIGameDefine.UIBehaviourBottomName)?.WorldScale.Y ?? 1;

    private Vector2 GetPosition(HolderId holder, int index, float faceUpStep)
    {
        if (index < 0)
        {
            D.Error("[PlayZoneView] Index out of range");
            index = 0;
        }

        int locked = Math.Min(index, Model.PlayData.GetLockCount(holder));
        float drop = (locked * sortLockedCardsSize) + ((index - locked) * faceUpStep);
        return Parent.CardTable.PlayHolders[(int)holder].Position - new Vector2(0, drop);
    }
}
