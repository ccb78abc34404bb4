using Klondike.Content.Solving;

namespace Klondike.Tests.Game.Rules;

/// <summary>
/// A card model that neither the controller nor the table view knows, so the rules can be tried alone. Cards are written
/// rank and suit, as in "TH"; a small suit letter means face down.
/// </summary>
internal sealed class BareTable : IDisposable
{
    private const string Ranks = "A23456789TJQK", Suits = "CHDS";

    public BareTable(Action<StoreRoot>? save = null)
    {
        Session = GameSession.Start(save);
        Model = ChessDataMgr.Create();
    }

    public GameSession Session { get; }

    public ChessDataMgr Model { get; private set; }

    public GameData Game => Model.Game;

    public CardData this[string card] =>
        Model.CacheCards[(Suits.IndexOf(char.ToUpperInvariant(card[1])) * Ranks.Length) + Ranks.IndexOf(card[0])];

    public static string Name(CardData? card) =>
        card is null ? "-" : $"{Ranks[card.CardValueInt - 1]}{Suits[card.CardStyleInt - 1]}";

    public static string Describe(CheckResult? move) =>
        move is null ? "none" : $"{Name(move.Target)} {move.ToZone}{move.ToHolderId}";

    public void Load(
        string? letters = null,
        GameType type = GameType.Random,
        PlayType playType = PlayType.Normal,
        PassLimitType limit = PassLimitType.None,
        bool isDraw3 = false)
    {
        Model.Cleanup();
        StoreRoot.Inst.Settings.IsDraw3Mode = isDraw3;
        Model.Load(type, playType, limit, isDraw3, isNewGame: true, new(-1, 0, letters, -1, ""));
    }

    /// <summary>A game of only these cards: piles from the bottom, parted by "/", and the foundations' tops.</summary>
    public void Lay(string tableau = "", string waste = "", string stock = "", string foundations = "", bool isDraw3 = false)
    {
        Load(isDraw3: isDraw3);
        Model.PlayData.Reset();
        Model.HideData.Reset();
        foreach (var (index, pile) in tableau.Split('/').Index())
        {
            Put(pile, Zone.Play, (HolderId)index);
        }

        Put(waste, Zone.Hide, HideZoneData.WasteId);
        Put(stock, Zone.Hide, HideZoneData.StockId);
        foreach (var (index, top) in Words(foundations).Index())
        {
            var cards = Ranks[..(Ranks.IndexOf(top[0]) + 1)].Select(rank => $"{rank}{top[1]}");
            Put(string.Join(' ', cards), Zone.Result, (HolderId)index);
        }
    }

    /// <summary>Every pile, card by card, with its faces.</summary>
    public string Show() => string.Join('/', new BaseZoneData[] { Model.PlayData, Model.HideData, Model.ResultData }
        .SelectMany(zone => zone.Cards.ToArray())
        .Select(pile => string.Join(' ', pile.Select(card => card.IsUnlock ? Name(card) : Name(card).ToLowerInvariant()))));

    public void Tap(string card) => Move(Model.CheckNextTarget(this[card])!);

    public void Move(CheckResult move)
    {
        bool isGroup = move.FromZone == Zone.Play && Model.PlayData.GetTheLastCard(move.FromHolderId) != move.Target;
        Model.DoMoveAndFlpCmd(CardOperateType.Manual, move, isGroup, isSupportUndo: true, isShowScale: true, isDrag: false);
    }

    public void TapStock()
    {
        if (Model.HideData.Stock.Count > 0)
        {
            Model.DoDrawCardCmd(isShowUndoTip: true);
        }
        else
        {
            Model.DoDrawResetCmd();
        }
    }

    /// <summary>Where a player could move the card now: nowhere unless it is face up and can be picked up.</summary>
    public List<CheckResult> Targets(CardData card) =>
        card.IsUnlock && (card.ZoneType == Zone.Play || Model.GetLastCard(card.ZoneType, card.HolderId) == card)
            ? Model.CheckNextTargets(card)
            : [];

    /// <summary>Makes a step of a solution, failing where the rules forbid it.</summary>
    public void Play(Step step)
    {
        if (step == Step.Draw || step == Step.Reset)
        {
            Assert.Equal(step == Step.Reset, Model.HideData.Stock.Count == 0);
            TapStock();
            return;
        }

        Move(Targets(Model.CacheCards[step.CardId]).First(move =>
            step.IsToFoundation ? move.ToZone == Zone.Result : move.ToZone == Zone.Play && (int)move.ToHolderId == step.To));
    }

    /// <summary>Finishes all animations as the table view would, and returns the kinds of command it was given.</summary>
    public List<string> Animate()
    {
        List<BaseCmd> queue = [];
        Model.CmdData.Dispatch(queue);
        var names = queue.ConvertAll(cmd => cmd is ThreadCmd marker ? marker.ThreadType.ToString() : cmd.GetType().Name[..^3]);
        foreach (var cmd in queue)
        {
            cmd.IsPerforming = false;
            if (!cmd.IsSupportUndo)
            {
                CmdFactory.Recycle(cmd);
            }
        }

        Model.CmdData.Dispatch(queue);
        return names;
    }

    /// <summary>Writes the save file, reads it back into a new model and restores the game.</summary>
    public bool SaveAndRestore(Action<GameData>? damage = null)
    {
        DataMgr.SaveData();
        StoreMgr.Create();
        damage?.Invoke(GameData.Data);
        Model = ChessDataMgr.Create();
        Model.TipData.Load();
        return Model.RestoreGame();
    }

    public void Dispose() => Session.Dispose();

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private void Put(string cards, Zone zone, HolderId holder)
    {
        foreach (string card in Words(cards))
        {
            this[card].IsUnlock = char.IsUpper(card[1]);
            Model.AddCard(this[card], zone, holder);
        }
    }
}
