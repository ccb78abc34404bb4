/*
 * Plays what the dig has already decided: the data has changed before these motions begin, so they
 * work from the DigResult and round numbers handed to them. Short effects go through Show, while
 * the find's flight and the change of round are routines that wait out each stage by the clock.
 * Effects, kept tweens and routines are gathered in lists, which ClearAnim empties when the
 * motions must end early. Changing a duration therefore means checking the waits that were added
 * up from it.
 */
using static Klondike.Game.Events.Dig.MinerDefine;

namespace Klondike.Game.Events.Dig;

// The dig's motions: shovels arriving, a tile knocked away, a find flying home, and the next garden's bed.
public sealed partial class MinerPage
{
    private const float StageSeconds = 0.3f, StepSeconds = 1, FlyStart = 0.66f, RoundDoneSeconds = 1, BoxHitSeconds = 0.3f;
    private const float TileBreakSeconds = 1.2f, BreakWait = 0.5f, MostBreakDelay = 0.15f, PopStep = 0.1f;
    private const float FlyDelay = 0.5f, FlyStay = 0.5f, FlyDuration = 0.5f;

    /// <summary>How much larger than on the bed the find stands before it flies; it rises to this out of the soil.</summary>
    public const float FlyScale = 1.15f;

    /// <summary>
    /// What ClearAnim has to hand back; an effect shown with isKept false is not in it.
    /// </summary>
    private readonly List<PfxInfo> pfxInfos = [];
    private readonly List<Tween> tweens = [];
    /// <summary>
    /// Held apart from the list because each knock replaces the one before; default means that
    /// there is none.
    /// </summary>
    private PfxInfo knockPfxInfo;

    private readonly List<Routine> sequences = [];

    /// <summary>Collections and round changes are still playing.</summary>
    public bool IsAnimating => sequences.Exists(routine => routine.IsRunning);

    private void Keep(Tween tween) => tweens.Add(tween);

    private void Show(PfxInfo info, bool isKept = true)
    {
        PfxMgr.Inst.Show(info);
        if (isKept)
        {
            pfxInfos.Add(info);
        }
    }

    private void ShowHammerFly(int count)
    {
        // The pointer is held until CountShovels completes. Each stage starts in the OnFinish of
        // the one before, from pop-up to flight to count, so a stage added between them must pass
        // the chain on.
        HoldPointer(true);
        SayWhatAGameBrings(count);
        string label = $"+{count}";
        // They were won in a game, so they rise on the way into one rather than from a covered tile of the bed: beside its
        // words, which they would hide while they swell in, on the side of the counter that they then swoop to.
        var buttons = View.GameButtonGroup.View;
        var button = buttons.ContinueGameButton.Active ? buttons.ContinueGameButton : buttons.PlayGameButton;
        // The layout must be settled before the world rectangles below are read.
        LayoutGroup.RebuildAll(button);
        // World units for one unit of the button's own size. A button 300 wide that covers 600
        // gives 2, so the shovel's reach of 106 becomes 212.
        float unit = button.WorldRect.Width / button.Width;
        // The right edge of the words that show on the button; with none, its centre serves
        // instead.
        float words = button.GetAll<Label>().Where(text => text.Text.Length > 0 && IsOn(text, button))
            .Select(text => text.WorldRect.Max.X).DefaultIfEmpty(button.WorldRect.Center.X).Max();
        var from = new Vector2(words + (MinerAssets.ShovelReach * unit), button.WorldRect.Center.Y);
        Tween.Sequence().Interval(0.3f).Call(() => AudioMgr.Inst.PlaySound(SoundIndex.MinerStickerGet)).Targeting(View.Panel);
        Show(new PfxInfo(PfxType.MinerHammerAppear)
        {
            OriginPos = from,
            TargetPos = from,
            DelayTime = 0.3f,
            Duration = 0.9f,
            Arg1 = label,
            OnFinish = _ => Show(new PfxInfo(PfxType.MinerHammerCollect)
            {
                InfoAssetType = PfxInfoAssetType.MinerHammerCollect,
                OriginPos = from,
                TargetPos = View.Icon.Position,
                Duration = 0.5f,
                Arg1 = label,
                OnFinish = _ => CountShovels(),
            }),
        });
    }

