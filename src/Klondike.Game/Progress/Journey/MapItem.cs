namespace Klondike.Game.Progress.Journey;

/// <summary>What the map page hears of the section that holds the current level.</summary>
public readonly record struct JourneyNodeAnimInfo(Node AnimTop, Node AnimBottom, JourneyLevelHard HardLevel, Node NodeGo);

/// <summary>The section to show, and whom to tell where the current level lies.</summary>
public readonly record struct JourneyMapItemInfo(int ItemIndex, Action<JourneyNodeAnimInfo> AnimCallback);

/// <summary>
/// Eight levels of the endless map, on a path that winds upward. Nodes, boxes and lights come from pools that the
/// section keeps, so scrolling builds nothing once every kind has been seen.
/// </summary>
public sealed class MapItem : Node
{
    public const int SlotCount = 8;
    public const float SectionWidth = 900, SectionHeight = 1480;

    private const float DotGap = 46, DotSide = 24;

    // The river runs past both sides of the map's window however wide the screen makes it; the window clips it. It winds
    // gently within its height, level at the bridge, between its soft banks.
    private const float RiverWidth = SectionWidth * 1.9f, RiverHeight = 90;

    // Where each level stands, from the bottom of the section; the third leans right and the sixth left, as the box tips know.
    // The sixth stands nearly above the fifth, so they keep a box's stand and a hard level's crown apart between them.
    // The last stands low enough that a box on it, and the corgi on the box, stay below the river that runs above it.
    private static readonly Vector2[] Slots =
        [new(-130, 150), new(150, 280), new(285, 430), new(60, 570), new(-210, 665), new(-290, 885), new(-40, 990), new(220, 1100)];

    // The path crosses the river on a bridge below each section's first level, in the widest gap between two levels: clear
    // of the corgi on a box at the last level below and of a hard box's banner at the first level above.
    private static readonly Vector2 Ford = new(26, -60);

    // The path leaves the top at the next section's bridge, and the next section goes on from there.
    private static readonly Vector2 Crossing = Ford with { Y = SectionHeight + Ford.Y };

    private readonly Pool<NormalNodeItem> normalPool;
    private readonly Pool<BoxNodeItem> boxPool;
    private readonly Pool<NodeMaskItem> normalMaskPool, normalResumePool, boxMaskPool, boxResumePool;
    private readonly List<NormalNodeItem> normalNodes = [];
    private readonly List<BoxNodeItem> boxNodes = [];
    private readonly List<NodeMaskItem> normalMasks = [], normalResumes = [], boxMasks = [], boxResumes = [];
    private NodeItem? headNode;
    private Node? headWaterGroup, normalWaterGroup;

    public MapItem()
    {
        this.Sized(SectionWidth, SectionHeight);
        var trail = new Node().Fill();
        for (int i = 0; i <= SlotCount; i++)
        {
            var (from, to) = Ends(i);
            var stretch = trail.Add(Dots(from, to, Colors.DarkSand, Colors.LightBrown));
            Approach = i == 0 ? stretch : Approach;
            Routes.Add(Dots(from, to, Colors.DarkGold, Tone.Gold.Edge).Hidden());
        }

        for (int i = 0; i < SlotCount; i++)
        {
            var at = Place(Slots[i]);
            NormalNodeSlots.Add(new Node().Sized(0).At(at));
            BoxNodeSlots.Add(new Node().Sized(0).At(at));
            BoxNodeBases.Add(new Image("Journey/pedestal").At(at + new Vector2(0, -40)).Hidden());
        }

        // Each picture keeps clear of the levels, their banners, the corgi over a box and the path around it.
        Badges = [Badge(350, 130), Badge(-360, 420), Badge(350, 800), Badge(-340, 1250)];
        HeadHideGroup = new Image("Journey/bridge").At(Place(Ford)).Hidden();
        this.With(WaterMaskGroup, HeadHideGroup).With(Badges).With(trail).With(Routes).With(MaskGroup).With(BoxNodeBases)
            .With(NormalNodeGroup.Fill().With(NormalNodeSlots), BoxNodeGroup.Fill().With(BoxNodeSlots), ResumeGroup);

        normalPool = new(() => new NormalNodeItem());
        boxPool = new(() => new BoxNodeItem());
        normalMaskPool = new(() => new NodeMaskItem(Look.Glow(260, Colors.Gold.WithAlpha(0.8f))));
        boxMaskPool = new(() => new NodeMaskItem(Look.Glow(340, Colors.Gold.WithAlpha(0.8f))));
        normalResumePool = new(() => new NodeMaskItem(Look.Sparkle(54).At(58, 52)));
        boxResumePool = new(() => new NodeMaskItem(Look.Sparkle(64).At(86, 96)));
    }

