/*
 * Fills the invitation from RaceDataMgr at every opening: the target, the races of the current set
 * and the state of each box. Starting the round changes the saved race first and then opens the
 * race page, which reads its runners from it.
 */
namespace Klondike.Game.Events.Race;

/// <summary>Offers the next round of the race with the week's three boxes, and starts it.</summary>
public sealed class RaceStartPage : RoundStartPage<RaceStartUI, RaceStartInfo>
{
    private const float SnowStopEarly = 0.02f;

    protected override string ScreenName => "race_start_scr";

    protected override RoundNames Names => RacePage.Round;

    protected override DateTime ExpireTime => Race.ExpireTime;

    protected override bool CanStart => Race.CanStartRound;

    private static RaceDataMgr Race => RaceDataMgr.Inst;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);

        // The target of a new week can differ, so it is read at every opening.
        View.Desc.Lang("TalviRaceText1", Race.MaxRoundWinCount);
        View.SnowEffect.Active = true;
        View.SnowEffect.Play();
        View.BoxRewardGroup.Active = true;
        // Races are numbered on across finished sets: with RewardRound at 2 the boxes carry 7, 8
        // and 9, and the line above them names 7 and 9.
        int first = (Race.RewardRound * RaceDataMgr.BoxCount) + 1;
        View.RoundText.Lang("RaceStartRoundText", first, first + RaceDataMgr.BoxCount - 1);
        // The config can hold fewer boxes than the view has places; those left over are hidden.
        int count = Math.Min(Race.RewardConfig.Count, RaceDataMgr.BoxCount);
        foreach (var (index, item) in View.BoxRewardItems.Index())
        {
            item.Active = index < count;
            if (index < count)
            {
                var box = Race.RewardConfig[index];
                // The outer boxes align their tips to their own side and the middle one centres
                // it. A single box counts as the first.
                var horizontal = index == 0 ? BalloonTipHorizontalAlign.LeftAligning
                    : index == count - 1 ? BalloonTipHorizontalAlign.RightAligning
                    : BalloonTipHorizontalAlign.Center;
                // With CurRewardId at 1, box 0 is opened, box 1 is current and box 2 is locked.
                var state = index < Race.CurRewardId ? RaceBoxRewardState.HasOpened
                    : index == Race.CurRewardId ? RaceBoxRewardState.IsCurrent
                    : RaceBoxRewardState.Lock;
                item.Enter(new(box.BoxId, box.Rewards, horizontal, BalloonTipVerticalAlign.Up, first + index), state);
            }
        }
    }

    protected override void PlayOutAnimation(Action completion)
    {
        base.PlayOutAnimation(completion);
        // Clears the flakes just before the closing animation ends, while the view is still there
        // to run the timer; a very short animation gives a delay of 0, not a negative one.
        View.After(Math.Max(OutDuration - SnowStopEarly, 0), () => View.SnowEffect.Stop(clear: true));
    }

    protected override void Clear()
    {
        foreach (var item in View.BoxRewardItems)
        {
            item.Exit();
        }

        base.Clear();
    }

    protected override void StartRound(Action? openGame, bool isContinue)
    {
        // Has to come before the page opens, because RacePage takes its snapshot of the
        // contestants while it prepares.
        Race.StartRound();
        UIMgr.Inst.OpenPage(UIType.Race, new RaceInfo(
            "race_start_scr",
            OpenGameCallback: openGame,
            ContinueGameType: GameData.Data.NowGameType,
            IsContinue: isContinue));
    }
}
