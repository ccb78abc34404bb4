namespace Klondike.Game.Events.Adventure;

/// <summary>
/// One island of the map: its picture whole or broken, the player's place on it, the places that contestants take
/// round it, the places in the sea where those who drop out land, and the balloon over it when the player fell here.
/// </summary>
public sealed class IslandItem : Node
{
    private const float FailBalloonMargin = 40, MinOffset = 12, MinInternal = 9, MaxInternal = 11, MaxLrOffset = 55;

    // The crowd stands on flat ground seen from above, so the scatter is drawn wide and shallow.
    private static readonly Vector2 CrowdScale = new(1.25f, 0.45f);

    private readonly string normalIsland, destroyIsland;
    private readonly Node aiGroup = new() { Scale = CrowdScale };
    private readonly List<Node> standAiList = [], jumpAiList = [];
    private readonly Button islandBtn = new();
    private RouteDrawer? lineDrawer;
    private Func<int, bool>? isPlayerLevelCallback;
    private float lastStandOffset, lastJumpOffset;
    private PfxInfo pfxInfo;

    /// <param name="seaPlaces">Where jumpers land, in the island's units.</param>
    public IslandItem(int id, Vector2 pictureSize, IReadOnlyList<Vector2> seaPlaces, BalloonTipHorizontalAlign tipAlign)
    {
        (normalIsland, destroyIsland, TipAlignH) = ($"Adventure/island_{id}", $"Adventure/island_{id}_broken", tipAlign);
        Island = new Image(normalIsland).Sized(pictureSize.X, pictureSize.Y);
        IslandSize = new Node().Sized(pictureSize.X * 0.82f, pictureSize.Y * 0.6f).At(0, -pictureSize.Y * 0.08f);
        RealPlayerParent = new Node().Sized(AdventurePlayerItem.Side * 1.3f).At(0, -pictureSize.Y * 0.18f);
        // Under every island but the start the islands are sunk by the time a player falls, so the balloon hangs there,
        // clear of the survivors on the next island; the start has the counters under it, so its balloon stands above.
        IsFailBalloonBelow = id > 0;
        FailBalloonTrans = new Node().At(0, IsFailBalloonBelow
            ? -(pictureSize.Y * 0.02f) - (AdventureEffects.FailBalloonSize.Y / 2)
            : pictureSize.Y * 0.2f);
        FallPosList = [.. seaPlaces.Select(place => new Node().At(place.X, place.Y))];
        this.Sized(pictureSize.X, pictureSize.Y).With(
            Island,
            islandBtn.Fill(),
            IslandSize,
            RealPlayerParent,
            aiGroup.At(RealPlayerParent.X, RealPlayerParent.Y),
            FailBalloonTrans);
        this.With(FallPosList);
    }

    public Image Island { get; }

    /// <summary>The island's ground, over which the octopus rises.</summary>
    public Node IslandSize { get; }

    public Node RealPlayerParent { get; }

    public Node FailBalloonTrans { get; }

    /// <summary>Above the start the balloon leans a little toward the middle, not so far as to reach the next island.</summary>
    public float FailBalloonOffset => (X > 0 ? -1 : 1) * 28;

    public bool IsFailBalloonBelow { get; }

    public IReadOnlyList<Node> FallPosList { get; }

    public BalloonTipHorizontalAlign TipAlignH { get; }

    public float TipOffsetH => Width;

    /// <summary>-1 while the map is not entered.</summary>
    public int IslandId { get; private set; } = -1;

    public IslandState State { get; private set; }

    public Button Button => islandBtn;

    public bool HasFailBalloon => pfxInfo.Id != 0;

    public void Init(RouteDrawer? route)
    {
        lineDrawer = route;
        lineDrawer?.Init();
        lastStandOffset = lastJumpOffset = 0;
    }

    public void Enter(int islandId, Func<int, bool> isPlayerLevel, Action<IslandItem> onTap)
    {
        (IslandId, isPlayerLevelCallback) = (islandId, isPlayerLevel);
        islandBtn.AddListener(() => onTap(this));
        lineDrawer?.Enter();
    }

    public void Exit()
    {
        lineDrawer?.Exit();
        if (HasFailBalloon)
        {
            PfxMgr.Inst.RecyclePfx(pfxInfo);
        }

        pfxInfo = default;
        IslandId = -1;
        isPlayerLevelCallback = null;
        islandBtn.RemoveAllListeners();
    }

    public bool IsPlayerLevel => isPlayerLevelCallback?.Invoke(IslandId) ?? false;

    public bool HasPlayerLevelTest => isPlayerLevelCallback is not null;

    public void SetIslandState(IslandState state)
    {
        State = state is IslandState.Normal or IslandState.Destroy ? state : IslandState.Hide;
        Island.Enabled = State != IslandState.Hide;
        Island.Sprite = Sprites.Get(State == IslandState.Destroy ? destroyIsland : normalIsland);
        islandBtn.Interactable = State == IslandState.Normal;
    }

    /// <summary>The player has one place; contestants spread out from the middle, left and right by turns.</summary>
    public Node GetPlayerParent(int index, bool isRealPlayer, bool isStand)
    {
        if (isRealPlayer)
        {
            return RealPlayerParent;
        }

        var list = isStand ? standAiList : jumpAiList;
        while (list.Count <= index)
        {
            ref float last = ref isStand ? ref lastStandOffset : ref lastJumpOffset;
            float r = Rng.Range(last + MinInternal, last + MaxInternal);
            float s = Rng.Range(Math.Max(r - MaxLrOffset, 0), r);
            last = r;
            float x = r - s + MinOffset;
            var place = aiGroup.Add(new Node().At(list.Count % 2 == 1 ? x : -x, isStand ? s + MinOffset : s));
            place.SendToBack();
            list.Add(place);
        }

        return list[index];
    }

    /// <summary>A uniform choice of sea places, in the list's order, always leaving at least one out.</summary>
    public Node[] GetRandomFallTrans(int count)
    {
        int n = FallPosList.Count;
        int needed = Math.Min(count, n - 1);
        if (needed <= 0)
        {
            return [];
        }

        var result = new Node[needed];
        for (int b = n; b >= 1 && needed > 0; b--)
        {
            if (Rng.Range(0f, 1f) <= (float)needed / b)
            {
                result[--needed] = FallPosList[b - 1];
            }
        }

        return result;
    }

    public void ShowFailBalloon(int level, Node parent)
    {
        // Hung under the island, the balloon stays on the island's own side, as far out as the screen lets it, clear of
        // the islands of the other column below it. Over the start it leans in a little, yet never off the screen.
        float x = parent.ToLocal(FailBalloonTrans.Position).X, half = (AdventureEffects.FailBalloonSize.X / 2) + FailBalloonMargin;
        float lean = IsFailBalloonBelow ? 0 : FailBalloonOffset;
        float offset = Math.Clamp(x + lean, parent.Rect.Min.X + half, parent.Rect.Max.X - half) - x;
        pfxInfo = new PfxInfo(PfxType.AdventureFailBalloon)
        {
            Parent = parent,
            OriginPos = FailBalloonTrans.Position,
            IsLoop = true,
            Arg1 = new AdventureFailBalloonExtraInfo(
                offset, new(LangType.Float1, "TalviAdventureFailText", Num0: level), IsFailBalloonBelow),
        };
        PfxMgr.Inst.Show(pfxInfo);
    }
}
