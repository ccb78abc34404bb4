/*
 * Plays the ten-card part of the sequence that DrawCardPage drives. Preparing the page calls Reset
 * and starts Reveal, which waits for the pack, hands each slot its card and turns them all over
 * before it enables the collect button. Collecting leads to Fly, where staggered flights leave and
 * the last one closes the page. SetState switches the page's parts from stage to stage, and Clear
 * stops the slots.
 */
namespace Klondike.Game.Economy.Draws;

/// <summary>Reveals the cards of a ten-card draw: the pack bursts, ten cards fly out of it face down and turn over together.</summary>
public sealed class DeckDrawTenPage : DrawCardPage<DrawTenCardsUI>
{
    /// <summary>
    /// CardFlyDelay outlasts the pack's 1.8 s effect by 0.1 s, so it has to move along with
    /// DrawAssets.DeckFlySeconds.
    /// </summary>
    private const float CardFlyDelay = 1.9f, ContinueDelay = 0.45f, PauseSeconds = 0.2f, SummaryAndCollectDelay = 0.833f;
    private const float DiamondsFrom = 0.1f, CardsFrom = 0.4f, FlightStep = 0.05f, FadeDelay = 0.2f;

    private IReadOnlyList<CardItem> Slots => View.CardItems;

    protected override string DrawName => "draw_10";

    protected override bool ShowsLocalDiamonds => Result.Diamond > 0;

    protected override bool ShowsLocalDeck => Result.Results.Any(card => !card.IsDuplicate);

    protected override void Reset() => SetState(CardAnimState.BeforeShowCardBack);

    protected override void Clear()
    {
        foreach (var slot in Slots)
        {
            slot.Exit();
        }

        base.Clear();
    }

    protected override IEnumerator<Wait> Reveal()
    {
        View.Content!.Alpha = 0;
        Fade(View.Content, 1, FadeInSeconds);
        ShowDeckFly(null);
        yield return Wait.Seconds(CardFlyDelay);

        SetState(CardAnimState.ShowCardBack);
        foreach (var (i, slot) in Slots.Index())
        {
            // Enter must come first: ShowCardFly takes the card's origin and its resting place
            // from what Enter sets.
            slot.Enter(GetCardItemInfo(i));
            StartRoutine(slot.ShowCardFly());
        }

        // This is 0.65 s, slightly less than the 0.683 s of a slot's flight and settling, so the
        // cards begin to turn while they still settle.
        yield return Wait.Seconds(ContinueDelay + PauseSeconds);

        // The summary, note and button become active here but get alpha 0 before the next wait, so
        // they stay unseen until the fade below.
        SetState(CardAnimState.ShowCardFace);
        SetSummary();
        (View.Summary.Alpha, View.OwnedNote.Alpha, View.TitleBg.Alpha, View.CollectBtn.Alpha) = (0, 0, 1, 0);
        foreach (var slot in Slots)
        {
            StartRoutine(slot.ShowCardFace());
        }

        yield return Wait.Seconds(SummaryAndCollectDelay);
        foreach (var node in new Node[] { View.TitleBg, View.Summary, View.OwnedNote, View.CollectBtn })
        {
            Fade(node, 1, TextFadeInSeconds);
        }

        View.CollectBtn.Interactable = true;
    }

    protected override void Fly(CollectTargets to)
    {
        var duplicates = Slots.Where(slot => slot.Info.Info.IsDuplicate).ToList();
        var news = Slots.Where(slot => !slot.Info.Info.IsDuplicate).ToList();
        // New cards leave after the duplicates' diamonds, so the last new card closes the page if
        // there is one. With 3 duplicates and 7 new cards, diamonds leave at 0.1, 0.15 and 0.2 s
        // and cards from 0.55 to 0.85 s. Results are never empty here, as Prepare closes such a
        // page.
        var last = news.Count > 0 ? news[^1] : duplicates[^1];
        foreach (var (i, slot) in duplicates.Index())
        {
            // The count rises once, started by the first duplicate, over 0.05 s for each
            // duplicate. A lone duplicate without new cards gets both actions, the count before
            // the close.
            Action? countUp = i == 0 ? () => to.CountUp(FlightStep * duplicates.Count, null) : null;
            slot.ShowDiamondFly(DiamondsFrom + (FlightStep * i), to.Diamonds, countUp + (slot == last ? to.Close : null));
        }

        // The last card into the page's own deck takes the others with it, so none is left standing on the icon.
        Action closeAfterCards = to.IsHome ? to.Close : () =>
        {
            View.CardGroup.Active = false;
            to.Close();
        };
        foreach (var (j, slot) in news.Index())
        {
            slot.ShowCardFly(CardsFrom + (FlightStep * (j + duplicates.Count)), slot == last ? closeAfterCards : null, to.Deck);
        }

        // A duplicate whose diamonds have gone has nothing more to give, so it fades rather than stay among the cards in flight.
        duplicates.ForEach(slot => FadeSpentCard(slot, FadeDelay));
        if (to.IsHome)
        {
            // The spent cards get the same delay, so they fade together with the backdrop.
            ShowPageFadeOut(duplicates.Count > 0 ? FadeDelay : 0);
        }
    }

    protected override void ShowPageFadeOut(float delay)
    {
        base.ShowPageFadeOut(delay);
        Fade(View.Summary, 0, FadeDelay).Delayed(delay);
        Fade(View.OwnedNote, 0, FadeDelay).Delayed(delay);
    }

    private void SetState(CardAnimState state)
    {
        View.CardGroup.Active = state != CardAnimState.BeforeShowCardBack;
        bool isFaceUp = state == CardAnimState.ShowCardFace;
        (View.CollectBtn.Active, View.TitleBg.Active, View.Summary.Active) = (isFaceUp, isFaceUp, isFaceUp);
        View.OwnedNote.Active = isFaceUp && Result.Diamond > 0;
    }

    private CardItemInfo GetCardItemInfo(int slot)
    {
        var cards = Result.Results;
        // With fewer results than slots, the error is logged and the extra slots repeat the last
        // card: with 8 results, slot 9 shows the one at index 7.
        if (slot >= cards.Count)
        {
            D.Error("[DrawTenCardsNode]: card item count is more than results count");
        }

        return new(View.Deck.Position, cards[Math.Min(slot, cards.Count - 1)]);
    }

    /// <summary>The new cards of each rarity, then the diamonds of the duplicates, which a draw without any leaves out.</summary>
    private void SetSummary()
    {
        foreach (var (levelId, entry, count) in View.Levels)
        {
            int cards = Result.LevelSummary.GetValueOrDefault(levelId);
            entry.Active = cards > 0;
            if (ConfDeckPacketLevel.Get(levelId) is { } level)
            {
                // The doubled braces leave a literal placeholder, so three cards give the template
                // "{0} x3", with level.Desc as its argument.
                count.LangTemplate($"{{0}} x{cards}", level.Desc);
            }
        }

        View.DiamondEntry.Active = View.OwnedNote.Active = Result.Diamond > 0;
        View.DiamondCount.SetText(Numbers.Times(Result.Diamond));
        View.Summary.Rebuild();
    }
}
