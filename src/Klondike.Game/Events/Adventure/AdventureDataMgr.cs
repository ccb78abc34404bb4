/*
 * Carries a contest round through its stages: Prepare, Run, End and back to Prepare. StartRound
 * opens a round and sets its deadline, AddWinCount or FailGame ends it, and StopRound settles the
 * next difficulty and returns to Prepare. Tick, which Create hooks to the update message, closes a
 * round whose deadline has passed. The state lives in the stored AdventureData, save for what
 * belongs to the game in hand, such as WinCountInGame. Stage changes go through SwitchRoundStage,
 * which tells listeners; Cleanup alone writes the stage directly.
 */
namespace Klondike.Game.Events.Adventure;

/// <summary>
/// The elimination contest: nine wins in a row within a day, while the field thins out, earn a share of a pot of diamonds.
/// Once unlocked it stays open, so its one period never ends.
/// </summary>
public sealed partial class AdventureDataMgr : PeriodicEvent<AdventureDataMgr>
{
    public const int MaxLevel = 9;
    public const int FieldSize = 100;

    private const int WinsBeforeJoinPrompt = 10;
    private const int NoField = -1;
    private static readonly TimeSpan RoundLength = TimeSpan.FromDays(1);

    private AdventureDataMgr() : base(new(120, 155, 5), EventWindow.Always) { }

    public override int CurFestivalId { get => Data.CurFestivalId; protected set => Data.CurFestivalId = value; }

    public override int NextFestivalId => 1;

    public override ref bool HasUnlockTip => ref Data.HasUnlockTip;

    public override ref bool HasShowUnlockEffect => ref Data.HasShowUnlockEffect;

    public ref bool HasShowInfo => ref Data.HasShowInfo;

    public ref bool HasShowFirstOpenTutor => ref Data.HasShowFirstOpenTutor;

    public AdventureRoundStage RoundStage => Data.RoundStage;

    public AdventureDifficulty Difficulty => Data.Difficulty;

    public int RoundCount => Data.RoundCount;

    public DateTime RoundExpireTime => Data.RoundExpireTime;

    // A damaged save can hold any number; the islands are 0 to MaxLevel.
    public int Level => Math.Clamp(Data.Level, 0, MaxLevel);

    /// <summary>The contestants still in the round, the player included.</summary>
    public int CurPlayersNum => Data.CurPlayersNum;

    public bool IsRoundWin => Data.IsRoundWin;

    /// <summary>
    /// The player's unpaid share: AddWinCount sets it on a win, and it stays until ReceiveReward or
    /// Cleanup sets it to zero.
    /// </summary>
    public int RewardDiamonds => Data.RewardDiamonds;

    /// <summary>The wins that the current game has added.</summary>
    public int WinCountInGame { get; private set; }

    /// <summary>The whole pot.</summary>
    public PropBoxInfo RewardConfig => Diamonds(Pot);

    public int PotDiamonds => Pot;

    protected override ref bool UnlockLatch => ref Data.IsUnlock;

    protected override DateTime EndOfPeriod => DateTime.MaxValue;

    private static AdventureData Data => StoreRoot.Inst.Adventure;

    /// <summary>
    /// Zero when the configuration has no first row; a win then leaves a share of zero, which
    /// HasReward counts as no reward.
    /// </summary>
    private static int Pot => ConfAdventureCommon.Get(0)?.TotalDiamonds ?? 0;

    private static ConfAdventureQLayer? DifficultyRow => ConfAdventureQLayer.Get((int)Data.Difficulty);

    private bool IsRunning => RoundStage == AdventureRoundStage.Run;

    public static void Create()
    {
        var adventure = new AdventureDataMgr();
        adventure.Init();
        Messager.Add(MessageCmd.OnUpdate, adventure.Tick);
    }

    /// <returns>How much harder or easier the deal for this level is to be.</returns>
    public int LoadGame()
    {
        // Reset at the start of each game, as AddWinCount only adds to it.
        WinCountInGame = 0;
        return GetQLayerOffset(Level);
    }

    /// <summary>
    /// Null or empty offsets give 0, and a level outside the array takes the first entry. The cast
    /// to uint turns a negative level into a huge one, so a single comparison covers both ends.
    /// With offsets [2, 3, 4], level 1 gives 3, while levels 9 and -1 give 2.
    /// </summary>
    public int GetQLayerOffset(int level) =>
        DifficultyRow?.OffsetLayers is [var first, ..] offsets ? (uint)level < (uint)offsets.Length ? offsets[level] : first : 0;

    public bool NeedShowJoinToday() => !Data.HasShowJoinToday && Data.ShowJoinTodayWinCount >= WinsBeforeJoinPrompt;

    public void MarkHasShowJoinToday() => Data.HasShowJoinToday = true;

    /// <summary>
    /// Wins count towards the join prompt only while no round is under way and the prompt is still
    /// due today; OnCrossDay starts the count again.
    /// </summary>
    public void AddShowJoinTodayWinCount()
    {
        if (!Data.HasShowJoinToday && RoundStage == AdventureRoundStage.Prepare)
        {
            Data.ShowJoinTodayWinCount++;
        }
    }

