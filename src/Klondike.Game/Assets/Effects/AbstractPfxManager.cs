namespace Klondike.Game.Assets.Effects;

/// <summary>Makes, times and recycles effects. A caller fills in a request, shows it, and forgets it.</summary>
public abstract class AbstractPfxManager : Component
{
    private readonly Dictionary<PfxType, Stack<PfxBehaviour>> pools = [];
    private readonly Dictionary<uint, PfxBehaviour> showing = [];
    private readonly Dictionary<uint, Routine> shows = [];
    private readonly Dictionary<uint, Routine> queues = [];

    /// <summary>Where effects without a parent go.</summary>
    public abstract Node PfxRoot { get; }

    public void Show(PfxInfo info) => Show(info, Take(info, isAutoControl: true));

    /// <summary>Shows the request on an object from <see cref="CreatePfx"/>, which stays with its owner afterwards.</summary>
    public void Show(PfxInfo info, PfxBehaviour? behaviour)
    {
        if (behaviour is null)
        {
            FinishUnshown([info]);
        }
        else
        {
            Begin(info, behaviour, isDeepRecycle: true);
        }
    }

    /// <summary>Plays the requests one after another on one object. They all take the first one's id.</summary>
    public void ShowQueue(IList<PfxInfo> infos) => ShowQueue(infos, infos.Count > 0 ? Take(infos[0], isAutoControl: true) : null);

    public void ShowQueue(IList<PfxInfo> infos, PfxBehaviour? behaviour)
    {
        if (infos.Count == 0)
        {
            Report("Pfx info queue is null");
        }
        else if (behaviour is null)
        {
            FinishUnshown([.. infos]);
        }
        else
        {
            for (int i = 1; i < infos.Count; i++)
            {
                infos[i] = infos[i] with { Id = infos[0].Id };
            }

            Track(queues, infos[0].Id, PlayQueue([.. infos], behaviour));
        }
    }

    /// <summary>An object that the caller controls and gives back with <see cref="RecyclePfx"/>.</summary>
    public PfxBehaviour? CreatePfx(PfxInfo info) => Take(info, isAutoControl: false);

    /// <summary>Stops a request early, without finishing it. A deep recycle also returns the object to its pool.</summary>
    public void RecyclePfx(PfxInfo info, PfxBehaviour? behaviour = null, bool isDeepRecycle = true)
    {
        if (info.Id != 0)
        {
            Recycle(info, behaviour, isDeepRecycle, force: true);
        }
    }

    public void PreloadPfx(PfxType type, int number)
    {
        while (Pool(type).Count < number && Load(type, PfxRoot) is { } behaviour)
        {
            Pool(type).Push(behaviour.Hidden());
        }
    }

    /// <summary>Preloads over several frames.</summary>
    public IEnumerator<Wait> PreloadPfx(PfxType type, int number, int intervalNum)
    {
        for (int loaded = Pool(type).Count; loaded < number;)
        {
            yield return Wait.Frame;
            loaded = Math.Min(number, loaded + Math.Max(intervalNum, 1));
            PreloadPfx(type, loaded);
        }
    }

    public void UnloadPfx(PfxType type, int keepNum)
    {
        while (Pool(type).Count > Math.Max(keepNum, 0))
        {
            Pool(type).Pop().Destroy();
        }
    }

    /// <summary>Gives the request its final timings, for callers that need them in advance.</summary>
    public void MatchingInfoAsset(ref PfxInfo info) => info = info.Merged(GetInfoAsset(info.InfoAssetType));

    public abstract PfxInfoAsset? GetInfoAsset(PfxInfoAssetType type);

    protected static void Report(string message) => Log.Error("[AbstractPfxManager] " + message);

    protected abstract PfxBehaviour? Load(PfxType type, Node parent);

    private static IEnumerator<Wait> WaitIfAny(float seconds)
    {
        if (seconds > 0)
        {
            yield return Wait.Seconds(seconds);
        }
    }

