namespace Klondike.Game.Events;

/// <summary>
/// What the pages that offer the next round share: the time left, the start, which opens the round's field, and closing
/// when the week turns under them, or grows too short for a round.
/// </summary>
public abstract class RoundStartPage<TView, TInfo> : GamePage<TView, TInfo>
    where TView : BaseUI, IRoundStartView
    where TInfo : struct, IRoundStartInfo
{
    /// <summary>The message of a new week, which ends the offer.</summary>
    protected abstract RoundNames Names { get; }

    protected abstract DateTime ExpireTime { get; }

    /// <summary>A round can still be started and won.</summary>
    protected abstract bool CanStart { get; }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        HoldEscape();
        SendScreenShow(Arg.Source);
        View.Timer.SetTime(ExpireTime - Clock.Now);
        View.Timer.StartCountDown();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Close, "close_btn", Close);
        OnClick(View.StartButton, "start_btn", OnClickStart);
        Listen(Names.RotateMessage, Close);
        Listen(Names.ProgressMessage, () =>
        {
            if (!CanStart)
            {
                Close();
            }
        });
    }

    protected override void Clear()
    {
        View.Timer.Pause();
        Arg.Callback?.Invoke();
        base.Clear();
    }

    /// <summary>Starts the round and opens its field's page.</summary>
    /// <param name="openGame">What a game started from the field's page does first.</param>
    /// <param name="isContinue">The page was offered over the results, whose game goes on.</param>
    protected abstract void StartRound(Action? openGame, bool isContinue);

    private void OnClickStart()
    {
        bool isFromResult = Arg.IsFromResultPage;
        Close();
        StartRound(isFromResult ? CompetitionPages.LeaveResult : null, isFromResult);
    }
}
