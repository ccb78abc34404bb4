/*
 * Presents the letter hunt as an event entry: title, picture, tags, progress, caption and the way
 * to its page. The values are computed from the manager at each read, and the message handed to
 * the base is the one sent after a draw and after a box is paid.
 */
namespace Klondike.Game.Events.Letter;

/// <summary>The letter hunt on the home and on the collection page.</summary>
public sealed class ValmereLetterFace() : EventFace<ValmereLetterDataMgr>(
    ActivityType.ValmereLetter, MessageCmd.OnWordsRefresh)
{
    public override string TitleKey => "EventWordTtitle";

    public override string Picture => EventIcons.Letter;

    public override EventTags Tags => new(Event.HasUnlockTip, Event.HasUnlockWordReward());

    public override (int Done, int Goal)? Steps => (Event.GetCollectedWordNum(), Event.ValmereWords.Count);

    /// <summary>
    /// The share starts from the words spelled before the last game: with 3 of 4 spelled, 1 of them
    /// new, it is taken of 2 out of 4.
    /// </summary>
    public override EventGain Gain => new(
        Event.GetSessionCollectedNum(),
        Share(Event.GetCollectedWordNum() - Event.GetSessionNewWordNum(), Event.ValmereWords.Count));

    /// <summary>A waiting box, then a finished round, then the time until the words change.</summary>
    public override EventCaption Caption =>
        Event.HasUnlockWordReward() ? EventCaption.Word("OpenBtn")
        : !Event.HasCollectedCurRoundAllReward() ? new(Clock.Now.Date.AddDays(1))
        : Event.HasCollectAllRoundReward() ? EventCaption.Word("DoneText")
        : new(null, new(LangType.Float2, "RoundTitle", Num0: Event.CurRound, Num1: ValmereLetterDataMgr.LastRound));

    public override void Open(EventVisit visit)
    {
        // Clears the flag that Tags reads, so the visit itself puts the tip out.
        ValmereLetterHandler.MarkHasUnlockTip();
        visit.Report("word_btn", EventOn.TypeEnum.TypeWord);
        UIMgr.Inst.TryOpenPage(UIType.ValmereLetter, new ValmereLetterPageInfo(visit.Source));
    }
}
