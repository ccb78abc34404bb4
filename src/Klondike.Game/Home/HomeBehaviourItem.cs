namespace Klondike.Game.Home;

/// <summary>One tab of the bar. The chosen one stands up out of it, on paper.</summary>
public sealed class HomeBehaviourItem : Button
{
    /// <summary>How far the chosen tab's paper stands up over the bar.</summary>
    public const float Lift = 30;

    // The label stands high enough over the screen's foot that a guide's light, whose rim keeps to the screen, takes its
    // lowest letters in with room to spare; the pictures stand over it.
    private const float RestingIconY = 34, ChosenIconY = 52, LabelY = -44;

    private readonly Image plate = new Image("Home/tab_chosen").Fill(4, -Lift, 4, 0);
    private readonly Image icon;
    private readonly Image padlock = Look.Icon(Icons.Lock, 60).At(56, 0);
    private readonly LangText label;
    private readonly GreyEffect grey = new() { Enabled = false };
    private readonly LiteAnim hop = new LiteScaleAnim(new(0.7f), Vector2.One) { Duration = 0.35f, Easing = Ease.OutBack };

    public HomeBehaviourItem(HomeType type, string picture, [TextKey] string title)
    {
        Type = type;
        icon = Look.Icon(picture, 112).With(grey, hop);
        label = Look.Text(title, Styles.Number with { Size = 36 }).Sized(240, 50).At(0, LabelY);
        this.Sized(270, HomeTapUI.BarHeight).With(plate, icon, padlock.Hidden(), label, RedDot.Hidden());
        SetFocus(false);
    }

    public HomeType Type { get; }

    public bool IsFocus => plate.Active;

    public bool IsLocked => grey.Enabled;

    public Node RedDot { get; } = Look.RedDot().From(Anchor.Top, 62, -26);

    public void SetFocus(bool isFocus)
    {
        if (isFocus && !IsFocus)
        {
            Hop();
        }

        plate.Active = isFocus;
        icon.Fitted(isFocus ? 136 : 108).Y = isFocus ? ChosenIconY : RestingIconY;
        label.Color = isFocus ? Colors.Brown : Colors.DarkPaper;
    }

    public void Hop() => hop.Play();

    public void SetLockState(bool isLocked)
    {
        padlock.Active = grey.Enabled = isLocked;
        label.Alpha = isLocked ? 0.6f : 1;
    }
}
