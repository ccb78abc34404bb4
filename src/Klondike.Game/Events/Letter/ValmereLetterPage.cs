/*
 * Shows either the round's words with their boxes or the offer of the next round. ShowContent
 * chooses between them from the manager's state, on opening, after a box is paid and when a new
 * day brings words. Taps go through ValmereLetterHandler, which changes the data, and the page
 * then redraws from the manager rather than keeping progress of its own.
 */
namespace Klondike.Game.Events.Letter;

/// <summary>The words of the round, the boxes that they open, and the way on to the next round.</summary>
public sealed class ValmereLetterPage : GamePage<ValmereLetterUI, ValmereLetterPageInfo>
{
    private const string RewardPosition = "word_reward";

    /// <summary>
    /// The latest answer about a reward ad. It is false while a check is pending, so a box opened
    /// before the answer comes offers no ad.
    /// </summary>
    private bool hasAd;

    protected override string ScreenName => "word_scr";

    private static ValmereLetterDataMgr Letters => ValmereLetterDataMgr.Inst;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow(Arg.ScrShowSource);
        HoldEscape();
        CheckAd();
        ShowContent();
        // The guide's targets are registered before it opens. It is marked as shown right away, so
        // leaving halfway does not bring it back.
        if (!Letters.HasShowValmereLetterGuide)
        {
            Register(TutorDefine.LetterCard, View.Content!);
            Register(TutorDefine.LetterTitle, View.Title.Parent!);
            Register(TutorDefine.LetterClose, View.Close);
            TutorMgr.Inst.Open(TutorType.ValmereLetterIntro);
            ValmereLetterHandler.MarkHasShowValmereLetterGuide();
            AnalyzeMgr.SendGuideShow(new("word_play"));
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Close, "close_btn", Close);
        OnClick(View.NextRoundBtn, StartNextRound);
        // Each pass has its own index, so each button keeps opening its own word.
        foreach (var (index, item) in View.WordItems.Index())
        {
            OnClick(item.WordButton, () => OpenWord(index));
        }

