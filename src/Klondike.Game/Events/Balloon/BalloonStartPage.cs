/*
 * Supplies the shared start page with the race's names, end time and start condition. Starting
 * sets the round running and then opens the race page in its place.
 */
namespace Klondike.Game.Events.Balloon;

/// <summary>Offers the next round of the balloon race, and starts it.</summary>
public sealed class BalloonStartPage : RoundStartPage<BalloonStartUI, BalloonStartInfo>
{
    protected override string ScreenName => "balloon_start_scr";

    protected override RoundNames Names => BalloonPage.Round;

    protected override DateTime ExpireTime => Balloon.ExpireTime;

    protected override bool CanStart => Balloon.CanStartRound;

    private static BalloonDataMgr Balloon => BalloonDataMgr.Inst;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.Float.Play();
    }

    protected override void StartRound(Action? openGame, bool isContinue)
    {
        // Must come before the page opens, because the race page takes its snapshot of stage and
        // contestants while it is being prepared.
        Balloon.StartRound();
        UIMgr.Inst.OpenPage(UIType.Balloon, new BalloonInfo(
            "balloon_start_scr",
            OpenGameCallback: openGame,
            ContinueGameType: GameData.Data.NowGameType,
            IsContinue: isContinue));
    }
}
