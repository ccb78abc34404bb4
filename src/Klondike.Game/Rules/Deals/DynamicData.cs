namespace Klondike.Game.Rules.Deals;

/// <summary>
/// The difficulty layer of each game type, and the deals taken by it. A new player moves one layer a game until the first
/// loss; from then on the layer moves only after a streak.
/// </summary>
public sealed class DynamicData
{
    public const int MinQLayer = 1;
    public const int MaxQLayer = 10;
    public const int NoOffset = int.MinValue;

    /// <summary>The limits of a deal without a card-map row, such as a draw-three deal.</summary>
    public const int DefaultMoveLimit = 150;
    public const int DefaultResetLimit = 5;

    private const int FirstStage = 1;
    private const int SecondStage = 2;
    private const int CampaignWinCount = 5;
    private const int CampaignFailCount = 1;
    private const int MaxRangeTries = 1000;
    private const int MaxDealTries = 10;

    private DynamicStoreData? curDynamic;
    private GameType gameType;

    public DynamicData(GameType gameType) => Load(gameType);

    public bool IsUseCustomQLayer => Normal.QLayerOffset != NoOffset;

    private static NormalModeData Normal => NormalModeData.Data;

    public static DynamicStoreData GetDynamicStoreDataByType(GameType type) => type switch
    {
        GameType.DailyChallenge => Normal.DcDynamic,
        GameType.Journey => Normal.JourneyDynamic,
        GameType.Battle => Normal.BattleDynamic,
        _ => Normal.RandomDynamic,
    };

    public static IDifficultyRow? GetLayerRow(GameType type, int layer) => type switch
    {
        GameType.Random => ConfDynamicRandom.Get(layer),
        GameType.DailyChallenge => ConfDynamicDC.Get(layer),
        GameType.Journey => ConfDynamicJourney.Get(layer),
        GameType.Battle => ConfDynamicBattle.Get(layer),
        _ => null,
    };

    public void Load(GameType type) => (gameType, curDynamic) = (type, GetDynamicStoreDataByType(type));

    public void Cleanup()
    {
        (gameType, curDynamic) = (GameType.Random, null);
        SetQLayerOffset(NoOffset);
    }

    public int GetQLayer() => curDynamic is null
        ? MinQLayer
        : (int)Math.Clamp((long)curDynamic.QLayer + (IsUseCustomQLayer ? Normal.QLayerOffset : 0), MinQLayer, MaxQLayer);

    /// <summary>Shifts the layer that deals are taken from. The layer itself stands still meanwhile.</summary>
    public void SetQLayerOffset(int offset) => Normal.QLayerOffset = offset;

    public void DecideQLayer(bool isUpgrade)
    {
        if (curDynamic is not { } record || IsUseCustomQLayer || GetStreakLengths() is not var (wins, losses))
        {
            return;
        }

        record.IsFirstSessionAfterUpgrade = false;
        record.DynamicWinningStreakCount = isUpgrade ? record.DynamicWinningStreakCount + 1 : 0;
        if (record.QLayerStage <= FirstStage)
        {
            StepFirstStage(record, isUpgrade);
        }
        else if (isUpgrade && record.DynamicWinningStreakCount >= wins)
        {
            Step(record, 1);
            record.DynamicWinningStreakCount = record.DynamicFailStreakCount = 0;
            record.IsFirstSessionAfterUpgrade = true;
        }
        else if (!isUpgrade && ++record.DynamicFailStreakCount >= losses)
        {
            Step(record, -1);
            record.DynamicFailStreakCount = 0;
        }
    }

    /// <summary>The next deal of the layer, or a draw-three deal; one without letters when the tables give none.</summary>
    public CardDataInfo GetCardDataInfo(PlayType playType, bool isDraw3Mode)
    {
        for (int tries = 0; tries < MaxDealTries; tries++)
        {
            var (mapId, cardId) = isDraw3Mode ? (-1, GetDraw3CardId()) : GetCardIdPair(playType);
            var row = ConfCardData.Get(cardId);
            if (row is null)
            {
                D.Error("[DynamicData] Card data is not exist. PlayType: {0}, CardId: {1}", playType, cardId);
            }

            var deal = new CardDataInfo(mapId, cardId, row?.CardArray ?? "", row?.WinRate ?? -1, "");
            if (deal.IsEmpty || deal.CheckLetters())
            {
                return deal;
            }
        }

        return new(-1, -1, "", -1, "");
    }

    public int GetMoveLimit(PlayType playType, CardDataInfo info) => DealPool.Of(playType)?.Row(info.MapId) is { } row
        ? AbTestMgr.Inst.JourneyDiffTestV2 ? row.MoveTest : row.Move
        : DefaultMoveLimit;

