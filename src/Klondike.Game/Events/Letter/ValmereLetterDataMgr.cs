/*
 * Keeps the state of the daily word hunt and decides when it opens, when words are drawn and which
 * boxes are still due. Init opens the hunt and then listens for new days; a new day goes through
 * RefreshData to StartRound, which also begins each later round. The words exist twice, in the
 * saved list and in a copy for the game in play, so a change to one must be weighed against the
 * other. Progress is not counted separately: the queries work it out on each call from a letter's
 * IsCollected and a word's HasGetReward.
 */
namespace Klondike.Game.Events.Letter;

/// <summary>The letter hunt: each day brings rounds of words, and each word spelled out opens a box.</summary>
public sealed partial class ValmereLetterDataMgr : DailyEvent<ValmereLetterDataMgr>
{
    private const int FirstRound = 1;

    private ValmereLetterDataMgr() : base(new UnlockRule(Wins: 60, SpreadWins: 70, SpreadPlayDays: 1)) { }

    /// <summary>
    /// The count comes from row 0 of the info table; without that row the first round is also the
    /// last.
    /// </summary>
    public static int LastRound => ConfValmereLetterInfo.Get(0)?.Round ?? FirstRound;

    public int CurRound => Data.CurRound;

    public List<ValmereWord> ValmereWords => Data.ValmereWords;

    /// <summary>False from the win that completes the last word until there are new words.</summary>
    public bool IsCollectionActive { get; private set; }

    /// <summary>
    /// Returned by reference, so an assignment through this property writes straight into the
    /// stored data.
    /// </summary>
    public ref bool HasShowValmereLetterGuide => ref Data.HasShowValmereLetterIntro;

    public override ref bool HasUnlockTip => ref Data.HasUnlockTip;

    public override ref bool HasShowUnlockEffect => ref Data.HasShowUnlockEffect;

    protected override ref bool UnlockLatch => ref Data.IsUnlock;

    private static ValmereLetterData Data => StoreRoot.Inst.ValmereLetter;

    public static ValmereLetterDataMgr Create() => new();

    public static bool IsWordCollected(ValmereWord word) => word.Word.TrueForAll(letter => letter.IsCollected);

    /// <summary>
    /// Letter case carries the collected state to the tiles, which take a capital as found: c, a, t
    /// with only the a collected spells "cAt".
    /// </summary>
    public static char TransLateLetter(char letter, bool isCollected) =>
        isCollected ? char.ToUpperInvariant(letter) : char.ToLowerInvariant(letter);

    /// <param name="isCrossDay">The launch found a new day, which was announced before this manager could listen.</param>
    public void Init(bool isCrossDay)
    {
        UpgradeOldSave(ref Data.DataCode, ref HasShowValmereLetterGuide, playDays: 2);
        TryOpenValmereLetter(isCrossDay);
        Messager.Add<int>(MessageCmd.OnCrossDay, OnCrossDay);
    }

    public void TryOpenValmereLetterOnGameWin() => TryOpenWhileLocked();

    /// <summary>
    /// Also true for an empty list, as is HasGetCurRoundAllReward, so the answer means something
    /// only once words are drawn.
    /// </summary>
    public bool IsAllWordsCollected() => ValmereWords.TrueForAll(IsWordCollected);

    public int GetCollectedWordNum() => ValmereWords.Count(IsWordCollected);

    /// <summary>A box is waiting to be opened.</summary>
    public bool HasUnlockWordReward() => ValmereWords.Exists(word => IsWordCollected(word) && !word.HasGetReward);

    public bool HasGetCurRoundAllReward() => ValmereWords.TrueForAll(word => word.HasGetReward);

    public bool HasCollectedCurRoundAllReward() => IsAllWordsCollected() && HasGetCurRoundAllReward();

    /// <summary>
    /// With three rounds, finishing round 1 or 2 gives true; finishing round 3 gives false here and
    /// true in HasCollectAllRoundReward.
    /// </summary>
    public bool IsShowNextRoundState() => CurRound != LastRound && HasCollectedCurRoundAllReward();

    /// <summary>The day's rounds are done.</summary>
    public bool HasCollectAllRoundReward() => CurRound == LastRound && HasCollectedCurRoundAllReward();

    /// <summary>
    /// An index outside the list gives null, which matches none of the callers' tuple patterns, so
    /// a missing word counts as neither waiting nor paid.
    /// </summary>
    public (bool IsCollected, bool HasGetReward)? GetWordState(int wordIndex) =>
        ValmereWords.ElementAtOrDefault(wordIndex) is { } word ? (IsWordCollected(word), word.HasGetReward) : null;

