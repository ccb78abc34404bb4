namespace Klondike.Game.Assets.Effects;

/// <summary>
/// An effect on the screen. The manager takes it through its stages: enter, play, the four motions, finish, exit.
/// Particles and clips below it start when it plays and are wiped when it exits, so many effects need no subclass.
/// </summary>
public class PfxBehaviour : Node
{
    private readonly List<Tween> tweens = [];

    public PfxBehaviour(params IEnumerable<SceneObject> parts) => this.With(parts);

    /// <summary>The manager gives it back to the pool by itself; otherwise its owner does.</summary>
    public bool IsAutoControl { get; internal set; }

    public PfxInfo Info { get; protected set; }

    /// <summary>The pool it came from, whatever type the later steps of a queue name.</summary>
    internal PfxType PoolType { get; set; }

    public virtual void OnEnter(PfxInfo info)
    {
        Info = info;
        tweens.Clear();
        Position = info.OriginPos;
        Scale = info.Scale?.From ?? Vector2.One;
        WorldRotation = info.Rotate?.From ?? 0;
        Alpha = info.Fade?.From ?? 1;

        // Objects are pooled, so the order of an earlier request must not stick.
        if (info.SoringOrder > 0 || Get<Canvas>() is not null)
        {
            GetOrAttach<Canvas>().SortingOrder = info.SoringOrder > 0 ? info.SoringOrder : null;
        }

        ForAll<Trail>(trail => trail.Clear());
    }

    public virtual void OnPlay()
    {
        ForAll<ClipPlayer>(player => player.Play());
        ForAll<ParticleSystem>(particles => particles.Play());
    }

    public virtual void OnMove()
    {
        if (Info.Move is { } move)
        {
            Fly(this.MoveXTo, Info.OriginPos.X, Info.TargetPos.X, move.EaseX, move.Distance.X, move.Threshold.X);
            Fly(this.MoveYTo, Info.OriginPos.Y, Info.TargetPos.Y, move.EaseY, move.Distance.Y, move.Threshold.Y);
        }
    }

    public virtual void OnScale()
    {
        if (Info.Scale is { } scale)
        {
            Animate(this.ScaleXTo(scale.To.X, Info.Duration), scale.EaseX);
            Animate(this.ScaleYTo(scale.To.Y, Info.Duration), scale.EaseY);
        }
    }

    public virtual void OnRotate()
    {
        if (Info.Rotate is { } rotate)
        {
            float shortestWay = MathF.IEEERemainder(rotate.To - Rotation, 360);
            Animate(this.RotateTo(Rotation + shortestWay, Info.Duration), rotate.Ease);
        }
    }

    public virtual void OnFade()
    {
        if (Info.Fade is { } fade)
        {
            Animate(this.FadeTo(fade.To, Info.Duration), fade.Ease);
        }
    }

    /// <summary>Brings the motions that have an end to it, so that the last frame shows their targets.</summary>
    public void CompleteMotions() => tweens.ForEach(tween => tween.Complete());

    public virtual void OnFinish() => Guard.Raise(Info.OnFinish, this);

    public virtual void OnExit()
    {
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
        StopRoutines();
        ForAll<ClipPlayer>(player => player.Stop());
        ForAll<ParticleSystem>(particles => particles.Stop(clear: true));
        Info = default;
    }

    /// <summary>Makes the tween end with this request.</summary>
    protected Tween Keep(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Lays another request's motions over this one's. The manager's waits stay as they were.</summary>
    protected void Override(PfxInfoAsset over) => Info = Info.Merged(over with
    {
        Move = over.Move?.Over(Info.Move),
        Scale = over.Scale?.Over(Info.Scale),
        Fade = over.Fade?.Over(Info.Fade),
    });

    private void Fly(Func<float, float, Tween> moveTo, float from, float to, Easing? ease, float swing, float threshold)
    {
        float way = to - from;
        if (swing != 0 && Math.Abs(way) < threshold)
        {
            var outAndBack = new Curve(new(0, 0, 0, 4), new(0.5f, 1), new(1, Math.Abs(way) / swing, -4));
            Animate(moveTo(from + (way > 0 ? swing : -swing), Info.Duration), outAndBack);
        }
        else
        {
            Animate(moveTo(to, Info.Duration), ease);
        }
    }

    private void Animate(Tween tween, Easing? ease) =>
        Keep(tween.Eased(ease ?? Ease.Linear).Looped(Info.IsLoop ? Tween.Forever : 1, Info.LoopType));

    private void ForAll<T>(Action<T> action) where T : class
    {
        foreach (var part in GetAll<T>())
        {
            action(part);
        }
    }
}
