namespace Klondike.Game.Progress.Journey;

/// <summary>A level on the map: a stone that lights up once it is reached, with a banner when the level is hard.</summary>
public class NodeItem : Node
{
    public const float Side = 150;

    private const float BannerHeight = 66;

    private static readonly Dictionary<JourneyLevelHard, Skin> Skins = new()
    {
        [JourneyLevelHard.Hard] = new(Icons.Crown, "Journey/banner_hard"),
        [JourneyLevelHard.SuperHard] = new(Icons.Crown, "Journey/banner_superhard"),
        [JourneyLevelHard.Bonus] = new(Icons.Gift, "Journey/banner_bonus"),
    };

    public NodeItem(Node? face = null)
    {
        // The banner carries the sign that the level's pill shows, so that it never reads as an empty label. It hangs just
        // below the stone and in front of the rings that pulse round the current level, so that neither hides it.
        Banner.Add(BannerSign.At(0, 3));
        Panel = new Image("Journey/node_lit").Fitted(Side);
        this.Sized(Side).With(
            face ?? new Image("Journey/node_stone").Fitted(Side),
            Panel,
            LockMark,
            Crown.At(0, 74),
            AnimBottom,
            Banner.At(0, (-(Side + BannerHeight) / 2) - 4),
            AnimTop.At(0, 150));
    }

    public Image Panel { get; }

    public Image LockMark { get; } = Look.Icon(Icons.Lock, 70);

    public Image Crown { get; } = Look.Icon(Icons.Crown, 76);

    public Image Banner { get; } = new Image().Fitted(190, BannerHeight);

    public Image BannerSign { get; } = new Image().Fitted(48);

    /// <summary>Where the rings of the current level pulse.</summary>
    public Node AnimBottom { get; } = new Node().Sized(0);

    /// <summary>Where the corgi hovers over the current level.</summary>
    public Node AnimTop { get; } = new Node().Sized(0);

    public virtual void Enter(JourneyLevelInfo info)
    {
        bool isReached = info.IsPassed || info.IsCurrent;
        LockMark.Active = !isReached;
        Panel.Active = isReached;
        Crown.Active = info.HardLevel >= JourneyLevelHard.Hard && info.IsPassed;
        Banner.Active = info.HardLevel > JourneyLevelHard.Normal;
        if (info.HardLevel > JourneyLevelHard.Normal)
        {
            var skin = Skins.GetValueOrDefault(info.HardLevel);
            Crown.Sprite = skin is null ? null : Sprites.Get(skin.Crown);
            Banner.Sprite = skin is null ? null : Sprites.Get(skin.Banner);
            BannerSign.Sprite = JourneyLevelDecorate.SignOf(info.HardLevel) is { } sign ? Sprites.Get(sign) : null;
        }
    }

    public virtual void Exit()
    {
    }

    private sealed record Skin(string Crown, string Banner);
}

/// <summary>A level without a box, or with one already opened: it names its number once it is reached.</summary>
public sealed class NormalNodeItem : NodeItem
{
    /// <summary>Inside the lit face, with room to its rim on both sides: four digits shrink rather than reach it.</summary>
    public const float NumberWidth = Side * 0.55f;

    public NormalNodeItem() => Add(Stage.Sized(NumberWidth, 58));

    public LangText Stage { get; } = Look.Plain("", Styles.On(Tone.Green.Edge, 52));

    public override void Enter(JourneyLevelInfo info)
    {
        base.Enter(info);
        Stage.Active = info.IsPassed || info.IsCurrent;
        Stage.SetText($"{info.Level}");
    }
}

/// <summary>A level that pays a box: the box stands on the stone and tells what is inside while it is closed.</summary>
public sealed class BoxNodeItem : NodeItem
{
    // The tip's arrow ends on the stone at the box's foot: over the chest it would read as a notch in the box.
    private const float BoxScale = 0.45f, TipSpace = 40;

