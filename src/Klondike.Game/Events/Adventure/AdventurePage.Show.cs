/*
 * Tells the round's last step as one timed sequence. PrepareAnim sets the page back to the picture
 * before the step and starts ShowAnim, which launches the flights, the octopus and the sinking
 * island with computed delays, then steps the level and player counters one after the other. The
 * effects run on their own, and the routine only waits for lengths worked out beforehand. The
 * flights take their origins from the avatars still on the map, so those are recycled only after
 * the flights are built. Each effect is also kept in showingPfx, which Clear empties.
 */
namespace Klondike.Game.Events.Adventure;

// The step of the round told once: flights, octopus, the island going under, and the counters. Every wait is the length
// of what it waits for, read from the effects' own timings, so nothing runs ahead of the picture.
public sealed partial class AdventurePage
{
    private const float RealPlayerJumpDelay = 0.4f, AIJumpDelay = 0.1f;
    private const float OctopusDuration = 3.25f, IslandDestroyDuration = 1.66f;
    /// <summary>
    /// Counted from the landing of the last survivor: the losers fall 1.5 s after it and the island
    /// sinks at 1.66 s, while on the first step the minus lets the losers jump half a second before
    /// it.
    /// </summary>
    private const float OctopusFallDelay = 1.5f, OctopusIslandDelay = 1.66f, FirstJumpDelay = -0.5f;
    private const float NumScaleDuration = 0.15f, LevelNumEffectDuration = 0.1f, PlayerNumEffectDuration = 0.5f;
    private const float NumberInterval = 0.05f, BombSeconds = 1, LevelSettleSeconds = 0.3f;

    private static readonly Vector2 NumScale = new(1.2f, 1.2f);

    private void PrepareAnim()
    {
        View.LevelNumText.Scale = View.PlayerNumText.Scale = Vector2.One;
        if (!hasAnim)
        {
            return;
        }

        // Prepare has already drawn the state after the step, so everything is set back: with 60
        // players left and 20 removed, the counter starts again at 80.
        ShowLevel(lastLevel);
        ShowPlayers(curPlayersNum + lastRemoveNum);
        SetAllIslandState(isPreAnim: true);
        RecyclePlayerGroup();
        ShowPlayerGroup(isPreAnim: true);
        StartRoutine(ShowAnim());
    }

    private IEnumerator<Wait> ShowAnim()
    {
        var buttons = View.GameButtonGroupGameButtonGroup;
        buttons.SetButtonInteractable(false, "AdventurePlayWaitText");
        float stand = ShowStandPlayerFly();
        if (lastLevel != 0)
        {
            ShowOctopus(stand);
            ShowJumpPlayerFly(stand + OctopusFallDelay);
            // Only now, since both kinds of flight read positions and faces from the avatars on
            // the map. It also empties placedStand, without which each landing would find its slot
            // taken and put nobody down.
            RecyclePlayerGroup();
            ShowIslandDestroy(stand + OctopusIslandDelay);
            yield return Wait.Seconds(stand + OctopusIslandDelay + IslandDestroyDuration);
        }
        else
        {
            float jump = ShowJumpPlayerFly(stand + FirstJumpDelay);
            RecyclePlayerGroup();
            yield return Wait.Seconds(jump);
            // No island sinks on the first step, so there is no sinking effect to call this when
            // it finishes.
            TryShowFailBalloon();
        }

        yield return Wait.For(Pulse(View.LevelNumText, up: true));
        // After a loss PlayerIsland is lastLevel, so the level counts from a number to itself.
        Count(View.LevelNumText, View.LevelNumIncreaseNumEff, lastLevel, PlayerIsland, LevelNumEffectDuration, LevelText);
        yield return Wait.Seconds(LevelNumEffectDuration);
        yield return Wait.For(Pulse(View.LevelNumText, up: false));
        // The shrink has used 0.15 s of the 0.3 s pause, so only the rest is waited.
        yield return Wait.Seconds(LevelSettleSeconds - NumScaleDuration);
        yield return Wait.For(Pulse(View.PlayerNumText, up: true));
        Count(View.PlayerNumText, View.PlayerNumIncreaseNumEff, curPlayersNum + lastRemoveNum, curPlayersNum, PlayerNumEffectDuration, PlayersText);
        yield return Wait.Seconds(PlayerNumEffectDuration);
        yield return Wait.For(Pulse(View.PlayerNumText, up: false));

        buttons.SetButtonInteractable(true);
        if (isRoundWin)
        {
            LeaveWithReward();
        }
    }

    /// <summary>A counter grows before it steps and shrinks back after.</summary>
    private static IEnumerator<Wait> Pulse(LangText counter, bool up)
    {
        var tween = counter.ScaleTo(up ? NumScale : Vector2.One, NumScaleDuration)
            .Eased(up ? CurveDefine.CommonScaleIn : CurveDefine.RaceSkinScale);
        yield return Wait.Seconds(NumScaleDuration);
        // Lands on the exact final scale even if the wait ends a moment before the tween.
        tween.Complete();
    }

