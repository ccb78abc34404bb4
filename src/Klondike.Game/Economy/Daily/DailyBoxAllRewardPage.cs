namespace Klondike.Game.Economy.Daily;

/// <summary>Reveals the rewards of an opened daily box: the gift box trembles and bursts, and the rewards spread out.</summary>
public sealed class DailyBoxAllRewardPage : AllRewardPage<DailyBoxAllRewardUI, DailyBoxAllRewardInfo>
{
    // While the box trembles its light already shines round it, less than once it bursts, so that the wait is a scene too.
    private const float LightSeconds = 0.5f, WaitingLight = 0.7f;

    // The words are about the wait, so they go with the lid rather than linger dim over the burst.
    private const float WordsOffSeconds = 0.1f;

    protected override string ScreenName => "daily_reward_open_scr";

    private GiftBoxSkeleton Box => View.BoxSkeleton;

    protected override void OpenBox(Action opened)
    {
        Box.Skin = GiftBoxSkeleton.SkinFor(Info.SkinId);
        Box.SetToSetupPose();
        Box.SetAnimation(GiftBoxSkeleton.Opening);
        Box.Advance(0);
        (View.Light.Scale, View.Light.Alpha) = (new(WaitingLight), WaitingLight);
        View.Opening.Alpha = 1;
        View.After(GiftBoxSkeleton.BurstSeconds, () =>
        {
            View.Opening.FadeTo(0, WordsOffSeconds);
            AudioMgr.Inst.PlaySound(SoundIndex.DailyBoxOpen);
            View.BoxEff.Play();
            View.Light.ScaleTo(1, LightSeconds);
            View.Light.FadeTo(1, LightSeconds);
            opened();
        });
    }

    protected override PfxBehaviour? ShowReward(PfxInfo show)
    {
        var reward = PfxMgr.Inst.CreatePfx(show);
        PfxMgr.Inst.Show(show with { OriginPos = View.BoxPos.Position }, reward);
        return reward;
    }

    protected override void ClearBox()
    {
        Box.ClearTracks();
        Box.SetToSetupPose();
        View.BoxEff.Stop(clear: true);
        CallBack(Info.FinishCallBack);
    }

    protected override void ReportContinue() => AnalyzeMgr.SendBtnClick("claim_btn", ScreenName);

    // Away from the home and the victory page there is nowhere to fly to, and nothing is missing.
    protected override Node? Target(string name) => UIMgr.Inst.FindTransform(name);
}