        // A new day brings new words, and a new day to count down to.
        Listen(MessageCmd.OnWordsCrossDay, ShowContent);
    }

    protected override void Clear()
    {
        HideLetterPanel();
        View.NewRoundInfoGroupPanel.Active = false;
        View.NewRoundTimer.Pause();
        // The argument is kept before the base clears the page and its callback runs afterwards,
        // so the caller is told only once the page is cleaned up.
        var ended = Arg;
        base.Clear();
        ended.Callback?.Invoke();
    }

    private void RestartCountdown()
    {
        View.NewRoundTimer.SetTimeSecond(Letters.GetLeftTime());
        View.NewRoundTimer.StartCountDown();
    }

    private void CheckAd()
    {
        hasAd = false;
        AdMgr.Inst.IsCustomValid("magic_reward", "journey_reward", isValid => hasAd = isValid);
    }

    // The countdown starts again with the content, which says what it counts down to.
    private void ShowContent()
    {
        // Sets the timer's format, so it goes before the countdown starts.
        View.ShowDayDone(Letters.HasCollectAllRoundReward());
        RestartCountdown();
        // Both panels are put away first, which leaves the boxes before they are entered again and
        // lets just one panel come back.
        HideLetterPanel();
        View.NewRoundInfoGroupPanel.Active = false;
        // After the last round this is false, so the finished words stay in view with the day
        // marked done.
        if (Letters.IsShowNextRoundState())
        {
            ShowNextRoundPanel();
        }
        else
        {
            ShowLetterPanel();
        }
    }

    private void ShowLetterPanel()
    {
        View.CollectWordsGroupPanel.Active = true;
        // One length sizes the tiles of all words: lengths 4, 6 and 5 give 6, and a missing word
        // counts as 0.
        int longest = View.WordItems.Index().Max(slot => Letters.GetWordStr(slot.Index)?.Length ?? 0);
        // One waiting box narrows the row for every word. The room is then 427 instead of 621, so
        // six-letter words get tiles of 64 instead of the full 90.
        float room = WordItem.TilesRoom(View.WordItems.Index().Any(slot => Letters.GetWordState(slot.Index) is (true, false)));
        foreach (var (index, item) in View.WordItems.Index())
        {
            item.Box.Enter(WordItem.BoxInfo(Letters.GetRewardBoxInfo(index)));
            var state = Letters.GetWordState(index);
            // Anything not yet paid is drawn locked first, a missing word included; a waiting box
            // is then unlocked on top of that.
            item.Box.UpdateItem(state is (_, true) ? TreasureBoxState.Open : TreasureBoxState.Lock);
            bool isWaiting = state is (true, false);
            if (isWaiting)
            {
                item.Box.UnlockBox(openBox: null);
            }

            item.Tiles.Show(Letters.GetWordStr(index), longest, room, isDone: state is (_, true));
            item.WordButton.Active = item.Bord.Active = isWaiting;
        }

        View.RoundText.Lang("RoundTitle", Letters.CurRound, ValmereLetterDataMgr.LastRound);
        View.LetterDesc.Lang("WordText");
    }

    private void ShowNextRoundPanel()
    {
        View.NewRoundInfoGroupPanel.Active = true;
        View.NextRoundBtn.Label.Lang("WordroundBtn", Letters.CurRound + 1, ValmereLetterDataMgr.LastRound);
        View.CongratulationsText.Lang("WordfinishTitle");
        View.NextRoundDesc.Lang("WordfinishText");
    }

    /// <summary>
    /// Stops a slide still under way, which would otherwise leave words faded or out of place, and
    /// leaves each box that was entered.
    /// </summary>
    private void HideLetterPanel()
    {
        View.StopNewRound();
        View.CollectWordsGroupPanel.Active = false;
        foreach (var item in View.WordItems)
        {
            item.Box.Exit();
        }
    }

    private void OpenWord(int index)
    {
        var result = ValmereLetterHandler.OpenRewardBox(index);
        // An empty result means that nothing was paid, as on a second tap, so no reward page
        // opens.
        if (result.Rewards.Length == 0)
        {
            return;
        }

        var item = View.WordItems[index];
        item.Box.UpdateItem(TreasureBoxState.Open);
        item.Bord.Active = false;
        // The box's position and scale are read before ShowContent, which may put its panel away.
        // The callback checks for an ad afresh for the next box.
        UIMgr.Inst.OpenPage(UIType.TreasureBox, new TreasureBoxUIInfo
        {
            Result = result,
            AdPosition = RewardPosition,
            PropSource = PropGet.SourceEnum.SourceWordReward,
            ScrShowInfo = "word",
            BtnClickInfo = "word",
            ScreenShowSource = ScreenName,
            OriginPos = item.Box.BoxParent.Position,
            OriginScale = item.Box.BoxParent.Scale,
            HasRewardAd = hasAd,
            Callback = CheckAd,
        });
        item.WordButton.Active = false;
        // Paying the last box of a round turns the page to the next-round offer here, or to the
        // done state after the final round.
        ShowContent();
        AnalyzeMgr.SendBtnClick("word_reward_btn", ScreenName, new(Letters.GetWordStrLower(index), $"{index}"));
        AnalyzeMgr.SendBtnClick("treasure_box_btn", ScreenName);
        // Marking a box paid sends no message of its own, so this tells the event entry that its
        // tags and caption have changed.
        Messager.Dispatch(MessageCmd.OnWordsRefresh);
    }

    private void StartNextRound()
    {
        if (!ValmereLetterHandler.TryRefreshValmereLetterDataForNewRound())
        {
            return;
        }

        // ShowContent already put the words away before offering this round, so they can be
        // entered directly.
        View.NewRoundInfoGroupPanel.Active = false;
        ShowLetterPanel();
        // Comes after the words are filled in, because the slide takes each card's resting place
        // as its goal.
        View.PlayNewRound();
        // The round has already advanced, so leaving round 1 reports "2"; rounds other than 2 and
        // 3 report "none".
        string round = Letters.CurRound is 2 or 3 ? $"{Letters.CurRound}" : "none";
        AnalyzeMgr.SendBtnClick("word_next_btn", ScreenName, new(round));
    }
}
