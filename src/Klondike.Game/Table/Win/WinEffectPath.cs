namespace Klondike.Game.Table.Win;

/// <summary>
/// The cards leave the foundations one by one and circle along an outline, drawn as large as the open felt allows: below the
/// columns' slots (empty once the game is won, their kings' marks left in sight), above the bar of buttons and inside the
/// screen's sides.
/// </summary>
public sealed class WinEffectPath(WinEffectPathData path) : WinEffectBase
{
    private const float Interval = 1 / 30f;

    // Room kept between a riding card and the felt's edges.
    private const float Margin = 0.3f;

    // A riding card is shrunk until the next card along the outline leaves at least this share of its height showing, so
    // that a small outline reads as a line of cards and not as a thick band of them.
    private const float ShownShare = 0.7f;
    private const float SmallestRidingScale = 0.3f;

    private readonly List<WinEffectPathEffect> effects = [];
    private Routine? launches;
    private float time;
    private float ridingScale = WinEffectPathEffect.LargestRidingScale;

    public override void Enter(Action? onComplete)
    {
        if (path.WayPoints.Count == CardUtil.DeckSize)
        {
            // Smaller cards need less room at the felt's edges, so the outline is fitted again once their size is known.
            ridingScale = RidingScale(OnFelt(path.WayPoints, WinEffectPathEffect.LargestRidingScale));
            path = path with { WayPoints = OnFelt(path.WayPoints, ridingScale) };
            launches = Routine.Start(LaunchAll(onComplete));
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    public override void Update()
    {
        float delta = Clock.Delta * SpeedScale;
        time += delta;
        foreach (var effect in effects)
        {
            effect.Update(time, delta);
        }
    }

    public override void Exit()
    {
        launches?.Stop();
        effects.ForEach(effect => effect.Exit());
        effects.Clear();
    }

    /// <summary>The outline scaled about its middle to fill the open felt, and moved into the middle of it.</summary>
    private static Vector2[] OnFelt(IReadOnlyList<Vector2> points, float ridingScale)
    {
        var table = ChessViewMgr.Inst.CardTable.View;
        var card = ChessViewMgr.Inst.CardViews[0].Node.WorldRect.Size * ridingScale;
        float side = Screen.ToWorld(Screen.Size).X;
        float top = table.PlayHolders.Min(slot => slot.WorldRect.Min.Y);
        float bottom = UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)?.View.BottomPanel.WorldRect.Max.Y ?? -side;
        var room = Rect.Between(new Vector2(-side, bottom) + (card / 2) + new Vector2(Margin),
            new Vector2(side, top) - (card / 2) - new Vector2(Margin));
        var shape = Rect.Between(
            new(points.Min(point => point.X), points.Min(point => point.Y)),
            new(points.Max(point => point.X), points.Max(point => point.Y)));
        float scale = Math.Max(0, Math.Min(room.Width / shape.Width, room.Height / shape.Height));
        return [.. points.Select(point => room.Center + ((point - shape.Center) * scale))];
    }

    /// <summary>How far the cards are shrunk on this outline, from the mean step between its points.</summary>
    private static float RidingScale(IReadOnlyList<Vector2> points)
    {
        float height = ChessViewMgr.Inst.CardViews[0].Node.WorldRect.Height;
        float step = points.Select((point, index) => Vector2.Distance(point, points[(index + 1) % points.Count])).Average();
        return Math.Clamp(step / (ShownShare * height), SmallestRidingScale, WinEffectPathEffect.LargestRidingScale);
    }

    private IEnumerator<Wait> LaunchAll(Action? onComplete)
    {
        var pace = new Pace();
        CardData[] cards = [.. ChessDataMgr.Inst.ResultData.Cards.ToArray().SelectMany(Enumerable.Reverse)];
        foreach (var card in cards)
        {
            yield return pace.Next(effects.Count == 0 ? 0 : Interval);
            effects.Add(new(path, CardUtil.DeckSize - 1 - effects.Count, Launch(card), ridingScale));
        }

        yield return pace.Next(path.LastDelayTime / SpeedScale);
        onComplete?.Invoke();
    }
}
