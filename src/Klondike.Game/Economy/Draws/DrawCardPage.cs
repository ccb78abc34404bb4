namespace Klondike.Game.Economy.Draws;

/// <summary>
/// What the one-card and the ten-card page share. The draw is made and paid before the page opens; the page reveals it
/// and, on collect, flies the cards and diamonds to the home, to its own counter and deck, or nowhere. Its opener hears of
/// it once the page has closed.
/// </summary>
public abstract class DrawCardPage<TView> : BoxPage<TView, DrawCardUIInfo> where TView : DrawCardUI
{
    protected const float FadeInSeconds = 0.1f, TextFadeInSeconds = 0.065f, NewDuration = 0.05f;
    protected const float CountStep = 0.05f;

    private const float FadeOutSeconds = 0.2f, CloseDelay = 0.7f;

    protected override string ScreenName => "deck_lottery_scr";

    /// <summary>The draw's size in the analytics.</summary>
    protected abstract string DrawName { get; }

    protected DeckPacketLotteryResult Result => Arg.Result;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        if (Result.Results.Count == 0)
        {
            Close();
            return;
        }

        View.CollectBtn.Interactable = false;
        (View.TitleBg.Alpha, View.CollectBtn.Alpha) = (1, 1);
        if (Arg.IsShowAnimAtHome)
        {
            RewardFlights.HomeDiamondLabel?.Show(Arg.OldDiamond);
        }

        View.ShowTargets(Arg.IsShowLocalAnim && ShowsLocalDiamonds, Arg.IsShowLocalAnim && ShowsLocalDeck);
        View.PropCount.Label.SetText(Numbers.Grouped(Arg.OldDiamond));
        Reset();
        StartRoutine(Reveal());
        SendScreenShow(Arg.Source, DrawName);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CollectBtn, OnCollect);
    }

    protected override void Clear()
    {
        var (callback, index) = (Arg.Callback, Arg.Index);
        CallBack(callback is null ? null : () => callback(index));
        base.Clear();
    }

    protected abstract bool ShowsLocalDiamonds { get; }

    protected abstract bool ShowsLocalDeck { get; }

    /// <summary>Puts the page in its look before the reveal, whatever the last opening left.</summary>
    protected abstract void Reset();

    protected abstract IEnumerator<Wait> Reveal();

    /// <summary>Sends what was drawn to the targets; the page closes when <paramref name="to"/> says so.</summary>
    protected abstract void Fly(CollectTargets to);

    /// <summary>The pack arcs in from where it was bought and bursts on the page's deck.</summary>
    protected PfxInfo ShowDeckFly(Action<PfxBehaviour?>? landed)
    {
        var deckFly = new PfxInfo(PfxType.DeckFly)
        {
            InfoAssetType = PfxInfoAssetType.DeckFly,
            Parent = View.Deck,
            OriginPos = Arg.DeckOriginPos,
            TargetPos = View.Deck.Position,
            OnFinish = landed,
        };
        PfxMgr.Inst.Show(deckFly);
        WhenClosed(() => PfxMgr.Inst.RecyclePfx(deckFly));
        return deckFly;
    }

    /// <summary>The button and its label go at once; the title and the backdrop after the delay.</summary>
    protected virtual void ShowPageFadeOut(float delay)
    {
        Fade(View.CollectBtn, 0, FadeOutSeconds);
        Fade(View.TitleBg, 0, FadeOutSeconds).Delayed(delay);
        Fade(View.BlackImage!, 0, FadeOutSeconds).Delayed(delay);
    }

    /// <summary>
    /// Fades a card that has paid out its diamonds along with the backdrop: at home the page closes only when the last
    /// flight lands, and a spent card would otherwise hang over the home.
    /// </summary>
    protected void FadeSpentCard(Node card, float delay) => Fade(card, 0, FadeOutSeconds).Delayed(delay);

    protected IEnumerator<Wait> DelayClosePage()
    {
        yield return Wait.Seconds(CloseDelay);
        yield return Fade(View.Content!, 0, FadeOutSeconds).Ended();
        Close();
    }

    private void OnCollect()
    {
        View.CollectBtn.Interactable = false;
        var (diamonds, deck) = DrawFlights.HomeTargets();
        if (Arg.IsShowAnimAtHome && diamonds is not null && deck is not null && RewardFlights.HomeDiamondLabel is { } label)
        {
            Fly(new(diamonds, deck, (seconds, then) => label.Show(Arg.OldDiamond, Arg.NewDiamond, CountStep, seconds, then),
                Close, IsHome: true));
        }
        else if (Arg.IsShowLocalAnim)
        {
            View.ShowDeck();
            var number = View.PropCount.Label.GetOrAttach<IncreaseNumberEffect>();
            Fly(new(View.PropCount.Icon, View.DeckIcon,
                (seconds, then) => number.Show(Arg.OldDiamond, Arg.NewDiamond, CountStep, seconds, then),
                () => StartRoutine(DelayClosePage()), IsHome: false));
        }
        else
        {
            Close();
        }
    }

    /// <summary>Where the diamonds and the cards go, how the diamond count rises, and how the page then closes.</summary>
    protected sealed record CollectTargets(Node Diamonds, Node Deck, Action<float, Action?> CountUp, Action Close, bool IsHome);
}
