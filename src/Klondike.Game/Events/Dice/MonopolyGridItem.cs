/*
 * Draws one cell and plays its reactions, while the page decides when. Enter binds the cell to a
 * row of the grid table and must come before any animation, because the prize animation reads the
 * type and prize stored there. During a walk the page calls PlayHitAnim when the token lands,
 * PlayAroundHitAnim on neighbours and PlayRewardAnim where a prize is shown; none of these pays
 * anything. Exit forgets the binding, puts the tile back at rest and recycles the effects gathered
 * in pfxInfoList.
 */
namespace Klondike.Game.Events.Dice;

/// <summary>One cell of the dice board: its wooden tile, the prize it pays, and how it answers the token.</summary>
public sealed class MonopolyGridItem : Node
{
    public const float Side = 140;
    public const string Atlas = "Atlas/Monopoly";

    private const float RewardFlyRise = 1.7f * MonopolyDefine.SceneUnit;

    /// <summary>
    /// The clips move this inner node and not the cell itself, so Position stays steady as the
    /// token's target and the origin of effects.
    /// </summary>
    private readonly Node content;
    private readonly Image bg;
    private readonly Image propIcon;
    private readonly LangText propCountText;
    private readonly ClipPlayer anim;
    private readonly Image finishGo;
    private readonly List<PfxInfo> pfxInfoList = [];
    private PropType propType;
    private int propNum;

    public MonopolyGridItem()
    {
        bg = new Image($"{Atlas}/monopoly_wood_1").Fill();
        propIcon = new Image().At(0, 10).Sized(84);
        propCountText = Look.Plain("", Styles.Outlined with { Size = Styles.SmallestSize }).From(Anchor.Bottom, 0, 22);
        finishGo = new Image($"{Atlas}/monopoly_finish").Fill().Hidden();
        content = new Node().Sized(Side).With(bg, finishGo, propIcon, propCountText);
        this.Sized(Side).With(content);
        anim = Attach(new ClipPlayer(
            Press("MonopolyGridItemHit1", depth: 10, seconds: 0.3f),
            Press("MonopolyGridItemHit2", depth: 18, seconds: 0.45f),
            Pop("MonopolyGridItemHit3", rise: 26, swell: 1.18f, seconds: 0.6f),
            Press("MonopolyGridItemHit4", depth: 22, seconds: 0.5f),
            Pop("MonopolyGridItemHit3_1", rise: 18, swell: 1.08f, seconds: 0.4f),
            Pop("MonopolyGridItemHit3_2", rise: 12, swell: 1.05f, seconds: 0.35f),
            Pop("MonopolyGridItemHit3_3", rise: 7, swell: 1.03f, seconds: 0.3f)));
    }

    /// <summary>
    /// The cell's number from 1 to 22 while it is in use, and 0 after Exit.
    /// </summary>
    public int Index { get; private set; }

    public MonopolyGridType GridType { get; private set; }

    public PropType PropType => propType;

    /// <summary>The clip that the cell played last, for those who check what the token did.</summary>
    public string? LastClip { get; private set; }

    public bool IsShowingFinish => finishGo.Active;

    public bool IsShowingPrize => propIcon.Active;

    /// <summary>How many of the prize the cell pays, printed along its foot.</summary>
    public LangText CountText => propCountText;

    /// <summary>
    /// Empty cells and unknown types share the plain tile that the constructor starts with.
    /// </summary>
    public static string LoadSpriteByType(MonopolyGridType type) => type switch
    {
        MonopolyGridType.Start => "monopoly_wood_go",
        MonopolyGridType.Reward1 => "monopoly_wood_2",
        MonopolyGridType.Reward2 => "monopoly_wood_3",
        MonopolyGridType.Reward3 => "monopoly_wood_4",
        _ => "monopoly_wood_1",
    };

    public static string GetPropSp(PropType type) => type switch
    {
        PropType.Hint => "monopoly_icon_hint",
        PropType.Undo => "monopoly_icon_undo",
        PropType.MagicWand => "monopoly_icon_magicwand",
        _ => "monopoly_icon_diamond",
    };

    public void Enter(int index)
    {
        Index = index;
        // Without a row only the number is set; the page calls RefreshShow on every cell
        // afterwards, so the finish marker is still right.
        if (ConfMonopolyGrid.Get(index) is not { } row)
        {
            return;
        }

        GridType = row.GridType;
        RefreshShow();
        // A finished board shows no tiles or prizes, so propType stays None and PlayRewardAnim
        // does nothing.
        if (MonopolyDataMgr.Inst.IsFinishThrow)
        {
            return;
        }

        bg.Sprite = ResManager.GetSpriteFromPool(Atlas, LoadSpriteByType(GridType));
        // Only the first reward is kept, which is also the only one that MonopolyHandler pays.
        if (row.Reward.Present() is [var first, ..])
        {
            (propType, propNum) = (first.Type, first.Count);
            propIcon.Sprite = ResManager.GetSpriteFromPool(Atlas, GetPropSp(propType));
            propCountText.SetText($"{propNum}");
        }

        // A start cell keeps its prize in propType but shows no icon, so PlayRewardAnim can still
        // fly that prize when the token passes.
        propIcon.Active = propCountText.Active = GridType is MonopolyGridType.Reward1 or MonopolyGridType.Reward2 or MonopolyGridType.Reward3;
    }

