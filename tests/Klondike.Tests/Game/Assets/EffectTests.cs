/*
 * Checks the life of visual effects in PfxMgr: delay, motion, finish callback, and return to the
 * pool. Each test asks for effects through requests, runs the session's clock and watches the
 * OnFinish callbacks, which hand over the effect object. Timings are game time, so a test runs the
 * session long enough for each stage before it looks.
 */
using Klondike.Workbench;

namespace Klondike.Tests.Game.Assets;

public sealed class EffectTests : IDisposable
{
    private readonly GameSession game = GameSession.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_waits_stays_flies_finishes_and_returns_to_its_pool()
    {
        var (start, finish) = (Clock.Time, 0.0);
        PfxBehaviour? shown = null;
        // The flight covers 5 units from the origin to (3, 4) at a speed of 5, which takes 1 s.
        // With the delay of 0.5 and the stay of 0.2 the finish comes at 1.7 s; the delay before
        // destroying counts only after it.
        PfxMgr.Inst.Show(new(PfxType.PropFly)
        {
            DelayTime = 0.5f,
            StayTime = 0.2f,
            Motion = PfxMotion.Speed,
            Duration = 5,
            DelayDestroy = 0.3f,
            TargetPos = new(3, 4),
            Move = new() { Distance = new(6, 0), Threshold = new(5, 0) },
            OnFinish = effect => (shown, finish) = (effect, Clock.Time - start),
        });
        // Recycling an empty request must not touch the effect that is under way.
        PfxMgr.Inst.RecyclePfx(default);
        game.RunUntil(() => shown is not null);

        Assert.Equal(1.7, finish, 0.06);
        Assert.True(Vector2.Distance(new(3, 4), shown!.Position) < 0.01f && shown.Active);
        // Just beyond the 0.3 s for which a finished effect stays visible. After that the pool
        // must hand out the very same object again.
        game.Run(0.35f);
        Assert.False(shown.Active);
        Assert.Same(shown, PfxMgr.Inst.CreatePfx(new(PfxType.PropFly)));
    }

    [Fact]
    public void An_effect_finishes_with_every_motion_on_its_mark()
    {
        (Vector2 Position, Vector2 Scale, float Alpha, float Rotation)? atFinish = null;
        // The values are taken inside the callback and compared without tolerance, so the last
        // frame must set the end values themselves and not an eased value close to them.
        PfxMgr.Inst.Show(new(PfxType.GemCollect)
        {
            Duration = 0.7f,
            OriginPos = new(10, 20),
            TargetPos = new(310, -80),
            Move = new(),
            Scale = new(0.5f, 2),
            Fade = new(1, 0.25f),
            Rotate = new(0, 90),
            OnFinish = effect => atFinish = (effect!.Position, effect.Scale, effect.Alpha, effect.WorldRotation),
        });
        game.RunUntil(() => atFinish is not null);

        Assert.Equal((new Vector2(310, -80), new Vector2(2), 0.25f, 90f), atFinish);
    }

    [Fact]
    public void A_queue_plays_on_one_object_and_its_first_request_stops_all_of_it()
    {
        var finished = new List<PfxBehaviour?>();
        // Three requests of 1 s each. After 2.5 s two have finished and the third is half done.
        var queue = Enumerable.Range(0, 3).Select(_ => new PfxInfo(PfxType.GemCollect) { Duration = 1, OnFinish = finished.Add }).ToList();
        PfxMgr.Inst.ShowQueue(queue);
        game.Run(2.5f);
        // The first request has long finished, yet it still stands for the whole queue, so the
        // third must stop. The 2 s that follow would otherwise have let it finish.
        PfxMgr.Inst.RecyclePfx(queue[0]);
        game.Run(2);

        Assert.Equal(2, finished.Count);
        // Single fails if the requests were played on more than one object.
        Assert.False(finished.Distinct().Single()!.Active);
    }

    [Fact]
    public void Every_declared_effect_plays_a_bare_request_to_its_end()
    {
        // Only effects for which some catalogue has a template can be played, so the others are
        // left out.
        var declared = PfxDefine.PfxPath.Where(entry => AssetCatalogue.All.Any(known => known.TemplateRecipes.ContainsKey(entry.Value)));
        var playing = declared.Select(entry => entry.Key).ToHashSet();
        // Goes over a copy, because the callbacks take types out of the set.
        foreach (var type in playing.ToList())
        {
            PfxMgr.Inst.Show(new(type) { Duration = 0.5f, OnFinish = _ => playing.Remove(type) });
        }

        game.Run(1);
        Assert.Empty(playing);
    }

    [Fact]
    public void An_override_replaces_only_what_it_sets()
    {
        var effect = PfxMgr.Inst.PfxRoot.Add(new OverridePfx());
        var over = new PfxInfoAsset { Duration = 2, Fade = new(0, 0.25f), Move = new(EaseY: Ease.InBack) };
        // The override comes in Arg1 and is merged field by field. Its fade of (0, 0.25) over
        // (0.5, 1) gives (0.5, 0.25), since a 0 counts as not set, and the move keeps its own
        // first ease while it takes over EaseY.
        effect.OnEnter(new(PfxType.None) { Fade = new(0.5f, 1), Move = new(Ease.OutSine), Arg1 = over });
        Assert.Equal((2, new FadeDesc(0.5f, 0.25f)), (effect.Info.Duration, effect.Info.Fade));
        Assert.Equal(new MoveDesc(Ease.OutSine, Ease.InBack), effect.Info.Move);
    }

    [Fact]
    public void An_effect_that_cannot_be_loaded_still_finishes()
    {
        // Counted rather than flagged, as a caller waiting on the callback must hear of the
        // failure once and not twice.
        int finishes = 0;
        PfxMgr.Inst.Show(new(PfxType.CardTip) { OnFinish = _ => finishes++ });
        game.Step(3);
        game.ExpectError("Pfx 32 asset path is null");
        game.ExpectError("Pfx behaviour is null");
        Assert.Equal(1, finishes);
    }
}