    /// <summary>
    /// The move limit of the deal that the next game of this type will be dealt, so that it can be told before the game.
    /// A layer not yet begun has its random starting place fixed here, as the next deal would have fixed it.
    /// </summary>
    public int GetNextMoveLimit(PlayType playType, bool isDraw3Mode)
    {
        if (isDraw3Mode || GetLayerRow(gameType, GetQLayer()) is not { } layerRow || DealPool.Of(playType) is not { } pool)
        {
            return DefaultMoveLimit;
        }

        int layer = GetQLayer();
        var process = pool.Process(GetDynamicStoreDataByType(gameType));
        var (begin, end) = pool.Range(layerRow);
        int place = process.GetValueOrDefault(layer);
        if (place < begin || place >= end)
        {
            // The deal after this place is the one drawn: the range walks forwards and wraps round.
            int start = Rng.Range(begin, end);
            place = process[layer] = start > begin ? start - 1 : end - 1;
        }

        int next = GetRangeId(place, begin, end, pool);
        return GetMoveLimit(playType, new CardDataInfo(next, -1, "", -1, ""));
    }

    public int GetCardResetLimit(PlayType playType, CardDataInfo info) =>
        DealPool.Of(playType)?.Row(info.MapId)?.ResetLimit ?? DefaultResetLimit;

    /// <summary>Gives the one layer of an old save to each game type that existed then.</summary>
    public void UpgradeData()
    {
        foreach (var record in (DynamicStoreData[])[Normal.RandomDynamic, Normal.JourneyDynamic, Normal.DcDynamic])
        {
            record.DynamicWinningStreakCount = Normal.DynamicWinningStreakCount;
            record.DynamicFailStreakCount = Normal.DynamicFailStreakCount;
            record.QLayer = Normal.QLayer;
            record.QLayerStage = Normal.QLayerStage;
            record.QLayerProcess = new(Normal.QLayerProcess);
            record.PaddingOneProcess = new(Normal.PaddingOneProcess);
            record.PaddingTwoProcess = new(Normal.PaddingTwoProcess);
            record.BonusProcess = new(Normal.BonusProcess);
            record.AhaProcess = new(Normal.AhaProcess);
        }
    }

    private static void Step(DynamicStoreData record, int layers) =>
        record.QLayer = Math.Clamp(record.QLayer + layers, MinQLayer, MaxQLayer);

    private static int GetDraw3CardId() => ConfCommon.Get(0) is { } common ? Rng.Range(common.Draw3Begin, common.Draw3End) : -1;

    // A fresh layer starts at a random place, then walks its range in order and wraps around.
    private static int GetRangeId(int id, int begin, int end, DealPool pool)
    {
        int tries = 0;
        do
        {
            id = id < begin || id >= end ? Rng.Range(begin, end) : id + 1 < end ? id + 1 : begin;
        }
        while (pool.Row(id) is null && ++tries < MaxRangeTries);
        return id;
    }

    private void StepFirstStage(DynamicStoreData record, bool isUpgrade)
    {
        record.QLayerStage = FirstStage;
        Step(record, isUpgrade ? 1 : -1);
        if (!isUpgrade)
        {
            record.DynamicFailStreakCount = 0;
        }

        if (!isUpgrade || record.QLayer == MaxQLayer)
        {
            record.DynamicWinningStreakCount = 0;
            record.QLayerStage = SecondStage;
            AnalyzeMgr.SendAbilityGrade(gameType, record.QLayer);
        }
    }

    private (int Wins, int Losses)? GetStreakLengths()
    {
        if (AbTestMgr.Inst.IsAgr2Campaign)
        {
            return (CampaignWinCount, CampaignFailCount);
        }

        if (GetLayerRow(gameType, GetQLayer()) is { } row)
        {
            return (row.WinCount, row.FailCount);
        }

        D.Error("[DynamicData]: GameType: {0} :   Getting dynamic config failed, QLayer: {1}", gameType, GetQLayer());
        return null;
    }

    private (int MapId, int CardId) GetCardIdPair(PlayType playType)
    {
        int layer = GetQLayer();
        if (GetLayerRow(gameType, layer) is not { } layerRow)
        {
            D.Error("[DynamicData]: GameType: {0}:  Getting dynamic config failed, QLayer: {1}", gameType, layer);
            return (-1, -1);
        }

        if (DealPool.Of(playType) is not { } pool)
        {
            return (-1, -1);
        }

        var process = pool.Process(GetDynamicStoreDataByType(gameType));
        var (begin, end) = pool.Range(layerRow);
        int id = process[layer] = GetRangeId(process.GetValueOrDefault(layer), begin, end, pool);
        if (pool.Row(id) is { } row)
        {
            return (id, row.CardId);
        }

        D.Error("[DynamicData]: GameType: {0}:  {1} card map {2} error", gameType, pool.Label, id);
        return (id, -1);
    }
}
