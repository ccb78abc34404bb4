namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>Stands in for the in-game page while the guided deal is played, and shows the script's tips.</summary>
public sealed class TutorialBehavioursPage : GamePage<TutorialBehavioursUI>
{
    private const float FadeSeconds = 0.2f, EffectSeconds = 1.5f, EffectWait = 1.3f, WinFadeSeconds = 0.5f;
    private const float IdleChangeSeconds = 30, StepUnlit = 0.3f;

    // Between a tip that hangs under the table and the cards over it.
    private const float CardGap = 16;

    private static readonly Color ColorTutorial = new(0.9764706f, 0.8745098f, 0.4745098f);
    private static readonly Color ColorTask = new(0.9098039f, 1, 0.8745098f);

    private Routine? coroutine;
    private TutorialTipInfo curGuideTipInfo;
    private Tween? fade;

    protected override void Init() => IsShowAnim = false;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        var corgi = BorrowCorgi(View.CorgiParent);
        corgi.IsAutoFps = true;
        corgi.SetButtonEnable(false);
        if (corgi.SetSkin(CorgiSkin.Normal))
        {
            corgi.SetState(CorgiState.Welcome);
            corgi.ForcedRefresh();
            corgi.SetIdleAutoChange(CorgiState.Idle1, CorgiState.Idle2, IdleChangeSeconds);
        }

        View.Title.Lang("TutorialTitle");
        View.TipInfo.Active = false;
        ShowProgress(0);

        // Over a phone's home bar, as the table's tool bar stands in a game.
        View.Foot.Y = AdMgr.Inst.GetBannerOffset() * View.Height / Screen.Height;
        coroutine = null;
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.SkipButton, () => ChessMgr.Inst.FinishTutorial(isSkip: true));
        Listen<TutorialTipInfo>(MessageCmd.OnEnterTutorial, RefreshShowTipArea);
        Listen(MessageCmd.OnTutorialWin, () => Fade(0, WinFadeSeconds));
    }

    private void RefreshShowTipArea(TutorialTipInfo tip)
    {
        curGuideTipInfo = tip;
        ShowProgress(WorkFlowMgr.Inst.GetWorkFlow<TutorialWorkFlow>().StageIndex);
        if (!tip.NeedShowAni)
        {
            Fade(1, -1);
            UpdateData(tip.titleLang, tip.contentLang, tip.IsUserTask, tip.NeedArrow);
            return;
        }

        if (coroutine is { IsRunning: true })
        {
            coroutine.Stop();
            HoldPointer(false);
        }

        coroutine = StartRoutine(ChangeTip(tip));
    }

    private void ShowProgress(int stage)
    {
        foreach (var (index, step) in View.Steps.Index())
        {
            step.Alpha = index <= stage ? 1 : StepUnlit;
        }

        View.Progress.Lang("TutorialProgress", stage + 1, TutorialWorkFlow.StageCount);
    }

    private IEnumerator<Wait> ChangeTip(TutorialTipInfo tip)
    {
        HoldPointer(true);
        Fade(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        if (tip.showPfxType == PfxType.TutorialGoodPfx)
        {
            var middle = View.TipInfo.Position;
            PfxMgr.Inst.Show(new(PfxType.TutorialGoodPfx) { Duration = EffectSeconds, Move = new(), OriginPos = middle, TargetPos = middle });
            yield return Wait.Seconds(EffectWait);
        }

        UpdateData(tip.titleLang, tip.contentLang, tip.IsUserTask, tip.NeedArrow);
        Fade(1, FadeSeconds);
        UpdateData(tip.titleLang, tip.contentLang, tip.IsUserTask, tip.NeedArrow);
        HoldPointer(false);
    }

    /// <summary>With no time, only shows or hides the layer; a fade out hides it when it ends.</summary>
    private void Fade(float alpha, float seconds)
    {
        fade?.Kill();
        var layer = View.TipInfo;
        if (seconds < 0)
        {
            layer.Active = alpha > 0;
            return;
        }

        layer.Active = true;
        layer.Alpha = 1 - alpha;
        fade = layer.FadeTo(alpha, seconds).OnComplete(() => layer.Active = alpha > 0);
    }

    // The box takes the newest tip's place, whatever texts a running change still brings.
    private void UpdateData(string title, string content, bool isUserTask, bool needArrow)
    {
        var (tip, box) = (curGuideTipInfo, View.ContentArea);
        View.FitTexts(tip.Size.X);
        View.TipTitle.Lang(title);
        View.TipContent.Lang(content);
        View.TipTitle.Color = isUserTask ? ColorTask : ColorTutorial;
        View.ArrowParent.Active = needArrow;
        View.TipContent.Y = View.TipTitle.Y - View.TipTitle.PreferredHeight - TutorialBehavioursUI.TextGap;
        View.TitleBand.Height = View.TipTitle.PreferredHeight + (2 * (TutorialBehavioursUI.TitleTop - TutorialBehavioursUI.BandInset));
        (box.AnchorMin, box.AnchorMax, box.AnchoredPosition) = (tip.AnchorMin, tip.AnchorMax, tip.anchoredPosition);
        box.Size = new(tip.Size.X, View.TipTitle.PreferredHeight + TutorialBehavioursUI.BoxPadding + View.TipContent.PreferredHeight);
        (View.ArrowParent.AnchoredPosition, View.ArrowParent.Rotation) = (tip.ArrowPosition, tip.ArrowRotateZ);

        // A tip that hangs from the top under the table, pointing up or at nothing, stands clear under every card of the
        // columns that it spans, so that it covers none of them while it speaks of one.
        bool hangs = tip.AnchorMin == tip.AnchorMax && tip.AnchorMin.Y == 1 && (!tip.NeedArrow || tip.ArrowRotateZ == 0);
        if (hangs && ColumnsFoot(box.WorldRect) is { } foot)
        {
            float scale = box.Parent!.WorldScale.Y;
            float over = box.WorldRect.Max.Y - (foot - (CardGap * scale));
            if (over > 0)
            {
                box.AnchoredPosition -= new Vector2(0, over / scale);
            }
        }
    }

    /// <summary>The foot of the lowest card, where it comes to rest, of the columns that lie over this span across.</summary>
    private static float? ColumnsFoot(Rect span)
    {
        var table = ChessViewMgr.Inst;
        float? foot = null;
        foreach (var card in table.Model.PlayData.AllCards)
        {
            var (size, centre) = (table.CardViews[card.Index].Node.WorldRect.Size, table.GetRestPosition(card));
            if (centre.X + (size.X / 2) > span.Min.X && centre.X - (size.X / 2) < span.Max.X)
            {
                foot = Math.Min(foot ?? float.MaxValue, centre.Y - (size.Y / 2));
            }
        }

        return foot;
    }
}
