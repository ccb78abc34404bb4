namespace Klondike.Game.Events.Adventure;

/// <summary>
/// One island of the map: its picture whole or broken, the player's place on it, the places that contestants take
/// round it, the places in the sea where those who drop out land, and the balloon over it when the player fell here.
/// </summary>
public sealed class IslandItem : Node
{
    private const float FailBalloonMargin = 40;

    // How far the balloon's tail reaches onto the ground above it, the bubble staying clear of it through its bob.
    private const float FailBalloonTail = 12;

    // The crowd stands in staggered rows behind the player, each head a little over its neighbours' rims and each row
    // peeking between the heads of the row in front: rows of seven and six by turns, the player in the middle of the first.
    // The largest crowd, the one about to hop from the start, fills three rows, which stay under the island above.
    private const float CrowdStep = AdventurePlayerItem.Side * 0.85f, CrowdRowRise = AdventurePlayerItem.Side * 0.7f;
    private const int WideRow = 7, CrowdRows = 5;
    private const float SidewaysWeight = 0.8f;
    private static readonly Vector2[] CrowdPlaces = Honeycomb();

    private readonly string normalIsland, destroyIsland;
    private readonly Node crowdGroup = new();
    private readonly List<Node> crowd = [];
    private readonly Button islandBtn = new();
    private RouteDrawer? lineDrawer;
    private Func<int, bool>? isPlayerLevelCallback;
    private PfxInfo pfxInfo;

    /// <param name="seaPlaces">Where jumpers land, in the island's units.</param>
    public IslandItem(int id, Vector2 pictureSize, IReadOnlyList<Vector2> seaPlaces, BalloonTipHorizontalAlign tipAlign)
    {
        (normalIsland, destroyIsland, TipAlignH) = ($"Adventure/island_{id}", $"Adventure/island_{id}_broken", tipAlign);
        Island = new Image(normalIsland).Sized(pictureSize.X, pictureSize.Y);
        IslandSize = new Node().Sized(pictureSize.X * 0.82f, pictureSize.Y * 0.6f).At(0, -pictureSize.Y * 0.08f);
        RealPlayerParent = new Node().Sized(AdventurePlayerItem.Side * 1.3f).At(0, -pictureSize.Y * 0.18f);
        // Under every island but the start the islands are sunk by the time a player falls, so the balloon hangs there,
        // clear of the survivors on the next island, its bubble under the ground that it names, as low as its bob, and its
        // tail's tip on that ground's shore; the start has the counters under it, so its balloon stands above.
        IsFailBalloonBelow = id > 0;
        float groundFoot = IslandSize.Y - (IslandSize.Height / 2);
        FailBalloonTrans = new Node().At(0, IsFailBalloonBelow
            ? groundFoot + FailBalloonTail - (AdventureEffects.FailBalloonSize.Y / 2)
            : pictureSize.Y * 0.2f);
        FallPosList = [.. seaPlaces.Select(place => new Node().At(place.X, place.Y))];
        this.Sized(pictureSize.X, pictureSize.Y).With(
            Island,
            islandBtn.Fill(),
            IslandSize,
            RealPlayerParent,
            crowdGroup.At(RealPlayerParent.X, RealPlayerParent.Y),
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

    /// <summary>
    /// The player has one place, in front; the others take the places round and behind it in turn, <paramref name="slot"/>
    /// counting the others placed before, the nearest places first.
    /// </summary>
    public Node GetPlayerParent(int slot, bool isRealPlayer)
    {
        if (isRealPlayer)
        {
            return RealPlayerParent;
        }

        while (crowd.Count <= slot)
        {
            var place = CrowdPlace(crowd.Count);
            crowd.Add(crowdGroup.Add(new Node().At(place.X, place.Y)));
        }

        return crowd[slot];
    }

    /// <summary>The place of the others' head of that number, from the player's feet.</summary>
    public static Vector2 CrowdPlace(int slot) => CrowdPlaces[Math.Min(slot, CrowdPlaces.Length - 1)];

    // The places of a honeycomb behind the player, nearest first, where going sideways counts for less than going back, so
    // that the crowd spreads along the island's shore rather than piles up towards the island above.
    private static Vector2[] Honeycomb()
    {
        var places = new List<Vector2>();
        for (int row = 0; row < CrowdRows; row++)
        {
            bool isWide = row % 2 == 0;
            for (int rank = -WideRow / 2; rank <= WideRow / 2; rank++)
            {
                float x = isWide ? rank * CrowdStep : (rank + (rank < 0 ? 0.5f : -0.5f)) * CrowdStep;
                if ((row, rank) != (0, 0) && (isWide || rank != 0))
                {
                    places.Add(new(x, row * CrowdRowRise));
                }
            }
        }

        return [.. places.OrderBy(place => new Vector2(place.X * SidewaysWeight, place.Y).Length()).ThenBy(place => place.X)];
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
