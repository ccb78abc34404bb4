namespace Klondike.Game.Events.Balloon;

/// <summary>Offers the next round of the balloon race, and starts it.</summary>
public sealed class BalloonStartPage : GamePage<BalloonStartUI, BalloonStartInfo>
{
    protected override string ScreenName => "balloon_start_scr";

    private static BalloonDataMgr Balloon => BalloonDataMgr.Inst;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow(Arg.Source);
        View.Timer.SetTime(Balloon.ExpireTime - Clock.Now);
        View.Timer.StartCountDown();
        View.Float.Play();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.StartButton, "start_btn", OnClickStart);
        OnClick(View.Close, "close_btn", Close);
        Listen(MessageCmd.OnBalloonRotate, Close);
    }

    protected override void Clear()
    {
        View.Timer.Pause();
        Arg.Callback?.Invoke();
        base.Clear();
    }

    private void OnClickStart()
    {
        bool isFromResult = Arg.IsFromResultPage;
        Close();
        Balloon.StartRound();
        UIMgr.Inst.OpenPage(UIType.Balloon, new BalloonInfo(
            "balloon_start_scr",
            OpenGameCallback: isFromResult ? CompetitionPages.LeaveResult : null,
            ContinueGameType: GameData.Data.NowGameType,
            IsContinue: isFromResult));
    }
}
