namespace Klondike.Game.Tutorial.Tutor;

/// <summary>One part of a step. The effects that it shows stay until it is released.</summary>
public abstract class TutorAction
{
    private const float FadeSeconds = 0.35f;

    private readonly List<(PfxInfo Info, PfxBehaviour? Behaviour)> effects = [];

    /// <summary>Only an action that waits for the player holds its step.</summary>
    public virtual bool IsFinish => true;

    protected static Node ActionParent => TutorMgr.Inst.ActionParent;

    public abstract void Run();

    public virtual void Tick(float seconds) { }

    public virtual void Release()
    {
        effects.ForEach(effect => PfxMgr.Inst.RecyclePfx(effect.Info, effect.Behaviour));
        effects.Clear();
    }

    /// <summary>Where a control is on the overlay, whatever its pivot and scale.</summary>
    protected static Rect PlaceOf(Node control) =>
        Rect.Between(ActionParent.ToLocal(control.WorldRect.Min), ActionParent.ToLocal(control.WorldRect.Max));

    protected T Show<T>(PfxType type, Vector2 position = default, bool fadesIn = true) where T : LoopLessPfx
    {
        var info = new PfxInfo(type)
        {
            Parent = ActionParent,
            OriginPos = position,
            IsLoop = true,
            Duration = FadeSeconds,
            Fade = fadesIn ? new(0, 1) : null,
        };
        var behaviour = PfxMgr.Inst.CreatePfx(info);
        effects.Add((info, behaviour));
        PfxMgr.Inst.Show(info, behaviour);
        return (T)behaviour!;
    }
}

/// <summary>Shows the mascot with a text that is typed out.</summary>
public sealed class TutorDialogAction(TutorDialogConfig config) : TutorAction
{
    public override void Run()
    {
        var dialog = Show<TutorDialogPfx>(
            AbTestMgr.Inst.GuideTest == 2 ? PfxType.TutorDialogTest : PfxType.TutorDialog,
            TutorMgr.Inst.NormalizePointToWorldPosition(config.Position),
            fadesIn: config.MaskPos is TutorDirection.Up or TutorDirection.Down);
        dialog.SetContent(config.Content);
        dialog.SetContinueActive(config.HasContinue, TutorMgr.Inst.GetWriterEffectTimeByLang(config.Content.LangCode0));
        dialog.SetMask(config.MaskPos, config.Position);
    }
}
