namespace Klondike.Game.Events.Treats;

/// <summary>A tab of the treat page. It answers a tap without choosing itself, since a locked tab only explains.</summary>
public sealed class TreatTab : Button
{
    private static readonly Color SelectedLabel = new(0.498f, 0.243f, 0.133f, 1);
    private static readonly Color UnselectedLabel = new(0.843f, 0.624f, 0.259f, 1);

    private readonly Box chosen = new Box(Tone.Gold.Top, Tone.Gold.Bottom, Box.Round).Bordered(Tone.Gold.Edge, 4).Fill();
    private readonly Box resting = new Box(Colors.Paper, Colors.DarkPaper, Box.Round).Bordered(Colors.DarkSand, 4).Fill();
    private readonly LangText label;

    /// <summary>Says that the tab is locked, so that the tip its tap shows reads as what opens it.</summary>
    private readonly Image lockSign = Look.Icon(Icons.Lock, 52).Dock(Anchor.Right, -22, 2).Hidden();

    public TreatTab([TextKey] string key)
    {
        label = Look.Text(key, Styles.Number with { Size = 42 });
        this.Sized(360, Look.SmallestTarget).With(resting, chosen, label.Fill(20, 0, 20, 0), lockSign);
        SetSelected(false);
    }

    public bool IsSelected { get; private set; }

    public bool IsLocked => lockSign.Active;

    public void SetLocked(bool isLocked) => lockSign.Active = isLocked;

    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        (chosen.Active, resting.Active) = (isSelected, !isSelected);
        label.Color = isSelected ? SelectedLabel : UnselectedLabel;
    }
}
