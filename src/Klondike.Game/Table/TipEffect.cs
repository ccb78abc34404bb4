namespace Klondike.Game.Table;

/// <summary>
/// One hint's glide: copies of the cards in a glowing golden frame, so that they read as a hint and not as more cards,
/// fainter frames around the cards where they lie and where they are to land, and in the tutorial a hand that leads them.
/// The copies are opaque, so that no card's face shows the card under it; only the whole glide fades out at its end.
/// </summary>
public sealed class TipEffect : Node
{
    private const float GrabSeconds = 0.2f;
    private const float GlideSeconds = 1.4f;
    private const float FadeSeconds = 0.3f;
    private const float GoalAlpha = 0.7f;
    private const string Drag = "TutorDrag";
    private const string QuickClick = "TutorQuickClick";
    private static readonly Vector2 FingerTip = new(0.4f, 0.95f);

    // Of a run only the lowest card's top edge shows, and the hand must be seen to take it there.
    private static readonly Vector2 RunGrip = new(0, 1);

    private readonly Node group = new Node("Glide").Sized(0);
    private readonly Image frame = new("Table/hint_frame");
    private readonly Node goal = new Node("Goal").Sized(0);
    private readonly Image goalFrame = new("Table/hint_frame") { Alpha = GoalAlpha };
    private readonly Node source = new Node("Source").Sized(0);
    private readonly Image sourceFrame = new("Table/hint_frame") { Alpha = GoalAlpha };
    private readonly Node finger = new Node("Finger").Sized(0);
    private readonly ClipPlayer fingerAnim;
    private readonly List<CardViewUI> copies = [];
    private Tween? sequence;

    public TipEffect() : base(nameof(TipEffect))
    {
        var hand = new Image(Icons.Hand) { Pivot = FingerTip }.Sized(190).Rotated(24);
        fingerAnim = new(
            new Clip(Drag, 0.5f).Scale(hand, (0, 1.15f), (GrabSeconds, 0.88f), (0.5f, 1.15f)),
            new Clip(QuickClick, 0.7f).Scale(hand, (0, 1.1f), (0.25f, 0.85f), (0.7f, 1.1f)).Looping());
        (Alpha, BlocksPointer) = (0, false);
        this.With(source.With(sourceFrame), goal.With(goalFrame), group.With(frame), finger.With(hand, fingerAnim).Hidden());
    }

    public bool IsShowing => sequence is { IsActive: true };

    /// <summary>The frame that marks where the cards are to land; hidden for a turn of the stock.</summary>
    public Node Goal => goal;

    public void Open(IReadOnlyList<CardData> cards, Vector2 from, Vector2 to, bool withFinger)
    {
        Close();
        group.WorldScale = ChessViewMgr.Inst.CardTable.GetCardPool().WorldScale;
        group.Position = from;
        ShowCopies(cards);
        Alpha = 1;

        bool isDraw = cards is [] or [{ ZoneType: Zone.Hide, HolderId: HideZoneData.StockId }, ..];
        (goal.Active, goal.WorldScale, goal.Position) = (!isDraw, group.WorldScale, to);
        (source.Active, source.WorldScale, source.Position) = (cards.Count > 0, group.WorldScale, from);
        bool isLed = withFinger && !isDraw;
        var grip = cards.Count > 1 ? RunGrip : Vector2.Zero;
        if (withFinger)
        {
            (finger.Active, finger.Position, finger.Scale) = (true, from + grip, new(isDraw ? -1 : 1, 1));
            fingerAnim.Speed = 1;
            fingerAnim.Play(isDraw ? QuickClick : Drag);
        }

        var glide = Tween.Sequence();
        if (isLed)
        {
            glide.Interval(GrabSeconds).Call(() => fingerAnim.Speed = 0);
        }

        glide.Append(group.MoveTo(to, GlideSeconds).Eased(Ease.InOutCubic));
        if (isLed)
        {
            glide.Join(finger.MoveTo(to + grip, GlideSeconds).Eased(Ease.InOutCubic)).Call(() => fingerAnim.Speed = 1);
        }

        sequence = glide.Append(this.FadeTo(0, FadeSeconds)).OnComplete(Close);
    }

    public void Close()
    {
        sequence?.Kill();
        (Alpha, finger.Active) = (0, false);
    }

    private void ShowCopies(IReadOnlyList<CardData> cards)
    {
        var table = ChessViewMgr.Inst;
        while (copies.Count < cards.Count)
        {
            copies.Add(ResManager.Load<CardViewUI>(CardViewUI.AssetPath, group)!);
        }

        foreach (var (index, copy) in copies.Index())
        {
            copy.Active = index < cards.Count;
        }

        foreach (var (copy, card) in copies.Zip(cards))
        {
            (copy.Position, copy.Alpha) = (table.GetRestPosition(card), 1);
            copy.FaceImage.Sprite = table.GetCardSprite(card, card.IsUnlock);
            bool hasShard = card.IsUnlock && table.Model.MonthlyFestival.HasShards(card.Index);
            copy.MonthlyFestivalShard.Sprite = hasShard ? ChessViewMgr.GetShardSprite(isSmall: false) : null;
            copy.MonthlyFestivalShard.Active = copy.MonthlyFestivalShard.Sprite is not null;
        }

        float runLength = cards.Count > 1 ? copies[0].Y - copies[cards.Count - 1].Y : 0;
        frame.Tall(frame.NativeSize.Y + runLength).At(0, -runLength / 2).BringToFront();
        goalFrame.Tall(frame.NativeSize.Y + runLength).At(0, -runLength / 2);
        sourceFrame.Tall(frame.NativeSize.Y + runLength).At(0, -runLength / 2);
    }
}
