/*
 * Cuts the configured emoji ids into fixed-size groups in Init; Prepare then loads the date's
 * saved face and turns the list to the group that holds it. A tapped face comes back through
 * OnSelect and changes only selectEmojiId, which the save button hands to DcDataManager and any
 * other way of closing drops. The list fills its groups through ProvideGroup, which reads isOpen
 * and selectEmojiId, so both are set before the list is moved or refreshed.
 */
namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>Lets the player keep a face for a date of the daily challenge. Nothing is kept until Save.</summary>
public sealed class DcDiaryPage : GamePage<DcDiaryUI, DcDiaryInfo>
{
    private int[][] emojiIdsList = [];
    private int currentLoopListItemIndex;
    private int selectEmojiId;
    private bool isOpen;

    /// <summary>The face chosen so far.</summary>
    public int SelectEmojiId => selectEmojiId;

    public int CurrentGroup => currentLoopListItemIndex;

    protected override string ScreenName => "dcdiary_scr";

    protected override void Init()
    {
        int count = ConfDcEmoji.Data.Count;
        // Rounds the group count up and pads the last group with -1: were a group 9 faces, 20 ids
        // would give (20 + 8) / 9 = 3 groups, the last holding 18, 19 and seven times -1.
        emojiIdsList = [.. Enumerable.Range(0, (count + EmojiGroup.DefaultCount - 1) / EmojiGroup.DefaultCount)
            .Select(group => Enumerable.Range(group * EmojiGroup.DefaultCount, EmojiGroup.DefaultCount)
                .Select(id => id < count ? id : -1).ToArray())];
        View.EmojiLoopList.Init(emojiIdsList.Length, ProvideGroup, _ => DcDiaryUI.EmojiGroupName);
        View.EmojiLoopList.Recycled += group => group.Exit();
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        HoldEscape();
        isOpen = true;
        SendScreenShow(Arg.Source);
        View.DateTime.SetText(Arg.Date.TimeLocalization());
        selectEmojiId = DcDataManager.Inst.GetDiary(Arg.Date);
        // A date with no entry gives 0, found in the first group; an id outside the table gives -1
        // and leaves the index as it was.
        int group = Array.FindIndex(emojiIdsList, ids => ids.Contains(selectEmojiId));
        currentLoopListItemIndex = group >= 0 ? group : currentLoopListItemIndex;
        View.EmojiLoopList.MoveTo(currentLoopListItemIndex);
        View.EmojiLoopList.Refresh();
        DrawWish();
        RefreshArrows();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.LeftButton, () => Turn(-1));
        OnClick(View.RightButton, () => Turn(1));
        OnClick(View.SaveButton, () =>
        {
            DcDataManager.Inst.SaveDiary(Arg.Date, selectEmojiId);
            AnalyzeMgr.SendDcDiaryReview(Arg.Date, selectEmojiId);
            Close();
        });
        OnClick(View.Close, "close_btn", Close);
    }

    protected override void Clear()
    {
        // Runs however the page closes, saved or not, and only after the state is reset.
        var callback = Arg.Callback;
        (isOpen, currentLoopListItemIndex, selectEmojiId) = (false, 0, 0);
        View.EmojiLoopList.Clear();
        callback?.Invoke();
        base.Clear();
    }

    private void ProvideGroup(EmojiGroup group, int index)
    {
        // Emptied first, so a closed page or an index out of range leaves the group blank.
        group.Exit();
        if (isOpen && index >= 0 && index < emojiIdsList.Length)
        {
            group.Enter(emojiIdsList[index], selectEmojiId, View.EmojiToggles, OnSelect);
        }
    }

    private void OnSelect(int emojiId)
    {
        selectEmojiId = emojiId;
        DrawWish();
    }

    private void Turn(int step)
    {
        currentLoopListItemIndex = Math.Clamp(currentLoopListItemIndex + step, 0, emojiIdsList.Length - 1);
        RefreshArrows();
        View.EmojiLoopList.SnapTo(currentLoopListItemIndex);
    }

    private void DrawWish() => View.Wishes.Lang(DcHandler.GetRandomWishesKey());

    private void RefreshArrows()
    {
        View.LeftButton.Active = currentLoopListItemIndex > 0;
        View.RightButton.Active = currentLoopListItemIndex < emojiIdsList.Length - 1;
        View.ShowPage(currentLoopListItemIndex, emojiIdsList.Length);
    }
}