    // Flows wait for their effects, so even one that cannot be shown must finish.
    private void FinishUnshown(PfxInfo[] infos)
    {
        Report("Pfx behaviour is null");
        foreach (var info in infos)
        {
            After(0, () => info.OnFinish?.Invoke(null));
        }
    }

    private Stack<PfxBehaviour> Pool(PfxType type) => pools.TryGetValue(type, out var pool) ? pool : pools[type] = [];

    private PfxBehaviour? Take(PfxInfo info, bool isAutoControl)
    {
        var parent = info.Parent ?? PfxRoot;
        var behaviour = Pool(info.PfxType).TryPop(out var pooled) ? parent.Add(pooled) : Load(info.PfxType, parent);
        behaviour?.BringToFront();
        behaviour?.PoolType = info.PfxType;
        behaviour?.IsAutoControl = isAutoControl;
        return behaviour;
    }

    private Routine Begin(PfxInfo info, PfxBehaviour behaviour, bool isDeepRecycle)
    {
        MatchingInfoAsset(ref info);
        return Track(shows, info.Id, Play(info, behaviour, isDeepRecycle));
    }

    private Routine Track(Dictionary<uint, Routine> routines, uint id, IEnumerator<Wait> steps) => routines[id] = StartRoutine(steps);

    private IEnumerator<Wait> Play(PfxInfo info, PfxBehaviour behaviour, bool isDeepRecycle)
    {
        showing[info.Id] = behaviour;
        behaviour.OnEnter(info);
        behaviour.Active = info.DelayTime <= 0;
        yield return Wait.For(WaitIfAny(info.DelayTime));
        behaviour.Active = true;
        behaviour.OnPlay();
        yield return Wait.For(WaitIfAny(info.StayTime));
        behaviour.OnMove();
        behaviour.OnScale();
        behaviour.OnRotate();
        behaviour.OnFade();
        if (info.IsLoop)
        {
            yield break;
        }

        yield return Wait.Seconds(info.Duration);
        var own = shows.GetValueOrDefault(info.Id);
        behaviour.CompleteMotions();
        behaviour.OnFinish();
        yield return Wait.For(WaitIfAny(info.DelayDestroy));

        // The callback may have recycled the effect, and its object may be showing something else by now.
        if (own is { IsRunning: true })
        {
            Recycle(info, behaviour, isDeepRecycle, force: false);
        }
    }

    private IEnumerator<Wait> PlayQueue(PfxInfo[] infos, PfxBehaviour behaviour)
    {
        foreach (var _ in infos.Where(info => info.IsLoop))
        {
            Report("Pfx can not be loop, skip step");
        }

        var playable = infos.Where(info => !info.IsLoop).ToList();
        for (int i = 0; i < playable.Count; i++)
        {
            yield return Wait.For(Begin(playable[i], behaviour, isDeepRecycle: i == playable.Count - 1));
        }
    }

    private void Recycle(PfxInfo info, PfxBehaviour? behaviour, bool isDeepRecycle, bool force)
    {
        if (isDeepRecycle && queues.Remove(info.Id, out var queue))
        {
            queue.Stop();
        }

        if (shows.Remove(info.Id, out var show))
        {
            show.Stop();
        }

        if (showing.Remove(info.Id, out var shown))
        {
            shown.OnExit();
            behaviour = shown;
        }

        if (isDeepRecycle && behaviour is { IsDestroyed: false } && (behaviour.IsAutoControl || force))
        {
            Push(behaviour);
        }
    }

    private void Push(PfxBehaviour behaviour)
    {
        var pool = Pool(behaviour.PoolType);
        if (pool.Contains(behaviour))
        {
            Report($"The behaviour has been pushed, pfxType: {(int)behaviour.PoolType}");
            return;
        }

        // Kept on the effect layer, so that it outlives a page that is destroyed.
        pool.Push(PfxRoot.Add(behaviour.Hidden()));
    }
}
