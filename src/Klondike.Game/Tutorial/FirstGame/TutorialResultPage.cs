namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>Ends the guided deal: the table goes back to the stored game, the win flow goes on, and three wands are paid.</summary>
public sealed class TutorialResultPage : GamePage<TutorialResultUI, TutorialResultInfo>
{
    public const int WandReward = 3;

    private const float RibbonAt = 0.6f, VictoryShare = 0.6f;

    private (RibbonListener Ribbons, string Clip)[] ribbons = [];

    protected override void Init() => ribbons =
    [
        (new CorgiColourBarAnimEffect(RibbonAt, PfxType.CorgiColourBar, View.Ribbon), VictoryFigure.Show),
        (new CorgiColorBarLoopAnimEffect(PfxType.CorgiColourBar, View.Ribbon), VictoryFigure.Idle),
    ];

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = true;
        View.Wands.Show(PropType.MagicWand, WandReward);
        var figure = View.VictorySkeleton;
        Array.ForEach(ribbons, listener => listener.Ribbons.AttachTo(figure, figure[listener.Clip]));
        StartRoutine(Victory());
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.ContinueButton, OnClickContinue);
    }

    protected override void Clear()
    {
        var figure = View.VictorySkeleton;
        Array.ForEach(ribbons, listener => listener.Ribbons.DetachFrom(figure, figure[listener.Clip]));
        View.VectoryFlag.Hide();
        figure.Hide();
        base.Clear();
    }

    private IEnumerator<Wait> Victory()
    {
        View.VectoryFlag.Play();
        View.VictorySkeleton.Play();
        yield return Wait.Seconds(VictoryShare * View.VictorySkeleton[VictoryFigure.Show].Length);
    }

    // The tutorial ends before the win flow goes on, so the stored game is back when the next page asks for it.
    private void OnClickContinue()
    {
        IsShowAnim = false;
        Close();
        ChessMgr.Inst.FinishTutorial(isSkip: false);
        Arg.CloseCall?.Invoke();
        PropHandler.AddReward(PropType.MagicWand, WandReward, PropGet.SourceEnum.SourceTutorial, PropGet.SourceTypeEnum.SourceTypeFree);
    }
}
