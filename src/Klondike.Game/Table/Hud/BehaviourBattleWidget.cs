/*
 * Shows both sides' counts in a battle and which side leads. Game start sets the visibility and
 * draws at once, while later step updates animate; both end in UpdateProgress, which does nothing
 * outside a battle.
 */
namespace Klondike.Game.Table.Hud;

/// <summary>How a battle stands: the cards that each side has on its foundations, and a crown on the leader.</summary>
public sealed class BehaviourBattleWidget : BehaviourWidget
{
    private bool isPlayerRank1;

    public BehaviourBattleWidget() => this.Hidden().With(
        Player.Dock(Anchor.Left), Opponent.Dock(Anchor.Right), Look.Text("BattleVersus", Styles.Hero with { Size = 56 }));

    public BattleSide Player { get; } = new(Tone.Blue, direction: 1);

    public BattleSide Opponent { get; } = new(Tone.Red, direction: -1);

    private static bool IsShow => Contains.NowGameType == GameType.Battle;

    public override void Apply()
    {
        Subscriptions.Add(MessageCmd.OnChessGameStart, OnGameStart);
        Subscriptions.Add(MessageCmd.OnBattleStepUpdate, () => UpdateProgress(isImmediate: false));
    }

    public override void DisApply()
    {
        Active = false;
        base.DisApply();
    }

    private void OnGameStart()
    {
        Active = IsShow;
        if (IsShow)
        {
            UpdateProgress(isImmediate: true);
            Opponent.Avatar.Sprite = BattleHandler.GetFakePlayerIcon();
            Player.Avatar.Sprite = StatisticsHandler.GetPlayerHeadIcon();
        }
    }

    private void UpdateProgress(bool isImmediate)
    {
        if (!IsShow)
        {
            return;
        }

        // Without a fake player the opponent's count is 0, so the player leads from the start.
        var (own, other) = (BattleHandler.GetResultCount(), BattleDataMgr.Inst.BattleFakePlayer?.Step ?? 0);
        Player.ShowCount(own, isImmediate);
        Opponent.ShowCount(other, isImmediate);
        // The lead is redrawn when it changes hands, or on an immediate update, where the
        // remembered flag may still be an earlier game's. A tie goes to the player: at 3 to 3 the
        // player leads, at 3 to 4 the opponent does.
        if (isImmediate || isPlayerRank1 != (own >= other))
        {
            isPlayerRank1 = own >= other;
            Player.ShowLead(isPlayerRank1, isImmediate);
            Opponent.ShowLead(!isPlayerRank1, isImmediate);
        }
    }
}
