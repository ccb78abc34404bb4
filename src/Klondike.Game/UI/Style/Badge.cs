namespace Klondike.Game.UI.Style;

/// <summary>A small white-rimmed pill around a number or a word. It grows with its text.</summary>
public sealed class Badge : RowGroup
{
    private const float Side = 60;

    public Badge(Tone tone)
    {
        Label = new LangText(Styles.Number with { Color = Color.White, Size = Styles.SmallestSize });
        Add(Label);
        this.Tall(Side).Padded(20, 0).Behind(new Box(tone.Top, tone.Bottom, Box.Round).Bordered(Color.White, 4));
    }

    public LangText Label { get; }

    /// <summary>Shows the count, or hides the badge when there is none.</summary>
    public void Show(int count)
    {
        Active = count > 0;
        Label.SetText($"{count}");
    }

    /// <summary>Shows a place in a ranking as 1st or 2nd, so that it does not read as a count; hides the badge for none.</summary>
    public void ShowPlace(int place)
    {
        Active = place > 0;
        Label.SetText(Numbers.Ordinal(place));
    }
}
