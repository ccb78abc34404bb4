/*
 * Plays the opening of a round and hands over to the island page. Prepare fills in the pot, timer
 * and faces, then starts the Show routine, which brings in the panels, runs the count and the
 * figures side by side, and reveals the button last. Continue closes this page and opens the
 * islands, while a stage message other than Run closes it early. Clear stops the timer and the
 * tweens.
 */
namespace Klondike.Game.Events.Adventure;

/// <summary>
/// The show that opens a round: the panels come in, the counter runs up to a full field while the figures pop up, and
/// Continue leads to the islands. It goes away by itself when the round stops running meanwhile.
/// </summary>
public sealed class AdventureOpenPage : GamePage<AdventureOpenUI, AdventureOpenInfo>
{
    private const float AniDelay = 0.3f, PlayerAniDelay = 0.02f;
    private const float CountDelay = 0.25f, PulseScale = 1.1f, PulseLoops = 5, BombSeconds = 1;

    /// <summary>
    /// Kept so that Clear can kill them if the page closes in the middle of the show; null until
    /// Show reaches the count.
    /// </summary>
    private Tween? tweener1, tweener2, tweener3;

    protected override string ScreenName => "adventure_on_scr";

    protected override void Init() => (IsShowAnim, IsFullPage) = (false, true);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        HoldEscape();
        var adventure = AdventureDataMgr.Inst;
        View.DiamondCountText.SetText(Numbers.Grouped(adventure.PotDiamonds));
        SendScreenShow(Arg.Source);
        ShowCount(0);
        if (adventure.IsOpen)
        {
            View.TimerCusTimer.SetTime(adventure.RoundExpireTime - Clock.Now);
            View.TimerCusTimer.StartCountDown();
        }
        else
        {
            View.TimerCusTimer.Pause();
            View.TimerText.Lang("DoneText");
        }

        View.PlayerHeadImg.Sprite = StatisticsHandler.GetPlayerHeadIcon();
        // The first frame belongs to the player, whose portrait is set above, so only the others
        // draw a random face.
        foreach (var image in View.FrameImg.Skip(1))
        {
            image.Sprite = ResManager.GetSpriteFromPool(
                "Atlas/CommonActivity", ResDefine.AdventurePlayerNames[adventure.GetRandomPlayerName()]);
        }

        StartRoutine(Show());
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.ContinueButton, "continue_btn", Continue);
        // The message comes for every change of stage, so the stage is checked before closing.
        Listen(MessageCmd.OnAdventureRoundStageChange, () =>
        {
            if (AdventureDataMgr.Inst.RoundStage != AdventureRoundStage.Run)
            {
                UIMgr.Inst.ClosePage(UIType, isRemove: true);
            }
        });
    }

    protected override void Clear()
    {
        View.TimerCusTimer.Pause();
        foreach (var tween in new[] { tweener1, tweener2, tweener3 })
        {
            tween?.Kill();
        }

        (tweener1, tweener2, tweener3) = (null, null, null);
        base.Clear();
    }

    private void ShowCount(int count) => View.PlayerCountText.SetText($"{count}/{AdventureDataMgr.FieldSize}");

    private IEnumerator<Wait> Show()
    {
        // Everything that the show reveals is hidden first, the button too, so Continue can't be
        // pressed until the field is full.
        Node[] groups = [View.TitleBg, View.DiamondAni, View.InfoBg, View.ContinueButton, View.Field, View.JoiningSpinner];
        foreach (var group in groups.Concat(View.PlayersAnim.Select(anim => anim.Node)))
        {
            group.Active = false;
        }

        foreach (var (group, anim) in new[] { (View.TitleBg, View.TitleBgAnim), (View.DiamondAni, View.DiamondAniAnim), (View.InfoBg, View.InfoBgAnim) })
        {
            group.Active = true;
            anim.Play();
            yield return Wait.Seconds(AniDelay);
        }

        // The field's seats and the spinner show the players still to come.
        View.Field.Active = View.JoiningSpinner.Active = true;
        // With 32 figures at 0.02 seconds each the count lasts 0.64 seconds, and it starts after
        // the three panels have taken 0.9.
        float duration = View.PlayersAnim.Count * PlayerAniDelay;
        tweener1 = Tween.Value(0, AdventureDataMgr.FieldSize, duration, value => ShowCount((int)value)).Eased(Ease.Linear)
            .OnComplete(() => PfxMgr.Inst.Show(new(PfxType.AdvBomb)
            {
                OriginPos = View.PlayerCountTrans.Position,
                DelayTime = CountDelay,
                Duration = BombSeconds,
            }));
        // Dividing by the number of loops fits the pulses into the count: 0.64 / 5 is 0.128
        // seconds each.
        tweener2 = View.PlayerCountTrans.ScaleTo(PulseScale, duration / PulseLoops).Looped((int)PulseLoops, LoopType.Yoyo);
        // The sound waits as long as the burst does: the whole count plus CountDelay, 0.89 seconds
        // in all.
        tweener3 = Tween.After(duration + CountDelay, () => AudioMgr.Inst.PlaySound(SoundIndex.LightBoom));
        // The figures come by the clock, several in a frame where frames are slower than their pace, so that they keep up
        // with the count.
        double start = Clock.Time;
        for (int shown = 0; shown < View.PlayersAnim.Count;)
        {
            // One figure is due at once and one more for each 0.02 seconds gone: after 0.05
            // seconds, 1 + 2 = 3. The last of 32 is due at 0.62 seconds, just before the count
            // ends, and the minimum keeps a long frame from running past the list.
            int due = Math.Min(View.PlayersAnim.Count, 1 + (int)((Clock.Time - start) / PlayerAniDelay));
            for (; shown < due; shown++)
            {
                View.PlayersAnim[shown].Node.Active = true;
                View.PlayersAnim[shown].Play();
            }

            ButtonExtension.PlayFeedback(SoundIndex.NumberChange, VibrationLevel.Level1);
            yield return Wait.Frame;
        }

        View.JoiningSpinner.Active = false;
        View.ContinueButton.Active = true;
        View.ContinueButtonAnim.Play();
    }

    private void Continue()
    {
        UIMgr.Inst.ClosePage(UIType, isRemove: true);
        // The origin decides which visit supplies the callback that starts a game, and it is
        // passed on so that the island page knows it too.
        var visit = Arg.IsFromResultPage ? EventVisit.FromResult : EventVisit.FromHome;
        UIMgr.Inst.OpenPage(UIType.Adventure, new AdventureInfo(
            ScrShow.SourceEnum.SourceAdventureOnScr, null, visit.OpenGame, Contains.NowGameType, Arg.IsFromResultPage));
    }
}
