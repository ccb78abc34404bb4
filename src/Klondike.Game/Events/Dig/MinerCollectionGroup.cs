/*
 * Builds a garden's bar from its round's row and keeps three parallel lists with one entry per
 * slot: the coloured picture, its dark outline and its shadow. Enter and Exit set the slots at
 * rest, while SetCollectionActive followed by ShowShadowFade brings in a single find after its
 * flight. The dig's page reads the pictures' places and sizes as the goal of that flight.
 */
namespace Klondike.Game.Events.Dig;

/// <summary>One garden's four finds: each waits as a dark outline until it is dug up, then shows in colour.</summary>
public sealed class MinerCollectionGroup : Node
{
    public const float GroupWidth = 720, GroupHeight = 210, SlotSide = 130;

    private const float ShadowFadeSeconds = 0.2f;

    private readonly List<Image> collections = [];
    private readonly List<Image> defaultIcons = [];
    private readonly List<Image> collectionShadows = [];
    private readonly Node bg;

    /// <param name="round">From 1; its finds come from the round's row.</param>
    public MinerCollectionGroup(int round, Tone tone)
    {
        bg = new Box(tone.Top, tone.Bottom, 36).Bordered(tone.Edge, 5).Fill();
        var label = Look.Text("", Styles.On(tone.Edge, 40)).Set(text => text.Lang("TalviGardenGroupTitle", $"{round}"));
        // A round without a row gives a bar with no slots. The query is lazy and Slot fills the
        // three lists as it runs, so enumerating it a second time would add each slot twice.
        var slots = (ConfMinerRound.Get(round)?.ItemList ?? []).Take(MinerDefine.ItemsPerRound).Select(Slot);
        this.Sized(GroupWidth, GroupHeight).With(bg, label.From(Anchor.Top, 0, -26), Look.Row(40, slots).At(0, -18));
    }

    public IReadOnlyList<Image> Collections => collections;

    public void Enter(IReadOnlyList<bool> states)
    {
        // States beyond the slots are ignored, and slots beyond the states keep what they showed.
        int count = Math.Min(Math.Min(states.Count, collections.Count), Math.Min(defaultIcons.Count, collectionShadows.Count));
        for (int slot = 0; slot < count; slot++)
        {
            Show(slot, states[slot]);
            collections[slot].Enabled = collectionShadows[slot].Enabled = true;
        }
    }

    public void Exit()
    {
        for (int slot = 0; slot < collections.Count; slot++)
        {
            // Completing the fade puts the shadow's alpha back; stopped midway it would stay
            // faint, since ShowShadowFade takes its goal from the present colour.
            collectionShadows[slot].KillTweens(complete: true);
            Show(slot, false);
        }
    }

    public Image? GetCollectionImage(int index) => collections.ElementAtOrDefault(index);

    /// <summary>Puts a find in its place; before its landing it is placed but not yet drawn.</summary>
    public void SetCollectionActive(int index, bool isActive, bool isPreAnim)
    {
        if (index < 0 || index >= collections.Count)
        {
            return;
        }

        Show(index, isActive);
        // Active but not Enabled, the picture holds its place while the landing effect is drawn
        // there.
        collections[index].Enabled = collectionShadows[index].Enabled = !isPreAnim;
    }

    public Vector2 GetBgScale() => bg.Scale;

    /// <summary>The find's shadow comes in after it has landed.</summary>
    public void ShowShadowFade(int index, float delay)
    {
        if (collectionShadows.ElementAtOrDefault(index) is not { } shadow)
        {
            return;
        }

        // The goal is the alpha that the shadow has now, 0.3 as built, so it must be read before
        // the next line clears it.
        float alpha = shadow.Color.A;
        shadow.Color = shadow.Color.WithAlpha(0);
        Tween.Sequence().Interval(delay).Append(shadow.FadeColorTo(alpha, ShadowFadeSeconds)).Targeting(shadow);
    }

    private void Show(int slot, bool isFound)
    {
        collections[slot].Active = collectionShadows[slot].Active = isFound;
        defaultIcons[slot].Active = !isFound;
    }

    private Node Slot(int itemId)
    {
        string? sprite = ConfMinerItem.Get(itemId) is { } item ? $"{item.Atlas}/{item.Icon}" : null;
        var picture = new Image(sprite is null ? null : Sprites.Find(sprite)).Fitted(SlotSide - 10);
        var outline = new Image(picture.Sprite) { Color = Color.Hex(0x3d2208, 0.45f) }.Fitted(SlotSide - 10);
        var shadow = new Image(ParticleShapes.Glow) { Color = Color.Black.WithAlpha(0.3f) }.Sized(SlotSide, 34).At(0, -SlotSide * 0.42f);
        collections.Add(picture);
        defaultIcons.Add(outline);
        collectionShadows.Add(shadow);
        return Look.Area(SlotSide, SlotSide,
            new Box(Color.White.WithAlpha(0.35f), 28).Fill(), shadow, outline, picture);
    }
}