    public Node NormalNodeGroup { get; } = new();

    public Node BoxNodeGroup { get; } = new();

    public Node MaskGroup { get; } = new Node().Fill();

    public Node ResumeGroup { get; } = new Node().Fill();

    /// <summary>Shown on every section but the first, where the path starts.</summary>
    public Node HeadHideGroup { get; }

    public Node WaterMaskGroup { get; } = new Node().Fill();

    public List<Image> BoxNodeBases { get; } = [];

    public List<Node> BoxNodeSlots { get; } = [];

    public List<Node> NormalNodeSlots { get; } = [];

    /// <summary>The path from the bridge up to the section's first level; nothing comes before the journey's first level.</summary>
    public Node Approach { get; } = new();

    /// <summary>The path into each level, and the one that leaves the section: lit once the level before is passed.</summary>
    public List<Node> Routes { get; } = [];

    public IReadOnlyList<Image> Badges { get; }

    public int ItemIndex { get; private set; } = -1;

    /// <summary>Where the current node of that level stands in the section.</summary>
    public static Vector2 GetCurrentNodePos(int level) => Place(Slots[(level - 1) % SlotCount]);

    /// <summary>Its height above the section's bottom.</summary>
    public static float GetCurrentNodeHeight(int level) => Slots[(level - 1) % SlotCount].Y;

    /// <summary>How far below that level the one before it stands, in the section below where it is a section's first.</summary>
    public static float GetDropToPrevious(int level) =>
        GetCurrentNodeHeight(level) - GetCurrentNodeHeight(level - 1) + ((level - 1) % SlotCount == 0 ? SectionHeight : 0);

    public void Enter(JourneyMapItemInfo info)
    {
        HideBases();
        ItemIndex = info.ItemIndex;
        int first = SlotCount * info.ItemIndex;
        var journey = JourneyDataManager.Inst;
        HeadHideGroup.Active = Approach.Active = first != 0;
        Routes[0].Active = first != 0 && journey.GetLevelInfo(first).IsPassed;
        for (int i = 1; i <= Math.Min(NormalNodeSlots.Count, Routes.Count - 1); i++)
        {
            var level = journey.GetLevelInfo(first + i);
            Routes[i].Active = level.IsPassed;
            var node = PlaceNode(level, i - 1);
            if (level.IsCurrent)
            {
                info.AnimCallback(new(node.AnimTop, node.AnimBottom, level.HardLevel, this));
            }

            node.Enter(level);
            bool isPlain = level.IsPassed || !level.HasTreasureBox;
            Overlay(isPlain ? normalMaskPool : boxMaskPool, isPlain ? normalMasks : boxMasks, MaskGroup, node, level);
            Overlay(isPlain ? normalResumePool : boxResumePool, isPlain ? normalResumes : boxResumes, ResumeGroup, node, level);
        }

        ShowWater(isHead: first == 0);
        for (int j = 0; j < Badges.Count; j++)
        {
            Badges[j].Sprite = JourneyHandler.GetRandomBadgeSprite(j + (info.ItemIndex * Badges.Count));
        }
    }

    public void Exit()
    {
        HideBases();
        normalNodes.ForEach(node => normalPool.Return(node.Exited()));
        normalNodes.Clear();
        boxNodes.ForEach(node => boxPool.Return(node.Exited()));
        boxNodes.Clear();
        boxMaskPool.Return(boxMasks);
        boxResumePool.Return(boxResumes);
        normalMaskPool.Return(normalMasks);
        normalResumePool.Return(normalResumes);
        if (headNode is not null)
        {
            headNode.Exit();
            headNode.Active = false;
        }
    }

