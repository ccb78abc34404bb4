/*
 * Turns card moves into text codes and collects them in the game's UserSequence. AddUserBehaviour
 * is the way in: it classes the move with GetOperateCode, lets CorrectLastBehaviour upgrade the
 * previous code, and only then appends the new one. The sequence, the last operation and the
 * on/off switch live in GameData, not here. Load sets the switch for a game, Cleanup clears all
 * three, and the getters read the sequence for reports.
 */
using System.Globalization;

namespace Klondike.Game.Rules;

/// <summary>What a move achieved.</summary>
public enum EffectiveType
{
    None,
    Collect,
    Flip,
    /// <summary>
    /// The move emptied a tableau pile, and the moved card was not a king.
    /// </summary>
    Neutral,
    Link,
}

/// <summary>
/// Writes a short code for each operation of a draw-one game, for analytics: a mark, then the two piles and the card count.
/// </summary>
public sealed class UserBehaviourData(ChessDataMgr root)
{
    internal const string PlayZoneNames = "ABCDEFG";
    internal const string ResultZoneNames = "1234";

    private const string HideZoneNames = "56";
    private const int PieceLength = 400;
    private const int MinPieceCount = 10;

    public bool IsEnable
    {
        get => Game.IsUserBehaviourEnable;
        private set => Game.IsUserBehaviourEnable = value;
    }

    private GameData Game => root.Game;

    public void Load() => IsEnable = !root.IsDraw3Mode;

    public void Cleanup()
    {
        IsEnable = false;
        Game.LastCardOperate = default;
        Game.UserSequence.Clear();
    }

    /// <summary>Records the action and returns its code, or nothing for an action that has none.</summary>
    public string? AddUserBehaviour(CardOperateInfo info)
    {
        bool isOperation = info is { CardAction: CardAction.Move, IsHead: true };
        // In this class only Load turns coding on again, so one such move ends it for the rest of
        // the game.
        if (root.IsDraw3Mode || (isOperation && info.OperateType == CardOperateType.ValmereBuff))
        {
            IsEnable = false;
        }

        if (!IsEnable || !isOperation || Game.LastCardOperate.OperateType == CardOperateType.MagicWand)
        {
            return null;
        }

        var (effect, mark) = GetOperateCode(info);
        // Stock operations and wand moves are complete as a mark; others get piles and count, so
        // an effective move of two cards from the first tableau pile to the third becomes eAC2.
        string code = mark[^1] is '#' or '@' or 'm' ? mark : mark + GetMoveCode(info);
        // Must run before the new code and operation are stored, as it needs the previous ones.
        CorrectLastBehaviour(effect, info);
        Game.UserSequence.Add(code);
        Game.LastCardOperate = info;
        if (info.IsDrag && code[0] == 'e')
        {
            Game.StepsDragSuccessNumList.Add(Game.Move + 1);
        }

        return code;
    }

    public string GetUserSequence() => string.Join(',', Game.UserSequence);

    /// <summary>The sequence cut to the length that an analytics value may have; nothing when coding is off.</summary>
    public List<string>? GetUserSequenceList()
    {
        if (!IsEnable)
        {
            return null;
        }

        // A sequence of 900 characters gives pieces of 400, 400 and 100, then seven empty ones. A
        // cut may fall inside a code, so the pieces must be joined before they are read.
        List<string> pieces = [.. GetUserSequence().Chunk(PieceLength).Select(piece => new string(piece))];
        pieces.AddRange(Enumerable.Repeat("", Math.Max(0, MinPieceCount - pieces.Count)));
        return pieces;
    }

    public int GetValidSuccess() => IsEnable ? Game.UserSequence.Count(GameSummaryWithUserBehaviour.IsEffective) : 0;

    public GameSummaryWithUserBehaviour GetGameSummaryWithUserBehaviour() => IsEnable && Game.UserSequence.Count >= 2
        ? GameSummaryWithUserBehaviour.Of(Game.UserSequence)
        : GameSummaryWithUserBehaviour.DefaultValue;

    /// <summary>
    /// Hexadecimal keeps the count to one character, up to D for a run of 13.
    /// </summary>
    private static string GetMoveCode(CardOperateInfo info) =>
        PileName(info.FromZone, info.FromHolder) + PileName(info.ToZone, info.ToHolder)
        + info.Num.ToString("X", CultureInfo.InvariantCulture);

    private static string PileName(Zone zone, HolderId holder) => zone switch
    {
        Zone.Play => PlayZoneNames.Substring((int)holder, 1),
        Zone.Hide => HideZoneNames.Substring((int)holder, 1),
        Zone.Result => ResultZoneNames.Substring((int)holder, 1),
        _ => "",
    };

    private (EffectiveType Effect, string Mark) GetOperateCode(CardOperateInfo info)
    {
        bool isInStock = info is { FromZone: Zone.Hide, ToZone: Zone.Hide };
        // An undo moves the cards the other way: undoing a draw (#) goes from waste to stock and
        // gives u#, and undoing a reset gives u@.
        bool isFromStock = info.FromHolder == HideZoneData.StockId;
        return info.OperateType switch
        {
            CardOperateType.QuickPlay => (EffectiveType.None, "q"),
            CardOperateType.AutoFill => (EffectiveType.None, "a"),
            CardOperateType.MagicWand => (EffectiveType.None, "m"),
            CardOperateType.Undo => (EffectiveType.None, !isInStock ? "u" : isFromStock ? "u@" : "u#"),
            _ when isInStock => (EffectiveType.None, isFromStock ? "#" : "@"),
            _ => GetEffect(info) is not EffectiveType.None and var effect ? (effect, "e") : (EffectiveType.None, "i"),
        };
    }

    /// <summary>
    /// Relies on the cards having left the source pile while the card beneath is not yet turned,
    /// since what remains there decides. A king that leaves an empty pile behind gains nothing.
    /// </summary>
    private EffectiveType GetEffect(CardOperateInfo info) => (info.FromZone, info.ToZone) switch
    {
        (not Zone.Result, Zone.Result) => EffectiveType.Collect,
        (Zone.Hide, Zone.Play) => EffectiveType.Link,
        (Zone.Play, Zone.Play) => root.PlayData.GetTheLastCard(info.FromHolder) switch
        {
            { IsUnlock: false } => EffectiveType.Flip,
            null when !root.CacheCards[info.CardId].IsKing => EffectiveType.Neutral,
            _ => EffectiveType.None,
        },
        _ => EffectiveType.None,
    };

    // A move without an effect of its own counts as effective once the next move shows what it prepared.
    private void CorrectLastBehaviour(EffectiveType effect, CardOperateInfo info)
    {
        var last = Game.LastCardOperate;
        if (last.OperateType == CardOperateType.None || Game.UserSequence is not [.., ['i', ..] lastCode])
        {
            return;
        }

        // A card brought down from a foundation to pile C, i1C1, has paid off when the next move
        // lands on C and uncovers a card or empties a pile.
        if (effect is EffectiveType.Flip or EffectiveType.Neutral
            && last is { FromZone: Zone.Result, ToZone: Zone.Play } && last.ToHolder == info.ToHolder)
        {
            Game.TargetToDealEffectNum++;
        }
        else if (effect == EffectiveType.Collect && (last.FromZone, last.FromHolder) == (info.FromZone, info.FromHolder))
        {
            Game.DealHelpEachOther++;
        }
        else
        {
            return;
        }

        // Pile names hold no small i, so only the mark changes: iAB1 followed by eA11 becomes
        // eAB1.
        Game.UserSequence[^1] = lastCode.Replace('i', 'e');
    }
}