    // The page is still opening, so what shows on the button is read from the switches under it.
    private static bool IsOn(Node node, Node under)
    {
        // The climb stops at the button without asking whether the button itself is active.
        for (var at = node; at is not null && at != under; at = at.Parent)
        {
            if (!at.Active)
            {
                return false;
            }
        }

        return true;
    }

    private void CountShovels()
    {
        AudioMgr.Inst.PlaySound(SoundIndex.PropGet);
        View.EffectGlow.Play();
        // Both ends are fixed here, so the running number ignores shovels that arrive meanwhile;
        // the call after it writes the live count.
        int from = Dig.DisplayedShovelCount, to = Dig.ShovelCount;
        Tween.Sequence()
            .Append(View.Icon.ScaleTo(1.3f, 0.1f))
            .Append(View.Icon.ScaleTo(1, 0.1f))
            .Insert(0, Tween.Value(from, to, 0.3f, count => View.PropNum.SetText($"{(int)MathF.Round(count)}")))
            .Call(() =>
            {
                // Stored after the number has run, since the run takes its start from this value.
                Dig.SynDisplayedShoveCount();
                View.PropNum.SetText($"{Dig.ShovelCount}");
            })
            .Interval(0.2f)
            .Targeting(View.PropNum)
            .OnComplete(() =>
            {
                SayWhatAGameBrings();
                TryShowGuide();
                HoldPointer(false);
            });
    }

    private void ShowKnockGridAnim(MinerGridItem tile, bool isLight)
    {
        // One knock at a time: it lasts 2.2 seconds, so a quick second dig recycles the first
        // one's shovel.
        if (knockPfxInfo != default)
        {
            PfxMgr.Inst.RecyclePfx(knockPfxInfo);
        }

        var at = tile.Position;
        knockPfxInfo = new PfxInfo(PfxType.MinerKnockGrid) { Parent = View.AnimParent3, OriginPos = at, TargetPos = at, Duration = 2.2f };
        PfxMgr.Inst.Show(knockPfxInfo);
        // The burst and the crumbs share a delay of 0.1 seconds, the moment at which the shovel's
        // swing reaches its lowest angle.
        Show(new PfxInfo(PfxType.MinerBomb) { Parent = View.AnimParent2, OriginPos = at, TargetPos = at, DelayTime = 0.1f, Duration = 1 });
        BreakTile(tile, isLight, delay: 0.1f);
    }

