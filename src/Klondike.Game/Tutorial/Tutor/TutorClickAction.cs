namespace Klondike.Game.Tutorial.Tutor;

/// <summary>Points at a control and waits for a tap on it. The control's page hears of the tap through the bus.</summary>
public sealed class TutorClickAction(TutorClickConfig config) : TutorAction
{
    /// <summary>So much of the text's typing time passes before a tap counts.</summary>
    private const float ReadingShare = 0.8f;

    private Node? slot;
    private TutorClickPfx? effect;
    private float textAnimTime, costTime;
    private bool isAnswered;

    public override bool IsFinish => isAnswered;

    // A control that has gone can never be tapped, and the mask would stay for good.
    private Node? Target => slot is { IsShown: true } ? slot : null;

    public override void Run()
    {
        slot = UIMgr.Inst.QueryTransform(config.QueryName);
        textAnimTime = TutorMgr.Inst.GetWriterEffectTimeByLang(config.TextAnimLangCode);
        effect = Show<TutorClickPfx>(PfxType.TutorClick, fadesIn: false);
        effect.SetFingerPosition(config.FingerDir, FingerPosition(), textAnimTime, config.FingerScale);
        InputMgr.Inst.OnTap += OnClick;
    }

    public override void Tick(float seconds)
    {
        costTime += seconds;
        effect?.Finger.Position = FingerPosition();
    }

    public override void Release()
    {
        InputMgr.Inst.OnTap -= OnClick;
        base.Release();
    }

    private Vector2 FingerPosition() => Target?.WorldRect is { } area ? area.Center + (config.FingerOffset * area.Size) : default;

    private void OnClick(Vector2 screenPosition)
    {
        // A page above the overlay, such as the question whether to quit, takes its taps whole.
        if (isAnswered || costTime < ReadingShare * textAnimTime || InputMgr.Inst.TapHit?.IsWithin(ActionParent) != true)
        {
            return;
        }

        if (Target is not { } target)
        {
            AudioMgr.Inst.PlaySound(SoundIndex.DefaultClick);
            VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level1);
        }
        else if (!InputMgr.Inst.RectangleContainsScreenPoint(target, screenPosition))
        {
            return;
        }

        isAnswered = true;
        Messager.Dispatch(MessageCmd.OnClickTutorMask, config.ClickType ?? "");
        AnalyzeMgr.SendGuideClick(config.GuideName, config.GuideType, costTime);
    }
}
