namespace Klondike.Game.Rules;

// How a game gets onto the table and off it again.
public sealed partial class ChessDataMgr
{
    // Letters and face-up count of each pile: seven tableau piles, the stock from its top, then the foundations.
    private const string TutorialLayout =
        ",0;n,1;o,1;ap,1;qkc,1;Mvzy,1;mguiwb,1;ldxejhtfrs,0;NOPQRSTUVWXYZ,13;ABCDEFGHIJKL,12";

    /// <summary>Starts a game on the special deal, or without one on a deal of the player's difficulty layer.</summary>
    public void Load(
        GameType gameType, PlayType playType, PassLimitType limitType, bool isDraw3Mode, bool isNewGame, CardDataInfo special)
    {
        isStarted = true;
        Game.Reset();
        Game.GameState = StateGame.Prepare;
        Game.NowGameType = gameType;
        Game.NowGamePlayType = playType;
        Game.IsDraw3Mode = isDraw3Mode;
        DynamicData.Load(gameType);

        var deal = CanDeal(special, playType) ? special : DynamicData.GetCardDataInfo(playType, isDraw3Mode);
        Game.MapId = deal.MapId;
        Game.CardDataId = deal.CardId;
        Game.CardData = deal.CardData;
        Game.WinRate = deal.WinRate;
        Game.LevelRepositoryName = deal.LevelRepositoryName ?? "";
        Game.NowGameLimitType = limitType;
        Game.LimitValue = Game.RuntimeLimitValue = limitType switch
        {
            PassLimitType.LimitCardReset => DynamicData.GetCardResetLimit(playType, deal),
            PassLimitType.LimitStep => DynamicData.GetMoveLimit(playType, deal),
            _ => 0,
        };
        DealGame(isNewGame);

        TimerData.Reset();
        TipData.Load();
        UndoTipData.Load();
        ScoreData.Load();
        UserBehaviour.Load();
        BattleData.Load(deal.CardId, gameType);
        Game.GameState = StateGame.Playing;
    }

    public void Cleanup()
    {
        Game.GameState = StateGame.None;
        BattleData.CleanUp();
        BattleData.AcesOnTheirWay = 0;
        UserBehaviour.Cleanup();
        ScoreData.Cleanup();
        UndoTipData.Cleanup();
        TipData.Cleanup();
        CmdData.Cleanup();
        DynamicData.Cleanup();
        ClearTable();
        isStarted = false;
    }

    /// <summary>Tells the difficulty layers how the game ended. A win that needed a wand or a revive counts as a loss.</summary>
    public void DecideQLayer(bool isWin)
    {
        if (!Game.IsDraw3Mode && Game.Move > 0 && !PlanMgr.Inst.IsDisableQLayer(Game.NowGameType))
        {
            DynamicData.DecideQLayer(isWin && Game.MagicWandUseCount <= 0 && Game.ReviveNum <= 0);
        }
    }

    /// <summary>Writes the table and the undo history of a running game into the game record.</summary>
    public void StoreGame()
    {
        if (isStarted && IsPlaying() && !isInTutorialGame)
        {
            EncodeZone(Game.PlayZone, PlayData);
            EncodeZone(Game.ResultZone, ResultData);
            EncodeZone(Game.HideZone, HideData);
            CmdData.EncodeUndo();
        }
    }

    /// <summary>Whether the game record can be trusted: a game in play must be fit to be put back on the table.</summary>
    public bool CheckGameStoreSafe() => Game.DataCode > 0 && (!IsPlaying() || CheckSavedTable());

    /// <summary>Rebuilds the table and the undo history; false when the record holds no sound game in play.</summary>
    public bool RestoreGame()
    {
        if (!IsPlaying() || !CheckSavedTable())
        {
            return false;
        }

        isStarted = true;
        LayTable(Game.CardData, Game.PlayZone, Game.HideZone, Game.ResultZone);
        CmdData.DecodeUndo();
        return true;
    }

    /// <summary>Lays the tutorial over the stored game. Nothing is stored until the tutorial is cleaned up.</summary>
    public void LoadTutorialGame()
    {
        if (IsPlaying())
        {
            isInTutorialGame = isStarted = true;
            DecodeGameWithCardData(TutorialLayout);
        }
    }