    private void Count(LangText counter, IncreaseNumberEffect effect, long from, long to, float seconds, Func<long, string> format) =>
        effect.Show(
            from,
            to,
            NumberInterval,
            seconds,
            () =>
            {
                Show(new(PfxType.AdvBomb) { OriginPos = counter.Position, Duration = BombSeconds });
                AudioMgr.Inst.PlaySound(SoundIndex.LightBoom);
            },
            format,
            () => AudioMgr.Inst.PlaySound(SoundIndex.NumberChange));

    private void Show(PfxInfo info)
    {
        // Entries stay after their effect has ended; Clear hands them all back and empties the
        // list.
        showingPfx.Add(info);
        PfxMgr.Inst.Show(info);
    }

    private static float LengthOf(PfxInfo info)
    {
        // The flights set no Duration of their own, so the asset's values are matched in before
        // the sum. A negative delay counts as none.
        PfxMgr.Inst.MatchingInfoAsset(ref info);
        return info.Duration + info.StayTime + Math.Max(info.DelayTime, 0);
    }

    /// <returns>How long until the last of them has landed.</returns>
    private float ShowStandPlayerFly()
    {
        var to = GetIslandItem(level);
        // The player, first in standNames unless lost, gets a head start: with three others
        // behind, the starts are 0, 0.4, 0.5 and 0.6 s.
        float stagger = 0, length = 0;
        foreach (var (index, name) in standNames.Index())
        {
            bool isPlayer = name == RealPlayerIndex;
            var flight = new PfxInfo(PfxType.PlayerAnim)
            {
                InfoAssetType = PfxInfoAssetType.AdventurePlayerStand,
                Parent = isPlayer ? View.RealPlayerParentTrans : View.StandAnimParentTrans,
                OriginPos = showingStandPlayers[index].Position,
                TargetPos = to.GetPlayerParent(CrowdSlot(index, isStand: true), isPlayer).Position,
                StayTime = stagger,
                Arg1 = new PlayerAnimExtraInfo(PlayerAnimPfx.HopClip, showingStandPlayers[index].AiIndex, isPlayer, IsFirstSibling: true),
            };
            (int parentIndex, int aiIndex) = (index, name);
            flight.OnFinish = _ =>
            {
                // A resize may have put everybody in place already.
                if (!placedStand.Contains(parentIndex))
                {
                    SetPlayer(GetIslandItem(level), parentIndex, aiIndex, isStand: true);
                }
            };
            Show(flight);
            // The stagger only grows, so the last flight built is the last to land.
            length = LengthOf(flight);
            stagger += isPlayer ? RealPlayerJumpDelay : AIJumpDelay;
        }

        return length;
    }

    /// <returns>How long until the last of them is in the sea.</returns>
    private float ShowJumpPlayerFly(float stayTime)
    {
        var places = GetIslandItem(lastLevel).GetRandomFallTrans(jumpNames.Count);
        float length = 0;
        // Fewer fall places than losers means fewer flights. Places are handed out from the end,
        // so with three of them the first loser takes places[2].
        for (int i = 0; i < Math.Min(places.Length, jumpNames.Count); i++)
        {
            bool isPlayer = jumpNames[i] == RealPlayerIndex;
            var flight = new PfxInfo(PfxType.PlayerAnim)
            {
                InfoAssetType = PfxInfoAssetType.AdventurePlayerJump,
                Parent = isPlayer ? View.RealPlayerParentTrans : View.JumpAnimParentTrans,
                OriginPos = showingJumpPlayers[i].Position,
                TargetPos = places[^(i + 1)].Position,
                StayTime = stayTime,
                Arg1 = new PlayerAnimExtraInfo(PlayerAnimPfx.JumpClip, showingJumpPlayers[i].AiIndex, isPlayer, IsFirstSibling: false),
            };
            Show(flight);
            length = LengthOf(flight);
        }

        return length;
    }

    private void ShowOctopus(float delay)
    {
        var ground = GetIslandItem(lastLevel).IslandSize;
        Show(new(PfxType.AdventureOctopus)
        {
            Parent = View.OctopusAnimParentTrans,
            OriginPos = ground.Position,
            DelayTime = delay,
            Duration = OctopusDuration,
            Arg1 = new AdventureOctopusExtraInfo(ground.Size),
        });
    }

    /// <summary>
    /// The effect sinks a copy made from the sprite. The real island is hidden when the copy starts
    /// playing, not now, so that it stays in sight through the delay.
    /// </summary>
    private void ShowIslandDestroy(float delay)
    {
        var island = GetIslandItem(lastLevel);
        Show(new(PfxType.IslandDestroy)
        {
            Parent = island.Island,
            OriginPos = island.Island.Position,
            DelayTime = delay,
            Duration = IslandDestroyDuration,
            Arg1 = new IslandDestroyExtraInfo(() => island.SetIslandState(IslandState.Hide), island.Island.Sprite),
            OnFinish = _ => TryShowFailBalloon(),
        });
    }

    private void TryShowFailBalloon()
    {
        var island = GetIslandItem(lastLevel);
        // SetAllIslandState left this island Normal, as it breaks only those below lastLevel.
        island.SetIslandState(IslandState.Destroy);
        if (isFailAnim)
        {
            island.ShowFailBalloon(PlayerIsland, View.FailBalloonGroupTrans);
        }
    }
}
