using static Klondike.Game.UI.Tips.BalloonTipHorizontalAlign;

namespace Klondike.Game.Results.Collection;

/// <summary>The places where a game's gains appear, over the corgi, a board of eight events and the ways on.</summary>
public sealed class ActivitiesResultUI : BaseUI
{
    public const int HalfIconNumOfTotal = 4;

    public const float BoardY = -283, BoardHeight = 754, RowGap = 16, ButtonsY = -800;

    /// <summary>How far the middles of the corgi's slot and of the daily reward stand over the board's top edge: the corgi
    /// sitting on the ribbon, the reward beside its chest.</summary>
    public const float CorgiOverTop = 245, RewardOverTop = 180;

    /// <summary>How far right of the board's middle the daily reward stands, and how far its name hangs under its middle.</summary>
    public const float RewardX = 350, RewardFoot = 92;

    // The ribbon's middle stands a little under the board's top edge, so that the ribbon rises over it.
    private const float RibbonY = -14;

    // The two rows of gains fit in the sky over the corgi on the shortest screen. The second row's gains stand between the
    // first's, so far apart that each picture keeps clear of the counts under its neighbours.
    private const float OriginWidth = 200, OriginHeight = 200, OriginGap = 80;

    public ActivitiesResultUI() : base(hasBackdrop: false)
    {
        BalloonTipHorizontalAlign[] row = [LeftAligning, Center, Center, RightAligning];
        Slots = [.. row.Concat(row).Select(align => new ActivityResultButton(align))];
        FlyOrigins = [.. Slots.Select(_ => Look.Area(OriginWidth, OriginHeight))];
        OriginGroup = Look.Column(0, [.. FlyOrigins.Chunk(HalfIconNumOfTotal).Select(origins => Look.Row(OriginGap, origins))]);
        IconGroup = Look.Column(RowGap, [.. Slots.Chunk(HalfIconNumOfTotal).Select(slots => Look.Row(14, slots))]);
        // The gift sits on a disc as the events do, with its name on a pill over the disc's foot, so that it reads as a
        // button rather than a picture in the sky.
        DailyReward = Look.Tappable(Look.Area(
            240,
            200,
            new Image("Atlas/Play/prop_disc").Fitted(156).At(0, 22),
            Look.Icon(Icons.Gift, 112).At(0, 28),
            DailyRewardTag.At(0, 30 - RewardFoot)));
        // The parts over the board keep to its top edge, so that a taller board on a tall screen carries them up with it.
        Board = Look.Area(
            1010,
            BoardHeight,
            CorgiSlot.From(Anchor.Top, 0, CorgiOverTop),
            Look.Panel().Fill(),
            Ribbon = Look.Ribbon(Look.Title("EventCollectionTitle")).From(Anchor.Top, 0, RibbonY),
            IconGroup.At(0, -34),
            DailyReward.From(Anchor.Top, RewardX, RewardOverTop));
        ButtonGroup.ContinueButton.Add(ChallengeTag);

        // The buttons grow in under the sliding board, and again after the guide: drawn once at their size, as one picture
        // scaled, rather than their boxes and outlined words rasterised anew at every step of the growth.
        ButtonGroup.Attach(new ScaledAsPicture());

        Content = Look.FullScreen(
            new Image("Results/backdrop") { RaycastTarget = true }.Fill(),
            TrailLayer,
            Stage = Look.Area(RootCanvas.ReferenceSize.X, RootCanvas.ReferenceSize.Y, Board.At(0, BoardY), ButtonGroup.At(0, ButtonsY)),
            OriginGroup.At(0, 670),
            PropCount.From(Anchor.TopLeft, 190, -80),
            SkipCollection.From(Anchor.TopRight, -270, -68));
        Entrance = Attach(new ClipPlayer(new Clip("Entrance", 0.5f)
            .Y(Board, (0, BoardY - 900), (0.45f, BoardY, Ease.OutBack))
            .Scale(ButtonGroup, (0.2f, 0), (0.5f, 1, Ease.OutBack))));
        Attach(new CollectionTallLayout(this));
    }

    /// <summary>The corgi, the board and the buttons as one group, laid out for the usual screen.</summary>
    public Node Stage { get; }

    /// <summary>The board's title band, which the guide's words keep clear of.</summary>
    public Image Ribbon { get; }

    public IReadOnlyList<ActivityResultButton> Slots { get; }

    public IReadOnlyList<Node> FlyOrigins { get; }

    /// <summary>Under the corgi and the board, so that the gains' trails pass behind the corgi rather than over its face.</summary>
    public Node TrailLayer { get; } = new Node().Fill();

    public ColumnGroup OriginGroup { get; }

    public ColumnGroup IconGroup { get; }

    public Node Board { get; }

    public Node CorgiSlot { get; } = new();

    public Button DailyReward { get; }

    /// <summary>The daily reward's name, on a pill at its foot.</summary>
    public Badge DailyRewardTag { get; } = Look.Tag("DailyRewardTitle", Tone.Green);

    public ResultButtons ButtonGroup { get; } = new();

    public Counter PropCount { get; } = Look.Counter(Icons.Diamond).Rimmed();

    public SkipCollectionToggle SkipCollection { get; } = new();

    /// <summary>Says on the Continue button that a challenge comes next.</summary>
    public Node ChallengeTag { get; } = HomeUI.ChallengeBadge();

    public ClipPlayer Entrance { get; }
}
