namespace Klondike.Game.Rules;

/// <summary>The one Klondike game in play: its cards, its zones and the questions that the rules answer.</summary>
public sealed partial class ChessDataMgr : Singleton<ChessDataMgr>
{
    private readonly List<CardData> dealCards = new(CardUtil.DeckSize);
    private readonly List<CheckResult> nextTargets = [];
    private bool isStarted;
    private bool isInTutorialGame;

    private ChessDataMgr()
    {
        DynamicData = new DynamicData(Game.NowGameType);
        CmdData = new CmdData(this);
        TipData = new TipData(this);
        UndoTipData = new UndoTipData(this);
        QuickPlayData = new QuickPlayData(this);
        MagicWandData = new MagicWandData(this);
        ScoreData = new ScoreData(this);
        UserBehaviour = new UserBehaviourData(this);
        MonthlyFestival = new MonthlyFestivalBindData(this);
        CacheCards = LoadCards();
    }

    /// <summary>A command moved or turned a card. Raised at once, long before the table shows it.</summary>
    public event Action<CardOperateInfo>? CardOperated;

    public DynamicData DynamicData { get; }

    public PlayZoneData PlayData { get; } = new();

    public HideZoneData HideData { get; } = new();

    public ResultZoneData ResultData { get; } = new();

    public TimerData TimerData { get; } = new();

    public CmdData CmdData { get; }

    public TipData TipData { get; }

    public UndoTipData UndoTipData { get; }

    public QuickPlayData QuickPlayData { get; }

    public MagicWandData MagicWandData { get; }

    public ScoreData ScoreData { get; }

    public BattleBindData BattleData { get; } = new();

    public UserBehaviourData UserBehaviour { get; }

    public MonthlyFestivalBindData MonthlyFestival { get; }

    /// <summary>The 52 cards, by id.</summary>
    public IReadOnlyList<CardData> CacheCards { get; }

    /// <summary>The player chose to skip the collection pages of the game just won.</summary>
    public bool GameSessionSkipCollection { get; set; }

    public GameData Game => GameData.Data;

    /// <summary>Whether a draw takes three cards. A journey's deals and limits are made for one, whatever the setting.</summary>
    public bool IsDraw3Mode => StoreRoot.Inst.Settings.IsDraw3Mode && Game.NowGameType != GameType.Journey;

    public static ChessDataMgr Create() => new();

    public bool IsNone() => Game.GameState == StateGame.None;

    public bool IsPrepare() => Game.GameState == StateGame.Prepare;

    public bool IsPlaying() => Game.GameState == StateGame.Playing;

    public bool IsWaiting() => Game.GameState == StateGame.Waiting;

    public bool IsFail() => Game.GameState == StateGame.Fail;

    public bool IsGameWin() => PlayData.GetCardsCount() + HideData.GetCardsCount() == 0;

    public bool IsUnlockAllPlayZoneCards() => PlayData.GetLockCardCount() == 0;

    /// <summary>Whether the rest of the game can be completed without the player.</summary>
    public bool IsAutoFill() =>
        IsPlaying() && dealCards.Count > 0 && IsUnlockAllPlayZoneCards()
        && (!IsDraw3Mode || (HideData.Stock.Count == 0 && HideData.Waste.Count <= 1));

    /// <summary>The cards not yet on a foundation, in an order in which they can all go there.</summary>
    public List<CardData> GetAutoFillCards() =>
        [.. PlayData.AllCards.Concat(HideData.AllCards).OrderBy(card => card.CardValue).ThenBy(card => card.CardStyle)];

    /// <summary>Where a tap sends the card: a foundation before a tableau pile, a lower holder before a higher.</summary>
    public CheckResult? CheckNextTarget(CardData card) =>
        TryCollect(card, includeLocked: false) ?? FindTarget(card, PlayData);

    /// <summary>Every place the card may go, in the same order. Valid until the next call.</summary>
    public List<CheckResult> CheckNextTargets(CardData card)
    {
        nextTargets.Clear();
        if (!IsCovered(card))
        {
            AddTargets(ResultData);
        }

        AddTargets(PlayData);
        return nextTargets;

        void AddTargets(BaseZoneData zone)
        {
            foreach (var holder in zone.Holders)
            {
                if (zone.IsReadyToJoinZone(holder, card))
                {
                    nextTargets.Add(CheckResult.Create(card, zone.ZoneType, holder));
                }
            }
        }
    }

