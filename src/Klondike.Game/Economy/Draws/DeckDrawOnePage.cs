namespace Klondike.Game.Economy.Draws;

/// <summary>Reveals the card of a one-card draw: the pack bursts, the card rises face down and turns over.</summary>
public sealed class DeckDrawOnePage : DrawCardPage<DrawOneCardUI>
{
    private const float CardBackFlyDuration = 0.78f, CardBackFlyOffset = 10, CardBackScaleDuration = 0.33f;
    private const float CardRotateDuration = 0.13f, TurnSeconds = CardRotateDuration * 2, PauseSeconds = 0.2f;
    private const float PayoutPopSeconds = 0.3f;

    /// <summary>The payout's show and flight, shorter than on the page of ten.</summary>
    private static readonly DrawFlights.DiamondMotion Payout = new(1, 0.2f, 0.1f, new(), 0);

    private CardItem Card => View.CardItem;

    private bool HasDiamonds => Result.Diamond > 0;

    protected override string DrawName => "draw_1";

    protected override bool ShowsLocalDiamonds => HasDiamonds;

    protected override bool ShowsLocalDeck => !HasDiamonds;

    protected override void Reset()
    {
        View.Content!.Alpha = 0;
        (View.TitleBg.Alpha, View.CollectBtn.Alpha, View.Note.Alpha) = (0, 0, 0);
        View.PayoutCount.SetText(Numbers.Times(Result.Diamond));
        Card.Rest(Vector2.Zero);
        Card.Enter(new(View.Deck.Position, Result.Results[0]));
        View.Note.Lang(Card.Info.Info.IsDuplicate ? "DrawOwnedNote" : "DrawNewNote");

        // A duplicate's diamonds keep their room under the card from the start, so that the words never move, and pop up
        // once the card has turned.
        (View.Payout.Active, View.Payout.Alpha, View.Payout.Scale) = (Card.Info.Info.IsDuplicate, 1, Vector2.Zero);
        Card.Active = false;
    }

    protected override IEnumerator<Wait> Reveal()
    {
        Fade(View.Content!, 1, FadeInSeconds);
        bool hasBurst = false;
        ShowDeckFly(_ => hasBurst = true);
        yield return Wait.Until(() => hasBurst);

        // Face down it shows neither the badge of a new card nor a duplicate's diamonds.
        Card.SetActive(CardAnimState.ShowCardBack);
        (Card.Active, Card.Scale) = (true, new(0.6f));
        Card.ScaleTo(1, CardBackScaleDuration);
        yield return Card.SlideYTo(Card.AnchoredPosition.Y + CardBackFlyOffset, CardBackFlyDuration).Eased(Ease.OutBack).Ended();
        yield return Wait.Seconds(PauseSeconds);

        Fade(View.TitleBg, 1, TextFadeInSeconds).Delayed(TurnSeconds * 0.75f);
        Fade(View.CollectBtn, 1, TextFadeInSeconds).Delayed(TurnSeconds * 0.75f);
        Fade(View.Note, 1, TextFadeInSeconds).Delayed(TurnSeconds * 0.75f);
        yield return Wait.For(Card.ShowCardRotate(CardRotateDuration));
        if (Card.Info.Info.IsDuplicate)
        {
            View.Payout.ScaleTo(Vector2.One, PayoutPopSeconds).Eased(Ease.OutBack);
            yield return Wait.For(Card.ShowDiamondAnim());
        }

        View.CollectBtn.Interactable = true;
    }

    protected override void Fly(CollectTargets to)
    {
        if (HasDiamonds)
        {
            DrawFlights.Diamonds(View.PayoutIcon.Position, Result.Diamond, Payout, to.Diamonds, () => to.CountUp(PauseSeconds, to.Close));
            Fade(View.Payout, 0, 0.3f).Delayed(0.15f);
        }
        else
        {
            Card.ShowCardFly(0.3f, to.Close, to.Deck, seconds: 0.2f, scale: 0.25f);
        }

        if (to.IsHome)
        {
            ShowPageFadeOut(HasDiamonds ? PauseSeconds : 0);
            Fade(View.Note, 0, TextFadeInSeconds);
            if (HasDiamonds)
            {
                FadeSpentCard(Card, PauseSeconds);
            }
        }
    }
}
