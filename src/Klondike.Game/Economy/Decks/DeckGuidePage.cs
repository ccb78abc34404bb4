namespace Klondike.Game.Economy.Decks;

/// <summary>
/// Shows off the deck that the purchase guide bought, then flies its back into its slot in the collection. The deck
/// was bought before the page opened; the page only shows it, and is made anew each time.
/// </summary>
public sealed class DeckGuidePage : GamePage<DeckGuideUI, DeckGuideUIInfo>
{
    private const float FadeSeconds = 0.3f, FlySeconds = 0.3f;

    /// <summary>One card of each value, ace to king, in mixed suits.</summary>
    private const string CardFaceCodes = "nbpdEStHIWKlz";

    /// <summary>The deck's card back in the collection, where the flying back lands.</summary>
    private Node? landing;

    protected override string ScreenName => "deck_puppy_scr";

    protected override void Init() => (IsShowAnim, IsRemove) = (false, true);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.TapArea.Interactable = false;
        View.BackCardBg.Sprite = DeckPacketHandler.GetDeckSkin(Arg.DeckId);

        // Fewer places than values show the highest values.
        int places = View.OpenCard.Children.Count, skip = Math.Max(CardFaceCodes.Length - places, 0);
        Sprite?[] faces = [.. CardFaceCodes[skip..].Take(places).Select(card => DeckPacketHandler.GetDeckFace(Arg.DeckId, card))];
        View.OpenCard.Show(faces);
        StartRoutine(InnerEnterAnim());
        ReadFaces(faces);
        SendScreenShow(Arg.Source, ScrShow.InfoEnum.InfoDeck);

        // The deck is already in the collection below; its slot stays empty until the flying back lands there, and the
        // slot's red dot for the new deck comes with the back rather than mark an empty slot.
        if (UIMgr.Inst.GetPage<DeckCollectionPage>(UIType.DeckCollection)?.GetDeckSlot(Arg.DeckId) is { } slot)
        {
            landing = slot.GetCardBackTrans();
            Node[] held = [landing, slot.RedDot];
            Array.ForEach(held, part => part.Alpha = 0);
            WhenClosed(() => Array.ForEach(held, part => part.Alpha = 1));
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.TapArea, ShowCardBackFly);
    }

    protected override void Clear()
    {
        View.Entry.Stop();
        Arg.Callback?.Invoke();
        base.Clear();
    }

    /// <summary>The tap waits for the whole scene, and the tutorial for the tap.</summary>
    private IEnumerator<Wait> InnerEnterAnim()
    {
        View.Entry.Stop();
        View.Entry.Sample(0);
        View.CardBackAnim.AnchoredPosition = Vector2.Zero;
        View.TapToContinue.Alpha = 0;
        View.Entry.Play();
        yield return Wait.Seconds(View.Entry.Clip.Length);
        View.TapArea.Interactable = true;
        AnalyzeMgr.SendGuideShow(new("deck_obtain"));

        // The corgi's remark asks for a tap of its own; the page's call comes up once that one is answered.
        TutorMgr.Inst.Open(TutorType.DeckObtainGuide, () => View.TapToContinue.FadeTo(1, FadeSeconds));
    }

    /// <summary>
    /// The fan fades in a third of a second into the entrance. Its faces' drawings, 3 to 7 ms each, are read meanwhile on
    /// another thread, so that the frame in which it appears has only to rasterise them and the frames before it are not
    /// held up; a face not yet read by then is read there, as ever.
    /// </summary>
    private static void ReadFaces(Sprite?[] faces)
    {
        Sprite[] unread = [.. faces.OfType<Sprite>()];

        // A drawing that fails to read fails again where it is drawn, and is reported there.
        _ = Task.Run(() => Array.ForEach(unread, face => _ = face.IsDrawable));
    }

    private void ShowCardBackFly()
    {
        View.TapArea.Interactable = false;
        View.OpenCardEffect.Active = View.OpenCardEffectBoom.Active = false;
        foreach (var part in new Node?[] { View.GuideTitle, View.OpenCard, View.CardText, View.TapToContinue, View.BlackImage }.OfType<Node>())
        {
            part.FadeTo(0, FadeSeconds);
        }

        View.Entry.Stop();
        if (landing is not { IsDestroyed: false } slot)
        {
            CloseAndRemove();
            return;
        }

        // It lands at the slot's size, which a wider screen scales up with its list.
        var back = View.CardBackAnim;
        back.ScaleTo(slot.WorldRect.Width / (back.WorldRect.Width / back.Scale.X), FlySeconds);
        Tween.Sequence().Interval(FlySeconds).Append(back.MoveTo(slot.Position, FlySeconds)).Targeting(back).OnComplete(CloseAndRemove);
    }

    private void CloseAndRemove() => UIMgr.Inst.ClosePage(UIType.DeckGuide, isRemove: true);
}