    // The plate leaves its number room to each rounded end, so that four digits shrink rather than touch them.
    private const float PlateWidth = 128;

    // Room between a box's tip and the side of the map's paper.
    private const float TipRoom = 16;

    // The banner's foot stands a little over the box's foot, clear of the stone of the level before it on the path.
    private const float BannerY = -36;

    private TreasureBox? treasure;

    // The box covers the stone, so the level's number stands on a plate at the box's foot, over it. A hard level's banner
    // is tied round the box's foot, in front of it, and the current level's plate takes its place: a banner hung under
    // the box would reach the level beside it on the path. The corgi stands on the lid, in front of the box, rather than
    // behind it.
    public BoxNodeItem()
    {
        Banner.Y = BannerY;
        AnimTop.Y = 200;
        this.With(BoxParent.At(0, 40), Plate.At(0, -58).With(Stage.Sized(PlateWidth - 40, 44)));
        Banner.BringToFront();
        AnimTop.BringToFront();
    }

    public Node BoxParent { get; } = new Node().Sized(TreasureBox.Side).Scaled(BoxScale);

    /// <summary>Shown while the level is the current one, as a stone shows its number once reached.</summary>
    public Box Plate { get; } = new Box(Tone.Green.Top, Tone.Green.Bottom, Box.Round).Bordered(Tone.Green.Edge, 4).Sized(PlateWidth, 56);

    public LangText Stage { get; } = Look.Plain("", Styles.Light with { Size = 40, Weight = FontWeight.ExtraBold });

    public int Level { get; private set; } = 1;

    public TreasureBox? Treasure => treasure;

    public override void Enter(JourneyLevelInfo info)
    {
        base.Enter(info);
        LockMark.Active = false;
        Level = info.Level;
        Plate.Active = info.IsCurrent;
        Banner.Active &= !info.IsCurrent;
        Stage.SetText($"{info.Level}");
        treasure?.Recycle();
        treasure = ResManager.GetTreasureBox(ValmereTreasureBox.AssetPath, BoxParent)?.At(0, 0).Scaled(1);
        treasure?.Apply().SetId(info.TreasureBoxId)
            .SetState(info.IsPassed ? TreasureBoxState.Open : TreasureBoxState.Lock)
            .AddClickEvent(OnClicked);
    }

    public override void Exit()
    {
        treasure?.ClearClickEvents();
        treasure?.Recycle();
        treasure = null;
    }

    private void OnClicked()
    {
        if (treasure is not { CurrentTreasureBoxState: TreasureBoxState.Lock } box)
        {
            return;
        }

        // A locked box stands above the current level, so its tip opens upwards, away from that level and the corgi, unless
        // the map's window leaves it no room there.
        var view = box.GetViewRect();
        var rect = view with { Size = view.Size * BoxParent.WorldScale };
        CommonHandler.ShowTreasureBoxTip(
            JourneyDataManager.Inst.GetCurNodeBoxRewardInfo(Level) ?? [],
            rect,
            TipSpace,
            JourneyHandler.GetTreasureBoxTipLayout(Level),
            BalloonTipVerticalAlign.Up,
            OnPaper());
    }

    // The map's window, a little in from its sides, which the tip keeps to rather than run over the book's frame.
    private Rect? OnPaper() => GetInParents<ScrollList<MapItem>>()?.Viewport is { } window
        ? Rect.Between(window.WorldRect.Min + new Vector2(TipRoom * window.WorldScale.X, 0), window.WorldRect.Max - new Vector2(TipRoom * window.WorldScale.X, 0))
        : null;
}

/// <summary>A light laid on the map at a level that has been reached.</summary>
public sealed class NodeMaskItem : Node
{
    public NodeMaskItem(Node panel)
    {
        Panel = panel;
        this.Sized(0).With(panel);
    }

    public Node Panel { get; }

    public void Enter(JourneyLevelInfo info) => Panel.Active = info.IsPassed || info.IsCurrent;

    public void Exit()
    {
    }
}