    private static Vector2 Place(Vector2 fromBottom) => fromBottom - new Vector2(0, SectionHeight / 2);

    private static (Vector2 From, Vector2 To) Ends(int route) => route switch
    {
        0 => (Ford, Slots[0]),
        SlotCount => (Slots[SlotCount - 1], Crossing),
        _ => (Slots[route - 1], Slots[route]),
    };

    /// <summary>A dotted stretch of path that stops short of the stones at its ends.</summary>
    private static Node Dots(Vector2 from, Vector2 to, Color color, Color edge)
    {
        var dots = new Node().Fill();
        float length = Vector2.Distance(from, to);
        for (float along = NodeItem.Side * 0.55f; along < length - (NodeItem.Side * 0.5f); along += DotGap)
        {
            var at = Vector2.Lerp(from, to, along / length);
            dots.Add(new Box(color, Box.Round).Bordered(edge, 3).Sized(DotSide).At(Place(at)));
        }

        return dots;
    }

    private static Image Badge(float x, float y) => new Image().Fitted(190).At(Place(new(x, y)));

    private void HideBases() => BoxNodeBases.ForEach(pedestal => pedestal.Active = false);

    private NodeItem PlaceNode(JourneyLevelInfo level, int slot)
    {
        if (level.Level == 1)
        {
            // The start stands on a green of its own, and is numbered as every level after it is.
            headNode ??= NormalNodeSlots[0].Add(new NodeItem(new Image("Journey/head_node").Fitted(260)))
                .With(Look.Plain("1", Styles.On(Tone.Green.Edge, 52)).Sized(NormalNodeItem.NumberWidth, 58));
            headNode.At(0, 0).Active = true;
            return headNode;
        }

        if (level.IsPassed || !level.HasTreasureBox)
        {
            var node = normalPool.Take(NormalNodeSlots[slot]);
            normalNodes.Add(node);
            return node;
        }

        BoxNodeBases[slot].Active = true;
        var box = boxPool.Take(BoxNodeSlots[slot]);
        boxNodes.Add(box);
        return box;
    }

    private static void Overlay(Pool<NodeMaskItem> pool, List<NodeMaskItem> used, Node group, NodeItem node, JourneyLevelInfo level)
    {
        var item = pool.Take(group);
        used.Add(item);
        item.Position = node.Position;
        item.Enter(level);
    }

    private void ShowWater(bool isHead)
    {
        if (isHead)
        {
            headWaterGroup ??= WaterMaskGroup.Add(new Image("Journey/water_head").Wide(RiverWidth).At(0, (-SectionHeight / 2) + 20));
        }
        else
        {
            normalWaterGroup ??= WaterMaskGroup.Add(new Image("Journey/water").Sized(RiverWidth, RiverHeight).At(0, Place(Ford).Y));
        }

        if (headWaterGroup is not null)
        {
            headWaterGroup.Active = isHead;
        }

        if (normalWaterGroup is not null)
        {
            normalWaterGroup.Active = !isHead;
        }
    }

    /// <summary>Items waiting for their next use, hidden under the section.</summary>
    private sealed class Pool<T>(Func<T> build) where T : Node
    {
        private readonly Stack<T> idle = new();

        public T Take(Node parent)
        {
            var item = idle.TryPop(out var kept) ? kept : build();
            item.SetParent(parent);
            item.At(0, 0).Active = true;
            return item;
        }

        public void Return(T item)
        {
            item.Active = false;
            idle.Push(item);
        }

        public void Return(List<T> items)
        {
            items.ForEach(Return);
            items.Clear();
        }
    }
}

internal static class NodeItemExtensions
{
    public static T At<T>(this T node, Vector2 place) where T : Node => node.At(place.X, place.Y);

    public static T Exited<T>(this T node) where T : NodeItem
    {
        node.Exit();
        return node;
    }
}
