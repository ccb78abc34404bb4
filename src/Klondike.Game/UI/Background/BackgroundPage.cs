using static Klondike.Game.Analytics.Catalogue.FirstGameSolutionSummary;

namespace Klondike.Game.UI.Background;

/// <summary>The cloth behind the card table. It reports taps on the empty table.</summary>
public sealed class BackgroundPage : GamePage<BackgroundUI>
{
    private const int UsualCloth = 1;
    private const int ClassicCloth = 2;

    private static int Cloth => AbTestMgr.Inst.ClassicTalviTestV4 != 0 || AbTestMgr.Inst.IsClassicTestByPlan ? ClassicCloth : UsualCloth;

    /// <summary>
    /// Lays the cloth on the hidden page and has it rasterised in the next drawn frame: a picture of the whole screen, it
    /// would otherwise be the dearest part of the first game's entry. The opening lays it anew.
    /// </summary>
    public void BuildAhead()
    {
        if (!IsOpening)
        {
            View.BackgroundView.Enter(Cloth);
            RasteriseAhead();
        }
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        View.BackgroundView.Exit();
        View.BackgroundView.Enter(Cloth);
        RefreshThemeLogo();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Btn, OnClickBackground, SoundIndex.None, VibrationLevel.None);
        Listen(MessageCmd.OnChessGameStart, RefreshThemeLogo);
    }

    protected override void Clear()
    {
        View.BackgroundView.Exit();
        View.BackgroundView.ExitThemeLogo();
        base.Clear();
    }

    private static void OnClickBackground()
    {
        if (AbTestMgr.Inst.ClassicTalviTestV4 == 1)
        {
            Messager.Dispatch(MessageCmd.OnClickBg);
        }

        AnalyzeMgr.TrySendFirstGameSolutionSummary(
            OperationUiEnum.OperationUiNone,
            OperationTypeEnum.OperationTypeClick,
            OperationCardEnum.OperationCardBlank,
            OperationValueEnum.OperationValueNone);
    }

    private void RefreshThemeLogo()
    {
        View.BackgroundView.ExitThemeLogo();
        if (GameData.Data.NowGameType == GameType.DailyChallenge)
        {
            // In the same short date as the challenge's card, so that one screen never writes its day two ways.
            View.BackgroundView.EnterThemeLogo(LogoType.Dc, DcDataManager.Inst.CurrentDcDateDay.TimeLocalization());
        }
    }
}
