/*
 * Refresh derives the whole view from the day's wins. It runs once while the page is prepared and
 * again on the reset message, so a page left open over midnight falls back to no gifts and a new
 * countdown.
 */
namespace Klondike.Game.Events.Buff;

/// <summary>Explains the daily gifts of aces and shows how far the day's wins have come.</summary>
public sealed class ValmereBuffInfoPage : GamePage<ValmereBuffInfoUI, ValmereBuffUIInfo>
{
    protected override string ScreenName => "valmeregift_scr";

    private const float GiftTipWidth = 300;

    /// <summary>
    /// Indexed by level - 1, so it needs an entry for each gift button.
    /// </summary>
    private static readonly float[] GlowScales = [0.8f, 1, 1.15f, 1.15f];

    private static ValmereBuffDataManager Buff => ValmereBuffDataManager.Instance;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        HoldEscape();
        SendScreenShow(Arg.Source);
        var corgi = BorrowCorgi(View.CorgiParent);
        corgi.SetState(CorgiState.Idle1);
        corgi.SetButtonEnable(false);
        Refresh();
        // The flag is saved, so the intro opens only on the first visit.
        if (!Buff.HasShowValmereBuffIntro)
        {
            TutorMgr.Inst.Open(TutorType.ValmereBuffIntro);
            ValmereBuffHandler.MarkHasShowValmereBuffGuide();
            AnalyzeMgr.SendGuideShow(new("valmerebuff_play"));
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, "close_btn", Close);
        foreach (var (index, gift) in View.GiftButtons.Index())
        {
            // Level 0 of the table takes no wins, hence gift 0 belongs to level 1.
            var (stop, level) = (View.ProgressItem.Buttons[index], index + 1);
            OnClick(gift, () => ShowTip(
                index, new("ValmeregiftTipText1", $"{level}"), new(gift.Position, new(GiftTipWidth, gift.Height / 2))));
            // Progress is read at the click: with 7 wins and a threshold of 10, the tip says 3.
            // Refresh disables earned stops, which keeps this number above zero.
            OnClick(stop, () => ShowTip(
                index,
                new("ValmeregiftTipText2", $"{Buff.LevelTable[level] - Buff.Progress}", $"{level}"),
                TipTarget.Of(stop, 3)));
        }

        // The manager zeroes the wins before it sends this message, so Refresh already reads the
        // new day.
        Listen(MessageCmd.OnValmereBuffReset, Refresh);
    }

    protected override void Clear()
    {
        View.Timer.Pause();
        View.ProgressItem.Exit();
        base.Clear();
    }

    private void Refresh()
    {
        View.Timer.SetTimeSecond(Buff.GetLeftTime());
        View.Timer.StartCountDown();
        View.ProgressItem.Enter(Buff.Progress, showsProgress: true);
        int level = Buff.GetCurrentBufferLevel();
        foreach (var (index, stop) in View.ProgressItem.Buttons.Index())
        {
            // At level 2, stops 0 and 1 are off and 2 and 3 can be tapped.
            stop.Interactable = index >= level;
        }

        foreach (var (index, mark) in View.EarnedMarks.Index())
        {
            mark.Active = index < level;
        }

        View.Done.Active = level == View.GiftButtons.Count;
        View.Glow.Active = View.CorgiAnim.Active = level > 0;
        // At level 0 the index below would be -1.
        if (level > 0)
        {
            var gift = View.GiftButtons[level - 1];
            View.Glow.At(gift.X, gift.Y).Scaled(GlowScales[level - 1]);
            // Boxes grow with their level, so the corgi stands higher on each: 120 above the first
            // gift's position, 156 above the fourth's.
            View.CorgiAnim.At(gift.X, gift.Y + 108 + (level * 12));
            View.Hop.Play();
        }
    }

    /// <summary>
    /// The outermost gifts align their balloon to their own side, the others centre it.
    /// </summary>
    private void ShowTip(int index, ActivityTipInfo text, TipTarget target) => UIMgr.Inst.ShowTip(new(
        BalloonTipContent.ActivityDescTip,
        text,
        target,
        Style: BalloonStyle.TreasureBoxAllReward,
        Horizontal: index == 0 ? BalloonTipHorizontalAlign.LeftAligning
            : index == View.GiftButtons.Count - 1 ? BalloonTipHorizontalAlign.RightAligning
            : BalloonTipHorizontalAlign.Center));
}
