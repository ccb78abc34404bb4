namespace Klondike.Game.Events.Dig;

/// <summary>One tile view's place on the board and the tap it answers.</summary>
/// <param name="IsLight">The tile's colour in the chessboard.</param>
/// <param name="Index">The view's place among the board's views.</param>
public readonly record struct MinerGridItemInfo(bool IsLight, int X, int Y, int Index, Action<MinerGridItemInfo>? ClickCallback);

/// <summary>A covered tile of the dig: a block of soil that a tap digs away.</summary>
public sealed class MinerGridItem : Node
{
    /// <summary>The side at which the block is drawn at a scale of 1.</summary>
    public const float DefaultLength = 210;

    public const string Atlas = "Atlas/Miner";

    private const float PopSeconds = 0.45f;

    private readonly Node sizeGroup;
    private readonly Image grid;
    private readonly Button button;

    public MinerGridItem()
    {
        grid = new Image($"{Atlas}/miner_block_1").Fill();
        sizeGroup = new Node().Sized(DefaultLength).With(grid);
        button = new Button().Fill();
        this.Sized(DefaultLength).With(sizeGroup, button);
    }

    public MinerGridItemInfo Info { get; private set; }

    public bool IsActive => grid.Enabled;

    public bool IsLight => Info.IsLight;

    public void Enter(MinerGridItemInfo info)
    {
        Info = info;
        grid.Sprite = ResManager.GetSpriteFromPool(Atlas, info.IsLight ? "miner_block_1" : "miner_block_2");
        button.AddListener(OnClickGrid, SoundIndex.None, VibrationLevel.None);
    }

    public void Exit()
    {
        button.RemoveAllListeners();
        Info = default;
        grid.KillTweens(complete: true);
    }

    public void SetActive(bool isActive) => (grid.Enabled, button.Interactable) = (isActive, isActive);

    public void OnClickGrid() => Info.ClickCallback?.Invoke(Info);

    /// <summary>The guide's tap, which digs as a tap does.</summary>
    public void ClickGridInGuide() => OnClickGrid();

    public Vector2 GetGridScale() => sizeGroup.Scale;

    /// <summary>Pops the tile in after the delay; answers when it stands.</summary>
    public float ShowGridCreate(float delay)
    {
        SetActive(true);
        var rest = grid.Scale;
        grid.Scale = Vector2.Zero;
        Tween.Sequence()
            .Interval(delay)
            .Call(() => AudioMgr.Inst.PlaySound(SoundIndex.MinerHammer))
            .Append(grid.ScaleTo(rest, PopSeconds).Eased(CurveDefine.MinerGridCreate))
            .Targeting(grid);
        return delay + PopSeconds;
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        SetGridSize();
    }

    private void SetGridSize() => sizeGroup.Scale = new(Height / DefaultLength);
}
