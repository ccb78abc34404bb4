namespace Klondike.Game.UI.Style;

/// <summary>A dark pill with an icon on its left end and a number or a time in it.</summary>
public sealed class Counter : Node
{
    private readonly float side;

    public Counter(string icon, float width, float height)
    {
        side = height * 1.25f;
        Icon = new Image(icon).Fitted(side).Dock(Anchor.Left);
        Label = new LangText(Styles.Number with { Color = Color.White, Size = Math.Max(Styles.SmallestSize, height * 0.58f) });
        this.Sized(width, height).With(
            new Box(Colors.Shade, Box.Round).Fill(side / 4, 0, 0, 0), Label.Fill(side, 0, height / 4, 0), Icon);
    }

    public Image Icon { get; }

    public LangText Label { get; }

    /// <summary>Keeps the number clear of a button that stands in the pill's right end, however wide the number.</summary>
    public Counter Leaving(float endRoom) => this.Set(counter => counter.Label.Fill(side, 0, endRoom, 0));

    /// <summary>Gives the pill a golden rim, without which it is lost on a dimmed screen.</summary>
    public Counter Rimmed() => this.Set(counter => counter.GetAll<Box>().First().Bordered(Colors.DarkGold, 4));
}
