/*
 * Shows the prize and counts it twice, first as the share on the card and then into the diamond
 * counter. Prepare notes the old balance, takes the reward, adds it and stops the round, in that
 * order; the routine it starts, PlayShowAnim, reveals the groups and sets off CountShare. Claim
 * changes no balance: it plays the flying diamonds and the counter, whose callback starts
 * PlayCloseAnim, and that closes the page. Clear raises the callback handed over by the opener.
 */
namespace Klondike.Game.Events.Adventure;

/// <summary>
/// Celebrates a won round. The share is paid and the round closed as soon as the page opens; the claim only flies the
/// diamonds to the counter, which counts up, and then the page goes.
/// </summary>
public sealed class AdventureRewardPage : GamePage<AdventureRewardUI, AdventureRewardInfo>
{
    private const float AniDelay = 0.3f;
    private const float CountSeconds = 1, PulseScale = 1.1f, PulseSeconds = 0.5f, BombDelay = 0.1f, BombSeconds = 1;
    /// <summary>
    /// The counter starts at 1.15 s and runs for 0.3 s, so it stops as the flight ends at 1.45 s.
    /// </summary>
    private const float FlySeconds = 1.45f, OneDiamondSeconds = 0.45f, CountUpDelay = 1.15f, CountUpSeconds = 0.3f;
    private const float ShrinkSeconds = 0.3f, FadeSeconds = 0.2f;

    private long diamondCountOld;
    private int receiveDiamond;
    private Tween? tweener, tweener2, tweener3;
    private bool isClosing;

    protected override string ScreenName => "adventure_victory_scr";

    protected override void Init() => (IsShowAnim, IsFullPage) = (false, true);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        HoldEscape();
        isClosing = false;
        var adventure = AdventureDataMgr.Inst;
        // Read before AddReward, so that Claim can count from the balance without the share up to
        // the one with it.
        diamondCountOld = PropDataManager.Inst.GetPropCount(PropType.Diamond);
        View.PropInfoText.SetText(PropHandler.GetPropCountSafeStr(PropType.Diamond));
        View.DiamondCountText.SetText(Numbers.Grouped(adventure.PotDiamonds));
        // The player is taken off the count: 8 left gives 7.
        View.WinCountDescText.Lang("TalviAdventureWinText2", adventure.CurPlayersNum - 1);
        ShowShare(0);
        SendScreenShow(Arg.Source);

        // Nothing due is no prize, not the error box.
        var share = adventure.ReceiveReward();
        AdventureHandler.AddReward(share);
        // Only the first reward is counted on the card; with none due the share stays 0.
        receiveDiamond = share != PropBoxInfo.None && share.Rewards is [{ } first, ..] ? first.Count : 0;

        CreateFrames(adventure);
        View.SelfHeadImg.Sprite = StatisticsHandler.GetPlayerHeadIcon();
        StartRoutine(PlayShowAnim());
        // The pot, the player count and the names have been read by now, and the routine needs
        // only receiveDiamond.
        adventure.StopRound();
        AudioMgr.Inst.PlaySound(SoundIndex.AdventureVictory);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.ContinueButton, Claim);
    }

    protected override void Clear()
    {
        foreach (var tween in new[] { tweener, tweener2, tweener3 })
        {
            // A tween left running would go on changing the view after the page is cleared.
            tween?.Kill();
        }

        (tweener, tweener2, tweener3) = (null, null, null);
        // AdventurePage hands its callback over instead of raising it when this page opens, so it
        // is due here.
        Guard.Raise(Arg.Callback);
        base.Clear();
    }

    private void ShowShare(long count) => View.ReceiveCountText.SetText(Numbers.Times(count));

    /// <summary>The survivors of the last step first, then faces drawn at random.</summary>
    private void CreateFrames(AdventureDataMgr adventure)
    {
        int[] counts = adventure.GetVictoryAnimConfig();
        var names = adventure.StandNames;
        int k = 0;
        foreach (var (i, line) in View.Lines.Index())
        {
            // Frames from an earlier opening would otherwise stay beside the new ones.
            line.DestroyChildren();
            line.Active = i < counts.Length;
            for (int n = 0; line.Active && n < counts[i]; n++, k++)
            {
                int name = k < names.Count ? names[k] : adventure.GetRandomPlayerName();
                line.Add(AdventureRewardUI.Frame(ResManager.GetSpriteFromPool("Atlas/CommonActivity", ResDefine.AdventurePlayerNames[name])));
            }
        }
    }

    private IEnumerator<Wait> PlayShowAnim()
    {
        foreach (var (group, _) in View.Groups)
        {
            group.Active = false;
        }

        foreach (var (group, anim) in View.Groups)
        {
            group.Active = true;
            anim.Clip = anim.Clips[0];
            anim.Play();
            // The share counts while the player's own face comes in beside it.
            if (group == View.SelfAni)
            {
                CountShare();
            }

            // The way on comes in with the faces, so that no bare foot waits under them while the share counts.
            if (group != View.PlayerAni && group != View.ContinueButton)
            {
                yield return Wait.Seconds(AniDelay);
            }
        }
    }

    private void CountShare()
    {
        // The cast drops the fraction, so the number shown does not run ahead of the count.
        tweener = Tween.Value(0, receiveDiamond, CountSeconds, value => ShowShare((long)value)).Eased(Ease.Linear).OnComplete(() =>
            PfxMgr.Inst.Show(new(PfxType.AdvBomb)
            {
                OriginPos = View.ReceiveCountText.Position,
                DelayTime = BombDelay,
                Duration = BombSeconds,
            }));
        // Two half-second legs, out and back, fill the second that the count lasts.
        tweener2 = View.InfoBg.ScaleTo(PulseScale, PulseSeconds).Looped(2, LoopType.Yoyo);
        // Sounds at 1.1 s, when the bomb starts after 1 s of counting and its own delay of 0.1 s.
        tweener3 = Tween.After(BombDelay + BombSeconds, () => AudioMgr.Inst.PlaySound(SoundIndex.LightBoom));
    }

    private void Claim()
    {
        // A second tap would play the flight and the count again.
        if (isClosing)
        {
            return;
        }

        isClosing = true;
        View.InfoBgAniAnim.Play(AdventureRewardUI.EndClip);
        PfxMgr.Inst.Show(new(PfxType.DiamondGroupFly)
        {
            OriginPos = View.InfoBg.Position,
            TargetPos = View.PropIconTrans.Position,
            Duration = FlySeconds,
            Arg1 = OneDiamondSeconds,
        });
        After(CountUpDelay, () => View.PropInfoText.GetOrAttach<IncreaseNumberEffect>().Show(
            diamondCountOld,
            PropDataManager.Inst.GetPropCount(PropType.Diamond),
            0.05f,
            CountUpSeconds,
            () =>
            {
                diamondCountOld = PropDataManager.Inst.GetPropCount(PropType.Diamond);
                View.PropInfoText.SetText(PropHandler.GetPropCountSafeStr(PropType.Diamond));
                StartRoutine(PlayCloseAnim());
            }));
    }

    private IEnumerator<Wait> PlayCloseAnim()
    {
        foreach (var (group, _) in View.Groups)
        {
            group.ScaleTo(0, ShrinkSeconds);
        }

        View.PropCount.FadeTo(0, ShrinkSeconds);
        yield return Wait.Seconds(ShrinkSeconds);
        View.BlackBg.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        UIMgr.Inst.ClosePage(UIType, isRemove: true);
        // Held until the page has been told to close, so taps during the shrink and fade do
        // nothing.
        isClosing = false;
    }
}
