/*
 * Holds at most one victory animation and passes Update on to it. Play exits the previous one
 * before entering the next. Completion does not clear the field, so IsPlay stays true until Stop.
 */
namespace Klondike.Game.Table.Win;

/// <summary>Picks one of the victory animations and plays it.</summary>
public sealed class WinEffectManager : Component
{
    private const int MascotPercent = 40;
    private static readonly WinEffectAnimType[] CorgiAnims = [WinEffectAnimType.CorgiJump, WinEffectAnimType.CorgiFrisbee];
    private static readonly WinEffectPathType[] Paths =
        [WinEffectPathType.Star, WinEffectPathType.Club, WinEffectPathType.Spade, WinEffectPathType.Diamond];

    private WinEffectBase? effect;

    public bool IsPlay => effect is not null;

    public static WinEffectBase GetEffect()
    {
        bool isFirstWin = ChessViewMgr.Inst.Controller is { IsInTutorialGame: true } || Contains.WinCount == 1;
        if (isFirstWin || Rng.Range(0, 100) < MascotPercent)
        {
            return new WinEffectAnim(Rng.Pick(CorgiAnims));
        }

        // The range reaches one past the last path index: 0 to 3 pick an outline, 4 the drop.
        int pick = Rng.Range(0, Paths.Length + 1);
        return pick < Paths.Length ? new WinEffectPath(GetPathData(Paths[pick])) : new WinEffectDrop();
    }

    /// <summary>For a left-handed player the cards circle the other way.</summary>
    public static WinEffectPathData GetPathData(WinEffectPathType type)
    {
        var path = WinEffectPathDefine.Paths[type];
        // The copy leaves the shared table's entry in its own order.
        return StoreRoot.Inst.Settings.IsLeftHand ? path with { WayPoints = [.. path.WayPoints.Reverse()] } : path;
    }

    public void Play(Action? onComplete) => Play(GetEffect(), onComplete);

    /// <summary>
    /// The effect is stored before Enter runs, which may call onComplete at once, as WinEffectPath
    /// does when the point count is not the deck's.
    /// </summary>
    public void Play(WinEffectBase chosen, Action? onComplete)
    {
        Stop();
        (effect = chosen).Enter(onComplete);
    }

    public void Stop()
    {
        (var stopped, effect) = (effect, null);
        // The field is already null here, so a repeated Stop exits nothing twice.
        stopped?.Exit();
    }

    protected override void Update() => effect?.Update();
}
