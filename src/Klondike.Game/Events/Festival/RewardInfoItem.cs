namespace Klondike.Game.Events.Festival;

/// <summary>One reward of a festival level, free or for a video: its props or its box, and its claim.</summary>
public sealed class RewardInfoItem : Node
{
    public const float HalfWidth = 420, HalfHeight = 236;

    private const float CardRadius = 34, ClaimHeight = 100, ClaimFoot = 10, CardLip = 7;

    /// <summary>The middle of the room between the card's top and its claim, where the reward and its shine stand: half the
    /// claim's height over the card's middle, as the claim stands on the card's foot.</summary>
    private const float RoomY = (ClaimFoot + ClaimHeight) / 2;

    private const float ShineSeconds = 8;

    /// <summary>A box's art leaves a margin round it, so it stands a little larger than a prop's icon to look as large.</summary>
    private const float BoxSide = 108;

    /// <summary>How much a box out of reach fades into its dimmed card.</summary>
    private const float LockedBoxAlpha = 0.7f;

    private static readonly PropType[] ShownProps = [PropType.Hint, PropType.Undo, PropType.MagicWand, PropType.Diamond];

    private readonly Queue<RewardIconItem> pool = new(2);
    private readonly List<RewardIconItem> icons = new(2);
    private RewardButtonInfo? info;
    private Node? boxHolder;
    private Tween? shine;

    public RewardInfoItem(bool isAd)
    {
        var card = isAd ? Tone.Of(0xeaf4ff, 0xc7defa, 0x6f95c9) : Tone.Of(0xfffaf0, 0xf6e3bb, 0xc9a56a);
        ClaimButton = isAd
            ? Look.Button("ClaimBtn", Tone.Blue, 240, 96, Icons.Video)
            : Look.Button("ClaimBtn", Tone.Green, 240, 96);
        ClaimedMark = Look.Row(8, Look.Icon(Icons.Tick, 56), Look.Text("ClaimedBtn", Styles.Number with { Color = Colors.Green }));
        ButtonGroup = new Node().Sized(HalfWidth, ClaimHeight).With(ClaimButton, ClaimedMark);
        LockMask = new Box(Color.Hex(0x3d2208, 0.35f), CardRadius).Fill().With(Look.Icon(Icons.Lock, 72).At(0, -58));
        // The shine turns wider than the card, and the card's rounded edge cuts it.
        var shineClip = new Node().Fill().With(Shine.At(0, RoomY));
        shineClip.Attach(new RectMask { Radius = CardRadius });
        this.Sized(HalfWidth, HalfHeight).With(
            new Box(card.Edge, CardRadius).Fill(),
            new Box(card.Top, card.Bottom, CardRadius).Bordered(card.Edge, 4).Fill(0, 0, 0, CardLip),
            // The mask dims the card and the pictures under the counts, so that a locked reward still says how much.
            LockMask,
            shineClip,
            IconGroup.At(0, RoomY),
            ButtonGroup.Dock(Anchor.Bottom, 0, ClaimFoot));
    }

    /// <summary>The box's count, under it as under a prop, since a row of props with counts stands beside it.</summary>
    public LangText BoxCount { get; } = RewardIconItem.NewCount();

    /// <summary>Holds the prop icons, or the box.</summary>
    public RowGroup IconGroup { get; } = Look.Row(4);

    public Node ButtonGroup { get; }

    public ToneButton ClaimButton { get; }

    public RowGroup ClaimedMark { get; }

    public Node LockMask { get; }

    /// <summary>Turns behind a reward that can be taken, or was.</summary>
    public Image Shine { get; } = Look.Icon("Look/rays", 250).Set(rays => rays.Color = Color.Hex(0xffd558, 0.75f));

    public BoxCollectionItem? BoxItem { get; private set; }

    /// <summary>How the tip of a locked prop lines up with the icons.</summary>
    public BalloonTipHorizontalAlign TipAlign => info?.NormalRewardTipH ?? BalloonTipHorizontalAlign.Center;

    public IReadOnlyList<RewardIconItem> ActiveIcons => icons;

    /// <summary>Where the box page's box flies in from.</summary>
    public Vector2 BoxPosition => BoxItem?.BoxParent.Position ?? IconGroup.Position;

    public Vector2 BoxScale => BoxItem?.BoxParent.Scale ?? Vector2.One;

    public void Enter(RewardButtonInfo entered, Action<RewardInfoItem> lockedTip)
    {
        info = entered;
        if (entered.BoxId < 0)
        {
            foreach (var reward in entered.Rewards.Where(reward => ShownProps.Contains(reward.Type)))
            {
                var icon = pool.TryDequeue(out var idle) ? idle : IconGroup.Add(new RewardIconItem());
                icon.Active = true;
                icon.Enter(ResManager.GetPropSprite(reward.Type), reward.Count, entered.HasReceived, !entered.IsUnlock,
                    () => lockedTip(this));
                icons.Add(icon);
            }
        }
        else
        {
            if (BoxItem is null)
            {
                BoxItem = new BoxCollectionItem(BoxSide, hasNumber: false);
                boxHolder = IconGroup.Add(RewardIconItem.Holder(BoxItem, BoxCount));
            }

            boxHolder!.Active = true;
            BoxCount.SetText(Numbers.Times(1));
            var tipH = entered.BoxTipH;
            BoxItem.Enter(new(entered.BoxId, entered.Rewards, tipH, BalloonTipVerticalAlign.Up, 0));
            BoxItem.UpdateItem(entered.HasReceived ? TreasureBoxState.Open : TreasureBoxState.Lock);
            BoxItem.BoxParent.Alpha = entered.IsUnlock ? 1 : LockedBoxAlpha;
        }

        IconGroup.Rebuild();
        (ButtonGroup.Active, LockMask.Active) = (entered.IsUnlock, !entered.IsUnlock);
        (ClaimButton.Active, ClaimedMark.Active) = (!entered.HasReceived, entered.HasReceived);
        ClaimButton.AddListener(() => info?.Callback?.Invoke(this));
        SetShine(entered.IsUnlock);
    }

    public void Exit()
    {
        info = null;
        ClaimButton.RemoveAllListeners();
        foreach (var icon in icons)
        {
            icon.Exit();
            icon.Active = false;
            pool.Enqueue(icon);
        }

        icons.Clear();
        if (BoxItem is not null)
        {
            BoxItem.Exit();
            boxHolder!.Active = false;
        }

        SetShine(false);
    }

    private void SetShine(bool isOn)
    {
        shine?.Kill();
        shine = null;
        Shine.Active = isOn;
        if (isOn)
        {
            Shine.Rotation = -180;
            shine = Tween.Value(-180, 180, ShineSeconds, angle => Shine.Rotation = angle).Targeting(Shine)
                .Eased(CurveDefine.UIShinyRotation).Looped(Tween.Forever);
        }
    }
}
