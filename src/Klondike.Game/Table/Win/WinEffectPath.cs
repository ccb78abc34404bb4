namespace Klondike.Game.Table.Win;

/// <summary>The cards leave the foundations one by one and circle along an outline.</summary>
public sealed class WinEffectPath(WinEffectPathData path) : WinEffectBase
{
    private const float Interval = 1 / 30f;

    private readonly List<WinEffectPathEffect> effects = [];
    private Routine? launches;
    private float time;

    public override void Enter(Action? onComplete)
    {
        if (path.WayPoints.Count == CardUtil.DeckSize)
        {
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

    private IEnumerator<Wait> LaunchAll(Action? onComplete)
    {
        var pace = new Pace();
        CardData[] cards = [.. ChessDataMgr.Inst.ResultData.Cards.ToArray().SelectMany(Enumerable.Reverse)];
        foreach (var card in cards)
        {
            yield return pace.Next(effects.Count == 0 ? 0 : Interval);
            effects.Add(new(path, CardUtil.DeckSize - 1 - effects.Count, Launch(card)));
        }

        yield return pace.Next(path.LastDelayTime / SpeedScale);
        onComplete?.Invoke();
    }
}