    public void CleanupTutorialGame() => isInTutorialGame = isStarted = false;

    /// <summary>Lays a table written like <see cref="TutorialLayout"/>. The game record is not touched.</summary>
    public void DecodeGameWithCardData(string layout)
    {
        const int stock = PlayZoneData.PileCount;
        List<List<CardToken>> piles = [];
        foreach (string segment in layout.Split(';'))
        {
            string[] fields = segment.Split(',');
            string letters = piles.Count == stock ? string.Concat(fields[0].Reverse()) : fields[0];
            int faceUp = int.TryParse(fields[1], out int count) ? count : 0;
            int firstUp = letters.Length - (piles.Count < stock ? Math.Max(1, faceUp) : faceUp);
            piles.Add(
            [
                .. letters.Index().Where(letter => char.IsAsciiLetter(letter.Item))
                    .Select(letter => new CardToken(CardUtil.GetCardIndex(letter.Item), letter.Index >= firstUp)),
            ]);
        }

        LayTable(layout, piles[..stock], [piles[stock]], piles[(stock + 1)..]);
    }

    private static bool CanDeal(CardDataInfo deal, PlayType playType)
    {
        // The library's deals are proven in the standard layout only; any other layout has a pool of its own.
        return !deal.IsEmpty && deal.CheckLetters()
            && (string.IsNullOrEmpty(deal.LevelRepositoryName) || DealLayout.IsStandard(playType));
    }

    private static void EncodeZone(List<List<CardToken>> saved, BaseZoneData zone)
    {
        saved.Clear();
        foreach (var pile in zone.Cards)
        {
            saved.Add(pile.ConvertAll(card => new CardToken(card.Index, card.IsUnlock)));
        }
    }

    private bool CheckSavedTable()
    {
        bool isSound = CardUtil.IsDeal(Game.CardData) && SavedTable.IsSound(Game, CacheCards);
        if (!isSound)
        {
            D.Error("[ChessDataMgr] The saved game is damaged and is not restored.");
        }

        return isSound;
    }

    private void DealGame(bool isNewGame)
    {
        if (isNewGame && string.IsNullOrEmpty(Game.CardData))
        {
            dealCards.Clear();
            CardSerializer.RandomCardData(CacheCards, dealCards);
            Game.CardData = CardSerializer.EncodeCardData(dealCards);
        }
        else if (isNewGame)
        {
            CardSerializer.DecodeCardData(CacheCards, dealCards, Game.CardData);
        }

        ClearTable();
        var sizes = DealLayout.PileSizes(Game.NowGamePlayType);
        int dealt = 0;
        foreach (var holder in PlayData.Holders)
        {
            for (int i = 0; i < sizes[(int)holder]; i++)
            {
                PlayData.AddCard(holder, dealCards[dealt++]);
            }

            dealCards[dealt - 1].IsUnlock = true;
        }

        for (int i = dealCards.Count - 1; i >= dealt; i--)
        {
            HideData.AddCard(HideZoneData.StockId, dealCards[i]);
        }
    }

    private void LayTable(string? deal, List<List<CardToken>> play, List<List<CardToken>> hide, List<List<CardToken>> result)
    {
        CardSerializer.DecodeCardData(CacheCards, dealCards, deal);
        ClearTable();
        DecodeZone(play, PlayData);
        DecodeZone(hide, HideData);
        DecodeZone(result, ResultData);
    }

    private void DecodeZone(List<List<CardToken>> saved, BaseZoneData zone)
    {
        foreach (var (holder, pile) in saved.Index())
        {
            foreach (var token in pile)
            {
                CacheCards[token.Id].IsUnlock = token.Flip;
                zone.AddCard((HolderId)holder, CacheCards[token.Id]);
            }
        }
    }

    private void ClearTable()
    {
        foreach (var card in CacheCards)
        {
            card.Reset();
        }

        HideData.Reset();
        PlayData.Reset();
        ResultData.Reset();
    }
}
