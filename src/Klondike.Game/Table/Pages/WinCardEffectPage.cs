/*
 * Plays the victory animation on a bare page after a short delay, then closes. Prepare keeps the
 * caller's callback and starts the effects; their natural end and an interrupt message both go
 * through End, which reports the outcome and closes. Clear stops the effects and raises the
 * callback if one is left.
 */
using Klondike.Game.Table.Win;

namespace Klondike.Game.Table.Pages;

/// <summary>Plays a victory animation and closes when it is over.</summary>
public sealed class WinCardEffectPage : GamePage<WinCardEffectUI, WinCardEffectUIInfo>
{
    private const float StartDelay = 0.3f;

    private WinEffectManager effects = null!;
    private Action? finished;

    protected override void Init() => (IsShowAnim, effects) = (false, View.Attach(new WinEffectManager()));

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        finished = Arg.Finished;
        AnalyzeMgr.SendEndAnimShow(AniShow.TypeEnum.TypeCardfall);
        After(StartDelay, () => effects.Play(() => End(isSkipped: false)));
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Listen(MessageCmd.OnInterruptGameWinEffectWork, () =>
        {
            // Emptied before the page closes, because Clear raises whatever is still held here.
            finished = null;
            End(isSkipped: true);
        });
    }

    protected override void Clear()
    {
        effects.Stop();
        Guard.Raise(finished);
        base.Clear();
    }

    private void End(bool isSkipped)
    {
        AnalyzeMgr.SendEndAnimEnd(AniEnd.TypeEnum.TypeCardfall, isSkipped);
        Close();
    }
}

/// <summary>An empty stage for the victory animation.</summary>
public sealed class WinCardEffectUI() : BaseUI(hasBackdrop: false);
