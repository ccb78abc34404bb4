namespace Klondike.Workbench;

/// <summary>Lays chosen cards on a running game's table. "Th" is the ten of hearts, and "-Th" lies face down.</summary>
public static class TableStage
{
    private const string Ranks = "A23456789TJQK";
    private const string Suits = "chds";

    private static ChessDataMgr Model => ChessDataMgr.Inst;

    public static CardData Card(string name) =>
        Model.CacheCards[(Suits.IndexOf(name[^1]) * Ranks.Length) + Ranks.IndexOf(name[^2])];

    public static CardView View(string name) => ChessViewMgr.Inst.CardViews[Card(name).Index];

    /// <summary>A pixel on the card's top edge, which shows even inside a column.</summary>
    public static Vector2 Grip(string name) => Screen.FromWorld(View(name).Node.ToWorld(new(0, 80)));

    /// <summary>Lays the columns out, each from its lowest card. All other cards go to the stock.</summary>
    public static void Lay(params string[] columns)
    {
        foreach (var card in Model.CacheCards)
        {
            Put(card, Zone.Hide, HideZoneData.StockId, faceUp: false);
        }

        foreach (var (index, column) in columns.Index())
        {
            foreach (string name in column.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                Put(Card(name), Zone.Play, (HolderId)index, faceUp: name[0] != '-');
            }
        }

        Show();
    }

    /// <summary>
    /// Lays the columns as <see cref="Lay"/> does, and gives the game the moves, time and score of a player who got there:
    /// every face-up card on another one was moved there, a column with fewer face-down cards than it was dealt turned
    /// the others up, and a player takes some detours and some seconds for each move.
    /// </summary>
    public static void LayPlayed(params string[] columns)
    {
        const int detours = 2, secondsAMove = 4, flipPoints = 10, movePoints = 5;
        Lay(columns);
        var piles = columns.Select(column => column.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        int moved = piles.Sum(pile => Math.Max(0, pile.Count(name => name[0] != '-') - 1));
        int turned = piles.Index().Sum(pile => Math.Max(0, pile.Index - pile.Item.Count(name => name[0] == '-')));
        GameSession.AsIfPlayed(seconds: moved * detours * secondsAMove, moves: moved * detours);
        Score((turned * flipPoints) + (moved * movePoints));
    }

    /// <summary>Puts the named cards on their suits' foundations, each suit from its ace up.</summary>
    public static void LayHome(params string[] cards)
    {
        foreach (var card in cards.Select(Card))
        {
            Put(card, Zone.Result, (HolderId)(card.Index / Ranks.Length), faceUp: true);
        }

        Show();
    }

    /// <summary>Sets the score, and the bar's count to it, as the points that a staged game earned.</summary>
    public static void Score(int score)
    {
        Messager.Dispatch(MessageCmd.OnRefreshTopScore, score - GameData.Data.Score);
        GameData.Data.Score = score;
    }

    /// <summary>Puts all cards on the foundations, without the game noticing the win.</summary>
    public static void LayWon()
    {
        LayHome([.. Model.CacheCards.Select(card => $"{Ranks[card.Index % Ranks.Length]}{Suits[card.Index / Ranks.Length]}")]);
    }

    private static void Put(CardData card, Zone zone, HolderId holder, bool faceUp)
    {
        Model.RemoveCard(card, card.ZoneType, card.HolderId);
        Model.AddCard(card, zone, holder);
        card.IsUnlock = faceUp;
    }

    private static void Show()
    {
        ChessViewMgr.Inst.RestoreGame();
        Model.TipData.Reset(isResetCheck: true);
        Messager.Dispatch(MessageCmd.OnCardNumTipStateChange);
    }
}
