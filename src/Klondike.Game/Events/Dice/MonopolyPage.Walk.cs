/*
 * Moves the corgi cell by cell to the square that the board already holds. Move runs MoveToNext
 * once for each point; that picks the next cell and the kind of jump, PlayCorgiMoveAnim plays the
 * jump with the timings in Steps, and Land makes the cell and its neighbours react. CurPlayerIndex
 * trails Board.CurGridIndex during the walk and meets it on the last step.
 */
using static Klondike.Game.Events.Dice.MonopolyDefine;

namespace Klondike.Game.Events.Dice;

// The corgi's walk after a throw. The board has already moved and paid by then, so the walk only shows it.
public sealed partial class MonopolyPage
{
    private const float BonusSeconds = 2.5f, RippleDelay = 0.1f;
    private const int FarthestRipple = 3;

    /// <summary>
    /// Keyed by the kind of jump and whether it is the last. MoveToNext produces just these four
    /// pairs: Prepare comes one cell before the destination and BigReward on it.
    /// </summary>
    private static readonly Dictionary<(MonopolyJumpAnimType, bool), Step> Steps = new()
    {
        [(MonopolyJumpAnimType.Common, false)] = new("MonopolyCorgiJump1", 0.08f, 0.23f, 0.40f, 0.43f),
        [(MonopolyJumpAnimType.Common, true)] = new("MonopolyCorgiJumpEnd", 0.08f, 0.23f, 0.40f, 0.92f),
        [(MonopolyJumpAnimType.Prepare, false)] = new("MonopolyCorgiJump2", 0.08f, 0.23f, 0.50f, 0.84f),
        [(MonopolyJumpAnimType.BigReward, true)] = new("MonopolyCorgiJump3", 0, 0.25f, 0.50f, 1.00f),
    };

    /// <summary>The cell's view, for a number clamped into the board.</summary>
    public MonopolyGridItem GetItemByGridIndex(int cell) => View.GridList[Math.Clamp(cell - 1, 0, GridCount - 1)];

    /// <summary>The two cells that lie that far ahead and behind, or the centre alone for no distance.</summary>
    public List<MonopolyGridItem> GetAroundItem(int centre, int radius)
    {
        if (radius <= 0)
        {
            return [GetItemByGridIndex(centre)];
        }

        // One correction is enough for a radius below 22: around cell 2 at radius 3 lie 5 and,
        // from -1 + 22, 21.
        int ahead = centre + radius, behind = centre - radius;
        return
        [
            GetItemByGridIndex(ahead > GridCount ? ahead - GridCount : ahead),
            GetItemByGridIndex(behind <= 0 ? behind + GridCount : behind),
        ];
    }

    private IEnumerator<Wait> Move(int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            yield return Wait.For(MoveToNext());
        }
    }

    private IEnumerator<Wait> MoveToNext()
    {
        int destination = Board.CurGridIndex;
        var type = ConfMonopolyGrid.Get(destination)?.GridType;
        // After cell 22 comes cell 1, so 5 points from 20 walk 21, 22, 1, 2, 3.
        int next = CurPlayerIndex >= GridCount ? StartGrid : CurPlayerIndex + 1;
        int beforeDestination = destination == StartGrid ? GridCount : destination - 1;
        // A top prize is announced one jump early: with a Reward3 on cell 3, cell 2 gets Prepare
        // and cell 3 BigReward. A throw has at least 2 points, so there is always a step for the
        // announcement.
        var kind = (next == beforeDestination && type == MonopolyGridType.Reward3) ? MonopolyJumpAnimType.Prepare
            : (next == destination && type == MonopolyGridType.Reward3) ? MonopolyJumpAnimType.BigReward
            : MonopolyJumpAnimType.Common;
        // Moved on before the jump is played, so the next call continues from this cell.
        CurPlayerIndex = next;
        yield return Wait.For(PlayCorgiMoveAnim(GetItemByGridIndex(next), kind, next == StartGrid, next == destination));
    }

    private IEnumerator<Wait> PlayCorgiMoveAnim(MonopolyGridItem target, MonopolyJumpAnimType kind, bool isStart, bool isLast)
    {
        if (!Steps.TryGetValue((kind, isLast), out var step))
        {
            yield break;
        }

        var token = View.MonopolyCorgi;
        token.Play(step.Clip);
        Tween.Sequence().Interval(step.Delay).Append(token.MoveTo(target.Position, step.MoveSeconds).Eased(Ease.Linear))
            .Targeting(token);
        yield return Wait.Seconds(step.Landing);
        Land(target, kind, isLast);
        // The start cell shows its prize even when the walk only passes it, matching the payment
        // for passing.
        if (isStart || isLast)
        {
            target.PlayRewardAnim();
        }

        if (step.Whole > step.Landing)
        {
            // The rest of the clip has to end before the next jump: a common last step waits 0.92
            // - 0.40 = 0.52 s here.
            yield return Wait.Seconds(step.Whole - step.Landing);
        }
    }

    private void Land(MonopolyGridItem cell, MonopolyJumpAnimType kind, bool isLast)
    {
        if (!isLast)
        {
            cell.PlayHitAnim(kind, isLastStep: false);
        }
        else if (kind == MonopolyJumpAnimType.BigReward)
        {
            cell.PlayHitAnim(MonopolyJumpAnimType.BigReward, isLastStep: true);
            PfxMgr.Inst.Show(new PfxInfo(PfxType.MonopolyBonus)
            {
                Parent = View.RewardEffectParent,
                OriginPos = cell.Position,
                TargetPos = cell.Position,
                Duration = BonusSeconds,
            });
            // The ripple reaches two cells at each distance, after 0.1, 0.2 and 0.3 s, and grows
            // weaker outwards.
            for (int distance = 1; distance <= FarthestRipple; distance++)
            {
                foreach (var around in GetAroundItem(cell.Index, distance))
                {
                    around.PlayAroundHitAnim(distance, distance * RippleDelay);
                }
            }
        }
        else if (cell.GridType == MonopolyGridType.Empty)
        {
            cell.PlayHitAnim(kind, isLastStep: true);
        }
        else
        {
            cell.PlayHitAnim(MonopolyJumpAnimType.Common, isLastStep: true);
            foreach (var around in GetAroundItem(cell.Index, 1))
            {
                // The direct neighbours get distance 3 on purpose of its clip, the gentlest of the
                // ripple, so an ordinary landing stirs less than a top prize.
                around.PlayAroundHitAnim(FarthestRipple, RippleDelay);
            }
        }
    }

    /// <summary>One jump: its clip, when the move starts and how long it takes, when it lands and when it is over.</summary>
    private readonly record struct Step(string Clip, float Delay, float MoveSeconds, float Landing, float Whole);
}