    /// <summary>The first foundation that takes the card; if asked, even from inside a pile.</summary>
    public CheckResult? TryCollect(CardData? card, bool includeLocked) =>
        card is null || (!includeLocked && IsCovered(card)) ? null : FindTarget(card, ResultData);

    public CheckResult? TryCollect(CardStyle style, CardValue value, bool includeLocked) =>
        TryCollect(GetCardData(style, value), includeLocked);

    public CardData? GetCardDataById(int id) => (uint)id < CacheCards.Count ? CacheCards[id] : null;

    public CardData? GetCardData(CardStyle style, CardValue value) =>
        CacheCards.FirstOrDefault(card => card.CardStyle == style && card.CardValue == value);

    public BaseZoneData? GetZone(Zone zone) => zone switch
    {
        Zone.Play => PlayData,
        Zone.Hide => HideData,
        Zone.Result => ResultData,
        _ => null,
    };

    public List<CardData> GetCardsById(Zone zone, HolderId holder) => GetZone(zone)?.GetCardsById(holder) ?? [];

    public CardData? GetLastCard(Zone zone, HolderId holder) => GetZone(zone)?.GetTheLastCard(holder);

    public void AddCard(CardData card, Zone zone, HolderId holder) => GetZone(zone)?.AddCard(holder, card);

    public void RemoveCard(CardData card, Zone zone, HolderId holder) => GetZone(zone)?.RemoveCard(holder, card);

    public void OperateCard(CardOperateInfo info) => CardOperated?.Invoke(info);

    public bool IsLimitFail(PassLimitType type) =>
        type == Game.NowGameLimitType && type is PassLimitType.LimitStep or PassLimitType.LimitCardReset
        && Game.RuntimeLimitValue <= 0;

    public void ReportMoveStep()
    {
        SpendLimit(PassLimitType.LimitStep, 1);
        Game.Move++;
    }

    /// <summary>Counts a reset of the stock, or with -1 takes one back.</summary>
    public void ReportCardReset(int count)
    {
        if (!isInTutorialGame)
        {
            SpendLimit(PassLimitType.LimitCardReset, count);
            Game.DrawReset += count;
            Messager.Dispatch(MessageCmd.OnReFreshCardResetCount);
        }
    }

    public int GetLeftStepValue() => Math.Max(0, Game.RuntimeLimitValue);

    public float GetLeftTimeValue() => Math.Max(0, Game.RuntimeLimitValue - Game.Time);

    public int GetLimitedValue() => Game.LimitValue;

    /// <summary>Notes how many cards were still hidden at the game's first dead end.</summary>
    public void OnTipCheckGameFail()
    {
        if (Game.FirstDieUndisclosedPokerNum <= 0)
        {
            Game.FirstDieUndisclosedPokerNum = PlayData.GetLockCardCount();
        }
    }

    private static CardData[] LoadCards()
    {
        CardData[] cards =
        [
            .. ConfCardAsset.Data.Values.Select(row => new CardData(row))
                .OrderBy(card => card.CardStyle).ThenBy(card => card.CardValue),
        ];
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i].SetIndex(i);
        }

        if (cards.Length != CardUtil.DeckSize)
        {
            D.Error("[ChessDataMgr] We don't have enough the cards to start the game.");
        }

        return cards;
    }

    private static CheckResult? FindTarget(CardData card, BaseZoneData zone) =>
        zone.FindHolderFor(card) is not HolderId.None and var holder ? CheckResult.Create(card, zone.ZoneType, holder) : null;

    private bool IsCovered(CardData card) => card.ZoneType == Zone.Play && PlayData.GetTheLastCard(card.HolderId) != card;

    private void SpendLimit(PassLimitType type, int count)
    {
        if (Game.NowGameLimitType == type)
        {
            Game.RuntimeLimitValue = Math.Max(0, Game.RuntimeLimitValue - count);
        }
    }
}
