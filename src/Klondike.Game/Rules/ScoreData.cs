/*
 * OnOperateCard looks up the points of an action and queues them as a command through AddScoreCmd,
 * while AddScore multiplies points by the combo factor and adds them to the score. Score and
 * factor both live in root.Game, so this class keeps no state of its own.
 */
namespace Klondike.Game.Rules;

/// <summary>Turns card actions into points. Each scoring action raises a combo factor that multiplies it.</summary>
public sealed class ScoreData(ChessDataMgr root)
{
    private const int MaxFactor = 10;
    private const int FlipPoints = 5;
    private const int WasteToTableauPoints = 5;
    private const int TableauToFoundationPoints = 10;
    private const int WasteToFoundationPoints = 15;

    public int Score => root.Game.Score;

    public int ScoreFactor => root.Game.ScoreFactor;

    public void Load() => root.Game.Score = 0;

    public void Cleanup() => BreakFactor();

    public void AddFactor() => root.Game.ScoreFactor = Math.Min(MaxFactor, ScoreFactor + 1);

    public void BreakFactor() => root.Game.ScoreFactor = 0;

    /// <summary>Returns the points added.</summary>
    public int AddScore(int baseScore)
    {
        // Raised before the multiplication, so the first action after a break counts once: flips
        // from factor 0 give 5, then 10, and from the tenth on 50 each.
        AddFactor();
        int points = baseScore * ScoreFactor;
        root.Game.Score += points;
        return points;
    }

    public void OnOperateCard(CardOperateInfo info)
    {
        // Only a move by hand off a foundation ends the combo; the same move by another kind of
        // operation leaves it.
        if (info is { OperateType: CardOperateType.Manual, CardAction: CardAction.Move, FromZone: Zone.Result })
        {
            BreakFactor();
        }

        int points = (info.CardAction, info.FromZone, info.ToZone) switch
        {
            (CardAction.FlipFront, Zone.Play, _) => FlipPoints,
            (CardAction.Move, Zone.Hide, Zone.Result) => WasteToFoundationPoints,
            (CardAction.Move, Zone.Hide, Zone.Play) => WasteToTableauPoints,
            (CardAction.Move, Zone.Play, Zone.Result) => TableauToFoundationPoints,
            _ => 0,
        };
        // An undo earns nothing, even where its zones match a scoring pair.
        if (points > 0 && info.OperateType != CardOperateType.Undo)
        {
            AddScoreCmd(info.OperateType, points, info.CardId, info.CardAction == CardAction.FlipFront);
        }
    }

    public void AddScoreCmd(CardOperateType operate, int baseScore, int cardId, bool isFlip) =>
        root.CmdData.AddCmd(CmdFactory.CreatForScore(operate, root, new(baseScore, cardId, isFlip)), isSupportUndo: false);
}