    /// <summary>The tile bursts into crumbs; it vanishes only when they fly, so that no frame shows a hole.</summary>
    private void BreakTile(MinerGridItem tile, bool isLight, float delay)
    {
        var at = tile.Position;
        Show(new PfxInfo(isLight ? PfxType.MinerCubeLight : PfxType.MinerCubeDark)
        {
            Parent = View.AnimParent1,
            OriginPos = at,
            TargetPos = at,
            DelayTime = delay,
            Duration = TileBreakSeconds,
            Arg1 = new ParticleSizeInfo(tile.GetGridScale().X, () =>
            {
                tile.SetActive(false);
                AudioMgr.Inst.PlaySound(SoundIndex.MinerHammer);
                VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level3);
            }),
        });
    }

    /// <summary>
    /// Kept in the list so that IsAnimating can see it and ClearAnim can stop it.
    /// </summary>
    private void ShowCollectionAnim(DigResult result, bool hasBox, TreasureBoxResult? box) =>
        sequences.Add(View.StartRoutine(InterShowCollectionAnim(result, hasBox, box)));

    private IEnumerator<Wait> InterShowCollectionAnim(DigResult result, bool hasBox, TreasureBoxResult? box)
    {
        // Play is barred until the find has landed and, if a box was won, until that box is
        // opened. A won box also keeps ChessRaycast active, which InterShowStageChangeAnim
        // switches off once the next grid stands.
        View.GameButtonGroup.SetButtonInteractable(false, "TalviGardenPlayWaitText");
        (areArrowsAllowed, View.ChessRaycast.Active) = (false, hasBox);
        RefreshArrows();
        yield return Wait.Seconds(FlyStart);
        // With a start of 0.66 and a flight of 2.5 seconds, the find takes 3.16 seconds in all.
        yield return Wait.Seconds(ShowCollectionFlyAnim(result));
        areArrowsAllowed = true;
        RefreshArrows();
        // A find that did not finish its round ends here.
        if (!hasBox || box is null)
        {
            View.GameButtonGroup.SetButtonInteractable(true);
            yield break;
        }

        // RewardRound is the round of the dig, even though CurRound may have moved on; it counts
        // from 1 and the lists from 0.
        if (GetGroup(result.RewardRound - 1) is { } group)
        {
            Show(new PfxInfo(PfxType.MinerCollectAll)
            {
                Parent = group,
                OriginPos = group.Position,
                TargetPos = group.Position,
                Duration = RoundDoneSeconds,
            });
        }

        AudioMgr.Inst.PlaySound(SoundIndex.MinerLevelUp);
        yield return Wait.Seconds(RoundDoneSeconds);
        boxItems.ElementAtOrDefault(result.RewardRound - 1)?.ShowHitAnim(new(1.2f, 1.2f));
        yield return Wait.Seconds(BoxHitSeconds);
        // The move to the next round hangs on the callback, so it waits for the box.
        OpenBox(box, result.RewardRound - 1, () => AfterOpenbox(result));
        View.GameButtonGroup.SetButtonInteractable(true);
    }

    /// <summary>Flies the find from the bed into its garden's slot; answers how long that takes.</summary>
    private float ShowCollectionFlyAnim(DigResult result)
    {
        // The slot is clamped to index the page's own places, but the index is not: -1 gives slot
        // 0 and no target, which takes the early return below.
        int index = result.CollectionId, slot = Math.Clamp(index, 0, ItemsPerRound - 1);
        var group = GetGroup(result.RewardRound - 1);
        var source = View.Collections[slot];
        var start = View.CollectionAnimPos[slot].Position;
        var target = group?.GetCollectionImage(index);
        var sprite = source.Sprite;
        AudioMgr.Inst.PlaySound(SoundIndex.MinerStickerGet);
        source.Active = false;
        // Raises the find where it lies from scale 1 to 1.15 in 0.5 seconds. The flight below
        // starts after the same 0.5 seconds at 1.15, so the two join without a jump.
        Show(new PfxInfo(PfxType.MinerCollectionFly)
        {
            InfoAssetType = PfxInfoAssetType.MinerCollectionScale,
            Parent = View.AnimParent1,
            OriginPos = start,
            TargetPos = start,
            Arg1 = new SpriteInfo(sprite) { IsNativeSize = true },
        });

        // With nowhere to fly, the same time is answered, so the routine keeps its pace.
        if (group is null || target is null || sprite is null)
        {
            return FlyDelay + FlyStay + FlyDuration + StepSeconds;
        }

        // The flight is drawn in the bed, which a tall screen grows more than the gardens' bar, so it shrinks by the
        // difference to land at the slot's size.
        var bgScale = group.GetBgScale() * group.WorldScale / View.AnimParent1.WorldScale;
        // The find is drawn at its sprite's own size, so the end scale is slot over sprite: 120
        // over 240 gives 0.5 where both parents have the same scale.
        var native = sprite.Size;
        Show(new PfxInfo(PfxType.MinerCollectionFly)
        {
            Parent = View.AnimParent1,
            OriginPos = start,
            TargetPos = target.Position,
            DelayTime = FlyDelay,
            StayTime = FlyStay,
            Duration = FlyDuration,
            Move = new(Ease.InCubic, Ease.InQuart),
            Scale = new(new Vector2(FlyScale), new Vector2(bgScale.X * target.Width / native.X, bgScale.Y * target.Height / native.Y)),
            Arg1 = new SpriteInfo(sprite) { IsNativeSize = true, OriginColor = Color.White, TargetColor = target.Color },
            OnFinish = _ => FillSlot(group, index, target, sprite),
        });
        return FlyDelay + FlyStay + FlyDuration + StepSeconds;
    }

    private void FillSlot(MinerCollectionGroup group, int index, Image target, Sprite sprite)
    {
        // The landing effect has the picture as its parent, so the picture is made active first
        // but not yet drawn.
        group.SetCollectionActive(index, isActive: true, isPreAnim: true);
        AudioMgr.Inst.PlaySound(SoundIndex.PropGet);
        VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level3);
        var at = target.Position;
        Show(new PfxInfo(PfxType.MinerCollectSingle) { Parent = group, OriginPos = at, TargetPos = at, Duration = 1 });
        var landing = new PfxInfo(PfxType.MinerCollectionFly)
        {
            InfoAssetType = PfxInfoAssetType.MinerCollectionScale2,
            Parent = target,
            OriginPos = at,
            TargetPos = at,
            Arg1 = new SpriteInfo(sprite) { Size = target.Size, OriginColor = target.Color, TargetColor = target.Color },
        };
        // Fills in the preset's duration, 0.3 seconds, which the initializer above leaves unset
        // and the next line needs.
        PfxMgr.Inst.MatchingInfoAsset(ref landing);
        float settle = Math.Max(0, landing.Duration);
        Show(landing with
        {
            OnFinish = _ =>
            {
                // The real picture is drawn as the landing effect ends; its shadow then waits the
                // same time again before it fades in.
                group.SetCollectionActive(index, isActive: true, isPreAnim: false);
                group.ShowShadowFade(index, settle);
            },
        });
    }

    private void ShowStageChangeAnim(int oldRound, int newRound) =>
        sequences.Add(View.StartRoutine(InterShowStageChangeAnim(oldRound, newRound)));

    private IEnumerator<Wait> InterShowStageChangeAnim(int oldRound, int newRound)
    {
        bool anyBroke = false;
        // A round ends when its items are found, so tiles with nothing beneath may still be
        // covered. They burst at slightly different moments, and the wait below is skipped when
        // there are none.
        foreach (var tile in View.GridItems.Where(tile => tile.Active && tile.IsActive))
        {
            anyBroke = true;
            tile.SetActive(false);
            BreakTile(tile, tile.IsLight, Rng.Range(0, MostBreakDelay));
        }

        yield return Wait.Seconds(anyBroke ? BreakWait : 0);
        // The manager leaves the round at 5 after the last one, so equal numbers mean that no new
        // bed follows.
        if (oldRound == newRound)
        {
            View.FinishDesc.Active = Dig.IsAllRoundFinish;
            SayWhatAGameBrings();
            yield break;
        }

        boxItems.ElementAtOrDefault(oldRound - 1)?.SetCurState(false);
        float steps = Math.Max(boxItems.Count - 1, 1);
        // Five boxes have four gaps: going from round 2 to 3 the bar runs from 1/4 to 2/4. Setting
        // the start first corrects a bar that stood elsewhere.
        View.Progress.FillAmount = (oldRound - 1) / steps;
        Keep(Tween.To(() => View.Progress.FillAmount, fill => View.Progress.FillAmount = fill, oldRound / steps, StageSeconds)
            .Targeting(View.Progress));
        yield return Wait.Seconds(StageSeconds);

        boxItems.ElementAtOrDefault(newRound - 1)?.SetCurState(true);
        SnapList(newRound - 1);
        int rows = BoardRows();
        SetBoardBackground(rows, animate: true);
        yield return Wait.Seconds(StageSeconds);

        ShowGrid(isPreAnim: true);
        yield return Wait.Frame;
        foreach (var tile in View.GridItems.Take(rows * rows).Where(tile => tile.Active))
        {
            // The tiles pop up in diagonals from the top-left corner: (0, 0) at once, (1, 2) after
            // 0.3 seconds.
            tile.ShowGridCreate((tile.Info.X + tile.Info.Y) * PopStep);
        }

        // Waits for the last corner: with 4 rows, 6 steps of 0.1 plus 0.45 make 1.05 seconds. The
        // 0.45 has to match the pop time in MinerGridItem.
        yield return Wait.Seconds((((2 * rows) - 2) * PopStep) + 0.45f);
        View.ChessRaycast.Active = false;
        ShowCollections();
    }

    private void ClearAnim()
    {
        // Kept tweens are completed, which leaves the progress bar at its goal. Routines are only
        // stopped, so their remaining steps do not run and the page's state has to be set anew by
        // other means.
        tweens.ForEach(tween => tween.Kill(complete: true));
        tweens.Clear();
        sequences.ForEach(routine => routine.Stop());
        sequences.Clear();
        pfxInfos.ForEach(info => PfxMgr.Inst.RecyclePfx(info));
        pfxInfos.Clear();
        // Back to its pool: left on the hidden page, each visit cut short would build another shovel.
        if (knockPfxInfo != default)
        {
            PfxMgr.Inst.RecyclePfx(knockPfxInfo);
            knockPfxInfo = default;
        }

        View.EffectGlow.Stop();
    }
}
