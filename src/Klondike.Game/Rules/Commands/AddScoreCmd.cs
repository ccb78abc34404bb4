namespace Klondike.Game.Rules.Commands;

/// <summary>The points of one card action, before the combo factor.</summary>
public readonly record struct ScoreInfo(int BaseScore, int CardId, bool IsFlip);

/// <summary>Adds points, which are never taken back.</summary>
public sealed class AddScoreCmd : BaseCmd
{
    public ScoreInfo Info { get; private set; }

    public int ScoreAdded { get; private set; }

    public void Init(CardOperateType operate, ChessDataMgr model, ScoreInfo info)
    {
        Init(operate, model);
        Info = info;
        Order = info.IsFlip ? CmdOrder.Normal : CmdOrder.WaitIdle;
    }

    public override void DoCmd() => ScoreAdded = Root.ScoreData.AddScore(Info.BaseScore);

    public override void Release()
    {
        base.Release();
        (Info, ScoreAdded) = (default, 0);
    }
}
