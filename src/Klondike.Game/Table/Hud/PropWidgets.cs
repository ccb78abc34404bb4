using static Klondike.Game.Analytics.Catalogue.FirstGameSolutionSummary;

namespace Klondike.Game.Table.Hud;

/// <summary>The hint's button.</summary>
public sealed class HintPropWidget() : PropWidget(PropType.Hint, BuffTarget.Hint, Icons.Hint, "HintTitle")
{
    protected override OperationUiEnum Operation => OperationUiEnum.OperationUiHintBtn;

    // A second tap, say the rest of a double click, would pay again for the move that is still gliding.
    protected override void Use()
    {
        if (!ChessViewMgr.Inst.TipView.IsShowingAsked)
        {
            UseUnderBuff("BuffText10", BalloonTipHorizontalAlign.Center);
        }
    }
}

/// <summary>The undo's button, grey while there is nothing to undo.</summary>
public sealed class UndoPropWidget() : PropWidget(PropType.Undo, BuffTarget.Undo, Icons.Undo, "UndoTitle")
{
    protected override OperationUiEnum Operation => OperationUiEnum.OperationUiUndoBtn;

    private static bool IsEnable => ChessDataMgr.Inst.CmdData.IsEnableUndo;

    public override void Apply()
    {
        base.Apply();
        RefreshEnable();
        Subscriptions.Add(MessageCmd.OnUndoCountChange, RefreshEnable);
        Subscriptions.Add(MessageCmd.OnDrawCardUndoGuidePlay, () => PlayShake(SoundIndex.CanUseTip));
        Subscriptions.Add(MessageCmd.OnDrawCardUndoGuideInterrupt, StopAnim);
    }

    protected override void OnClick()
    {
        if (IsEnable)
        {
            base.OnClick();
        }
        else
        {
            AnalyzeMgr.TrySendFirstGameSolutionSummary(OperationUiEnum.OperationUiUndoBtnFail);
        }
    }

    // In the five-button bar it stands at the screen's edge.
    protected override void Use() => UseUnderBuff(
        "BuffText11",
        !HudLayout.IsClassicTest ? BalloonTipHorizontalAlign.Center
        : SettingsDataMgr.Inst.IsLeftHand ? BalloonTipHorizontalAlign.LeftAligning
        : BalloonTipHorizontalAlign.RightAligning);

    private void RefreshEnable() => Icon.Color = IsEnable && !IsBanned ? Color.White : Grey;
}

/// <summary>The wand's button. A buff changes its strength, never its price.</summary>
public sealed class MagicWandPropWidget() : PropWidget(PropType.MagicWand, BuffTarget.MagicWand, Icons.Wand, "MagicwandTitle")
{
    protected override OperationUiEnum Operation => OperationUiEnum.OperationUiMagicBtn;

    public override void Apply()
    {
        base.Apply();
        Subscriptions.Add(MessageCmd.OnDrawResetAtGameFail, () => PlayShake(SoundIndex.MagicTip));
    }

    protected override void Use() => PropHandler.UseProp(Type);

    // The wand keeps its count at the top corner, so the buff's arrow takes the bottom one and the two never meet.
    protected override void ShowBuff(bool isTone) => ExtraContent.At(58, -38).Sprite = BuffHandler.GetBuffOutline(isTone);

    protected override bool IsAnimationSource(PropGet.SourceEnum source) => base.IsAnimationSource(source)
        || source == PropGet.SourceEnum.SourceWandfailVideo || source == PropGet.SourceEnum.SourceTutorial;

    protected override void OnLanded(PropUpdateInfo update)
    {
        if (update.GetSource == PropGet.SourceEnum.SourceWandfailVideo)
        {
            Use();
        }
    }
}
