namespace Klondike.Game.Tutorial.Corgi;

/// <summary>The mascot's one-time offer: a tap on it accepts, a tap anywhere else declines.</summary>
public sealed class CorgiGuidePage : GamePage<CorgiGuideUI, CorgiGuideInfo>
{
    private const float FadeInSeconds = 0.5f, PopSeconds = 0.66f, FadeOutSeconds = 0.2f;

    private CorgiGuideInfo info = null!;
    private double startTime;

    protected override void Init()
    {
        base.Init();
        View.Tip.Lang("TouchTalviText");
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsRemove = true;
        info = Arg;
        View.Desc.Lang(info.DescKey1, info.DescNum1);
        startTime = Clock.Time;
        if (View.GetInParents<RootCanvas>()?.GetAll<CorgiController>().FirstOrDefault(corgi => corgi.IsShown) is { } mascot)
        {
            View.CorgiMask.Position = mascot.WorldRect.Center;
            var lit = mascot.WorldRect;
            if (mascot.Parent?.Get<CorgiPodium>()?.Podium is { IsShown: true } podium)
            {
                var stand = podium.WorldRect;
                lit = Rect.Between(Vector2.Min(lit.Min, stand.Min), Vector2.Max(lit.Max, stand.Max));
            }

            View.Light(lit);
        }

        HideCutParts();

        AnalyzeMgr.SendGuideShow(GuideNameEnum.GuideNameCorgiguideScr);
        AnalyzeMgr.SendCorgiShow(info.DescKey1, info.CorgiShowGuide);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CorgiMask, ConfirmGuide);
        OnClick(View.MaskButton, RejectGuide);
    }

    protected override void PlayInAnimation(Action completion)
    {
        View.Content!.Alpha = View.Hand.Alpha = 0;
        View.ChatBar.Scale = View.TipPanel.Scale = Vector2.Zero;
        View.HandAnim.Rewind();
        View.Content.FadeTo(1, FadeInSeconds).OnComplete(() =>
        {
            Guard.Raise(info.ShowCorgiGuide);
            View.Hand.FadeTo(1, PopSeconds);
            View.ChatBar.ScaleTo(1, PopSeconds).Eased(CurveDefine.CorgiGuidePanelPop);
            View.TipPanel.ScaleTo(1, PopSeconds).Eased(CurveDefine.CorgiGuidePanelPop).OnComplete(completion);
            View.HandAnim.Play();
        });
    }

    protected override void PlayOutAnimation(Action completion)
    {
        View.Content!.KillTweens();
        View.Content!.FadeTo(0, FadeOutSeconds).OnComplete(completion);
    }

    protected override void Clear()
    {
        View.HandAnim.Stop();
        Guard.Raise(info.Callback);
        base.Clear();
    }

    /// <summary>
    /// Hides, while the corgi speaks, each word and picture of the table's bar that its bubble lies partly over, such as a
    /// reward's count under its bar or the bar's own icon: an end of it peeking out between the light and the bubble reads
    /// as a stray mark. What is lit, and what is wider or taller than the bubble (the bar's own ground), stays.
    /// </summary>
    private void HideCutParts()
    {
        if (UIMgr.Inst.OpenPages.OfType<UIBehavioursPage>().FirstOrDefault() is not { } hud)
        {
            return;
        }

        LayoutGroup.RebuildAll(View);
        var (bubble, lit) = (View.ChatBar.WorldRect, View.Spot.WorldRect);
        var cut = hud.View.GetAll<Graphic>().Where(part => part.IsShown && part.Alpha > 0 && part is not Label { Text.Length: 0 })
            .Where(part => IsCut(part.WorldRect, bubble) && !part.WorldRect.Overlaps(lit)
                && part.WorldRect.Width < bubble.Width && part.WorldRect.Height < bubble.Height)
            .Select(part => (Part: part, part.Alpha)).ToList();
        foreach (var (part, _) in cut)
        {
            part.Alpha = 0;
        }

        UntilClosed(() => cut.ForEach(entry => entry.Part.Alpha = entry.Alpha));
    }

    /// <summary>Whether a box lies partly, not wholly, under another.</summary>
    private static bool IsCut(Rect part, Rect over) => part.Overlaps(over) && !(over.Contains(part.Min) && over.Contains(part.Max));

    private void ConfirmGuide() => Answer(BtnClick.BtnNameEnum.BtnNameCorgiClick, info.ConfirmCorgiGuide);

    private void RejectGuide() => Answer(BtnClick.BtnNameEnum.BtnNameCloseBtn, info.RejectCorgiGuide);

    private void Answer(BtnClick.BtnNameEnum button, Action? answered)
    {
        float seconds = (float)(Clock.Time - startTime);
        AnalyzeMgr.SendGuideClick(GuideNameEnum.GuideNameCorgiguideScr, GuideClick.TypeEnum.TypeBtn, seconds);
        AnalyzeMgr.SendBtnClick(button, BtnClick.SourceEnum.SourceCorgiguideScr, new(info: info.BtnInfo));
        Close();
        answered?.Invoke();
    }
}
