namespace Klondike.Game.Economy.Boxes;

/// <summary>A box under one or two rows of rewards. A tap anywhere claims them, and a button says so.</summary>
public abstract class AllRewardUI : BaseUI
{
    public const int MaxRewards = 6;

    private const int FirstRow = 4;

    // A row of four at this pitch keeps the light round its outer rewards on the narrowest screen, and the rows stand low
    // enough under the title that the light round the first one stays clear of it.
    private const float SlotWidth = 232, RoomySlotWidth = 310, RowHeight = 300, RowsY = 315, FlyGap = 240, ClaimWidth = 520;
    private const float TitleY = 770, ClaimY = -820, DiamondsY = 260, SkyGlow = 1600;

    // On a taller screen the title and the button move out most, the rewards and the box less, so that the parts stay one
    // scene rather than leave bare bands between them.
    private const float EdgeSpread = 0.75f, MiddleSpread = 0.5f;

    private float stretch = 1;

    protected AllRewardUI(Node box) : base(isDark: true)
    {
        float boxY = box.Y;

        // The sky is lit round the box, where the rewards come from, and moves with it on a taller screen.
        var sky = Look.Glow(SkyGlow, RevealSky.Boxes.Light).At(0, boxY);
        var page = Look.FullScreen(
            sky,
            box,
            TitleBg = Look.Ribbon(Look.Title("TreasureBox2Title")).At(0, TitleY),
            Continue = Look.Button("TapClaimBtn", Tone.Green, ClaimWidth).At(0, ClaimY),
            ContinueButton = new Button().Fill());
        Content = page;
        BlackImage!.With(RevealSky.Boxes.Backdrop());

        // The box keeps its size: what it gives out is shown in it, and would grow with it towards the screen's sides.
        page.Attach(new SizeWatcher(() =>
        {
            stretch = Math.Max(page.Height / RootCanvas.ReferenceSize.Y, 1);
            float edges = Spread(EdgeSpread);
            (TitleBg.Y, Continue.Y, box.Y) = (TitleY * edges, ClaimY * edges, boxY * Spread(MiddleSpread));
            sky.Y = box.Y;
        }));
    }

    public Node TitleBg { get; }

    /// <summary>Only a face: the tap goes to <see cref="ContinueButton"/>, which lies over the whole page.</summary>
    public ToneButton Continue { get; }

    public Button ContinueButton { get; }

    public Vector2 DiamondFlyOriginPos => ToWorld(new(0, DiamondsY * Spread(MiddleSpread)));

    /// <summary>Where in the world one of so many rewards settles.</summary>
    public Vector2 RewardSlot(int index, int count)
    {
        if (count <= FirstRow)
        {
            return InRow(index, count, count < FirstRow ? RoomySlotWidth : SlotWidth, RowsY - (RowHeight / 4));
        }

        return index < FirstRow
            ? InRow(index, FirstRow, SlotWidth, RowsY + (RowHeight / 2))
            : InRow(index - FirstRow, count - FirstRow, SlotWidth * 2, RowsY - (RowHeight / 2));
    }

    /// <summary>Where in the world one of so many props starts its flight.</summary>
    public Vector2 RewardFlyOrigin(int index, int count) => InRow(index, count, FlyGap, 0);

    private Vector2 InRow(int index, int count, float pitch, float y) =>
        ToWorld(new((index - ((count - 1) / 2f)) * pitch, y * Spread(MiddleSpread)));

    private float Spread(float weight) => 1 + ((stretch - 1) * weight);
}