    /// <summary>Once the week's throws are made, every cell wears the finish marker instead of its tile.</summary>
    public void RefreshShow()
    {
        bool isFinished = MonopolyDataMgr.Inst.IsFinishThrow;
        finishGo.Active = isFinished;
        bg.Active = !isFinished;
        if (isFinished)
        {
            propIcon.Active = propCountText.Active = false;
        }
    }

    public void Exit()
    {
        (Index, GridType, propType, propNum) = (0, MonopolyGridType.None, PropType.None, 0);
        anim.Stop();
        // Every clip ends at height 0 and scale 1, so sampling its end undoes a jump that was cut
        // short.
        anim.Clip.Sample(anim.Clip.Length);
        foreach (var pfx in pfxInfoList)
        {
            PfxMgr.Inst.RecyclePfx(pfx);
        }

        pfxInfoList.Clear();
    }

    /// <summary>
    /// Only a common jump looks at isLastStep: the last step presses deeper, 22 against 10. A type
    /// without a clip still plays the sound.
    /// </summary>
    public void PlayHitAnim(MonopolyJumpAnimType type, bool isLastStep)
    {
        string? clip = type switch
        {
            MonopolyJumpAnimType.BigReward => "MonopolyGridItemHit3",
            MonopolyJumpAnimType.Prepare => "MonopolyGridItemHit2",
            MonopolyJumpAnimType.Common => isLastStep ? "MonopolyGridItemHit4" : "MonopolyGridItemHit1",
            _ => null,
        };
        if (clip is not null)
        {
            Play(clip);
        }

        AudioMgr.Inst.PlaySound(SoundIndex.NumberChange, 1, PitchLevel.Level5);
    }

    public void PlayAroundHitAnim(int distance, float delay) => StartRoutine(PlayAroundHitAnimInternal(distance, delay));

    /// <summary>The ripple that runs out from a cell where the token has landed.</summary>
    public IEnumerator<Wait> PlayAroundHitAnimInternal(int distance, float delay)
    {
        yield return Wait.Seconds(delay);
        if (distance is >= 1 and <= 3)
        {
            // The number completes the name of a clip built in the constructor, and the rise
            // shrinks with it: 18, 12, then 7. Other distances play nothing.
            Play($"MonopolyGridItemHit3_{distance}");
        }
    }

    /// <summary>
    /// Shows the prize stored by Enter, which the page has already paid at the tap; a cell without
    /// one stays silent.
    /// </summary>
    public void PlayRewardAnim()
    {
        if (propType == PropType.None)
        {
            return;
        }

        bool isBig = GridType == MonopolyGridType.Reward3;
        var boom = new PfxInfo(PfxType.PropGetBoom) { OriginPos = Position, TargetPos = Position, Duration = 1 };
        var fly = new PfxInfo(PfxType.PropFlyNum)
        {
            InfoAssetType = PfxInfoAssetType.MonthlyFestivalPropGet,
            OriginPos = Position,
            TargetPos = Position + new Vector2(0, RewardFlyRise),
            Arg1 = new IconNumInfo(ResManager.GetPropSprite(propType), $"+{propNum}") { IsShowNumOnMove = true },
        };
        PfxMgr.Inst.Show(boom);
        PfxMgr.Inst.Show(fly);
        // Both effects are remembered so that Exit can recycle them if the page closes while they
        // run.
        pfxInfoList.Add(boom);
        pfxInfoList.Add(fly);
        AudioMgr.Inst.PlaySound(isBig ? SoundIndex.GrandPrize : SoundIndex.MinerStickerGet, 1, PitchLevel.Level5);
        VibrationMgr.Inst.PlayVibrate(isBig ? VibrationLevel.Level3 : VibrationLevel.Level1);
    }

    private void Play(string clip)
    {
        LastClip = clip;
        anim.Play(clip);
    }

    /// <summary>
    /// Sinks for the first 30% of the time, then springs back: depth 10 over 0.3 s is reached at
    /// 0.09 s.
    /// </summary>
    private Clip Press(string name, float depth, float seconds) => new Clip(name, seconds)
        .Y(content, (0, 0), (seconds * 0.3f, -depth, Ease.OutQuad), (seconds, 0, Ease.OutBack))
        .ScaleY(content, (0, 1), (seconds * 0.3f, 0.92f), (seconds, 1, Ease.OutBack));

    /// <summary>
    /// Rises and swells for the first 40% of the time, then bounces down: 26 high over 0.6 s peaks
    /// at 0.24 s.
    /// </summary>
    private Clip Pop(string name, float rise, float swell, float seconds) => new Clip(name, seconds)
        .Y(content, (0, 0), (seconds * 0.4f, rise, Ease.OutQuad), (seconds, 0, Ease.OutBounce))
        .Scale(content, (0, 1), (seconds * 0.4f, swell), (seconds, 1, Ease.OutQuad));
}