    /// <summary>The word with its collected letters in capitals.</summary>
    public string? GetWordStr(int wordIndex) => ValmereWords.ElementAtOrDefault(wordIndex) is { } word ? Spell(word) : null;

    public string? GetWordStrLower(int wordIndex) => GetWordStr(wordIndex)?.ToLowerInvariant();

    /// <summary>The box of a word of this round; one without rewards when the table lacks it.</summary>
    public ValmereLetterBoxRewardInfo GetRewardBoxInfo(int index)
    {
        // Boxes pair with words by position: both are sorted by ID, so index 2 means the third box
        // row of this round and the third word slot.
        var boxes = ConfRoundBoxInfo.Data.Values.Where(row => row.Round == CurRound).OrderBy(row => row.ID);
        if (boxes.ElementAtOrDefault(index) is { } box)
        {
            return new(box.BoxID, box.Reward);
        }

        D.Error("[ValmereLetterDataMgr]: Get RewardBoxInfo from {0} Fail!", index);
        return new(0, []);
    }

    /// <summary>Marks a word's box opened.</summary>
    public void HasGetWordReward(int wordIndex)
    {
        // The game's copy too, or winning that game would close the box again.
        foreach (var words in new[] { ValmereWords, GameSessionValmereWords })
        {
            words.ElementAtOrDefault(wordIndex)?.HasGetReward = true;
        }

        // The placed letter that points at this word lets go of it; when none does, Find gives
        // null and nothing is written.
        GameSessionLetterInfos.Find(placed => placed.NewWordIndex == wordIndex)?.NewWordIndex = NoWord;
    }

    /// <summary>
    /// Does not check that the round is finished or that another follows; the caller asks
    /// IsShowNextRoundState first.
    /// </summary>
    public void RefreshDataForNewRound() => StartRound(CurRound + 1);

    /// <summary>
    /// Counts as a new day, so words are drawn even if the save already holds some.
    /// </summary>
    protected override void TryOpen() => TryOpenValmereLetter(isCrossDay: true);

    private static string Spell(ValmereWord word) =>
        string.Concat(word.Word.Select(letter => TransLateLetter(letter.Letter, letter.IsCollected)));

    /// <summary>
    /// Picks one entry of the slot at random and drops its white space, so "ca t" becomes three
    /// letters. Letters start uncollected and the box unpaid.
    /// </summary>
    private static ValmereWord DrawWord(ConfValmereLetter slot) => new()
    {
        Word = [.. from letter in Rng.Pick(slot.Words)
                   where !char.IsWhiteSpace(letter)
                   select new ValmereLetterInfo { Letter = letter }],
        Probability = slot.ChooseLetterProbability,
    };

    private void TryOpenValmereLetter(bool isCrossDay)
    {
        if (!CheckFunctionUnlock())
        {
            return;
        }

        IsCollectionActive = true;
        // A saved round without box rows falls back to the first, or every box lookup for it would
        // fail.
        if (!ConfRoundBoxInfo.Data.Values.Any(row => row.Round == CurRound))
        {
            Data.CurRound = FirstRound;
        }

        // Words saved earlier the same day are kept; drawing again here would wipe the progress at
        // each launch.
        if (isCrossDay || ValmereWords.Count == 0)
        {
            RefreshData();
        }
    }

    /// <summary>
    /// The number of days passed makes no difference: one refresh covers them all. A locked hunt is
    /// skipped, since opening it draws the words anyway.
    /// </summary>
    private void OnCrossDay(int days)
    {
        if (IsUnlock)
        {
            RefreshData();
        }
    }

    private void RefreshData()
    {
        StartRound(FirstRound);
        // Sent after the draw, because the open page redraws itself from the new words when it
        // hears this.
        Messager.Dispatch(MessageCmd.OnWordsCrossDay);
    }

    private void StartRound(int round)
    {
        Data.CurRound = round;
        // Every round draws from the same slots; only the boxes depend on the round number.
        Data.ValmereWords = [.. ConfValmereLetter.Data.Values.OrderBy(slot => slot.ID).Select(DrawWord)];
        // A game may be running when the words change. Its copy must be replaced too, or winning
        // it would write the old words back over the new ones, and the letters placed for the old
        // words are dropped with it.
        CopyValmereWordsToGameSession();
        GameSessionLetterInfos.Clear();
        IsCollectionActive = true;
        // Comes last, so that listeners read the round, its words and the active flag in their
        // final state.
        Messager.Dispatch(MessageCmd.OnWordsRefresh);
    }
}