    /// <summary>
    /// A new day makes the prompt due again only in Prepare. In any other stage it is marked as
    /// shown from the start, since the player has already joined.
    /// </summary>
    public void OnCrossDay()
    {
        if (IsOpen)
        {
            (Data.HasShowJoinToday, Data.ShowJoinTodayWinCount) = (RoundStage != AdventureRoundStage.Prepare, 0);
        }
    }

    public void StartRound()
    {
        if (RoundStage == AdventureRoundStage.Prepare)
        {
            // The prefix increment counts the round before it is reported, so the first one goes
            // out as 1.
            AnalyzeMgr.SendAdventureCreate(Difficulty, ++Data.RoundCount);
            // The deadline must be in place before the stage becomes Run: Tick would fail a
            // running round that still had an old one.
            Data.RoundExpireTime = Clock.Now + RoundLength;
            SwitchRoundStage(AdventureRoundStage.Run);
            LoadRoundProgress();
            MarkHasShowJoinToday();
        }
    }

    public void AddWinCount(int winCount)
    {
        if (!IsRunning)
        {
            return;
        }

        WinCountInGame += winCount;
        AddRoundProgress(winCount);
        // Level is clamped, so a stored number above MaxLevel also counts as a win.
        if (Level == MaxLevel)
        {
            // The result and the share are stored before EndRound, because its stage message sends
            // listeners to read them.
            Data.IsRoundWin = IsShowWinAnim = true;
            // The pot is split among those still in, rounded up: 1000 diamonds among 7 give
            // 142.86, so 143. The lower bound of 1 keeps a count of zero from dividing the pot by
            // nothing.
            Data.RewardDiamonds = (int)MathF.Ceiling((float)Pot / Math.Max(CurPlayersNum, 1));
            EndRound(AdventureEnd.EndingTypeEnum.EndingTypeSuccess);
        }
    }

    /// <summary>The level being played still counts, so that the player is seen to fall with the others.</summary>
    public void FailGame(bool isTimeout)
    {
        if (IsRunning)
        {
            AddRoundProgress(1);
            EndRound(isTimeout ? AdventureEnd.EndingTypeEnum.EndingTypeTimePass : AdventureEnd.EndingTypeEnum.EndingTypeGameFail);
            DataMgr.MarkDirty();
        }
    }

    /// <summary>Closes the round. A win makes the next one harder, a loss easier.</summary>
    public void StopRound()
    {
        // Only an ended round moves the difficulty, so a second call changes nothing more. The
        // clamp holds the ends: a win at Expert (4) gives 5 and stays 4, a loss at Easy (1) gives
        // 0, which is None, and stays 1.
        if (RoundStage == AdventureRoundStage.End)
        {
            int next = (int)Difficulty + (IsRoundWin ? 1 : -1);
            Data.Difficulty = (AdventureDifficulty)Math.Clamp(
                next, (int)AdventureDifficulty.Easy, (int)AdventureDifficulty.Expert);
        }

        CleanupRoundProgress();
        SwitchRoundStage(AdventureRoundStage.Prepare);
    }

    public bool HasReward() => RewardDiamonds != 0;

    public PropBoxInfo ReceiveReward()
    {
        if (!HasReward())
        {
            D.Error("[AdventureDataMgr] Receiving reward error");
            return PropBoxInfo.None;
        }

        // The box is built before the amount is cleared, so a share is handed out once. Paying it
        // into the player's stock is left to the caller.
        var share = Diamonds(RewardDiamonds);
        Data.RewardDiamonds = 0;
        return share;
    }

    protected override void Load()
    {
        // None marks a fresh or cleaned-up save, so it becomes Normal here; the stage below is
        // treated likewise.
        Data.Difficulty = Difficulty == AdventureDifficulty.None ? AdventureDifficulty.Normal : Difficulty;
        if (RoundStage == AdventureRoundStage.None)
        {
            SwitchRoundStage(AdventureRoundStage.Prepare);
        }

        LoadRoundProgress();
    }

    protected override void Cleanup()
    {
        CleanupRoundProgress();
        Data.RewardDiamonds = Data.RoundCount = 0;
        (Data.Difficulty, Data.RoundStage) = (AdventureDifficulty.None, AdventureRoundStage.None);
    }

    private static PropBoxInfo Diamonds(int count) => new(-1, PropType.Diamond, count);

    private static void SwitchRoundStage(AdventureRoundStage next)
    {
        Data.RoundStage = next;
        Messager.Dispatch(MessageCmd.OnAdventureRoundStageChange);
    }

    private void EndRound(AdventureEnd.EndingTypeEnum ending)
    {
        AnalyzeMgr.SendAdventureEnd(Difficulty, RoundCount, Level, ending);
        SwitchRoundStage(AdventureRoundStage.End);
    }

    private void Tick()
    {
        // More than a whole round left means that the clock was set back.
        if (IsOpen && IsRunning && RoundExpireTime - Clock.Now is var left && (left < TimeSpan.Zero || left > RoundLength))
        {
            // The order matters: FailGame moves the round to End, the one stage in which StopRound
            // adjusts the difficulty.
            FailGame(isTimeout: true);
            StopRound();
        }
    }
}
