namespace Klondike.Game.Home;

/// <summary>
/// Stands a dialog that opens over the home where it was placed, moved by the least that keeps its foot off the home's mode
/// buttons: it hides a button whole or leaves it whole below, never a sliver of one, and on a tall screen, which stands the
/// buttons lower, it so stays near the middle of the room between the top bar and the tab bar. It never leaves that room,
/// which a button's place gives way to.
/// </summary>
public sealed class HomeButtonsCover(float y) : Component
{
    /// <summary>Room kept between the paper and a button's edge.</summary>
    private const float Clear = 2;

    protected override void Update()
    {
        float wanted = Node.Parent is { } parent ? Place(parent) : y;
        if (Node.Y != wanted)
        {
            Node.Y = wanted;
        }
    }

    private float Place(Node parent)
    {
        if (UIMgr.Inst.OpenPages.OfType<BaseHomePage>().FirstOrDefault(home => home.View.ButtonAnim.IsShown) is not { } home
            || parent.Parent is not { } page)
        {
            return y;
        }

        // Heights in the holder's units, with the dialog at its own place: its paper as drawn, its frame's shade, ribbon and
        // close button counted, whatever its pop does to its scale.
        float Local(Node of, float height) => parent.ToLocal(of.ToWorld(new(0, height))).Y;
        float at = Node.LocalPosition.Y - Node.Y + y;
        var drawn = Node.GetAll<Graphic>().Where(part => part.IsShown).Select(part => part.WorldRect).ToList();
        if (drawn.Count == 0 || Node.WorldScale.Y <= 0)
        {
            return y;
        }

        float Offset(float world) => (world - Node.Position.Y) / Node.WorldScale.Y;
        float foot = at + drawn.Min(part => Offset(part.Min.Y)), top = at + drawn.Max(part => Offset(part.Max.Y));
        float ceiling = parent is PanelFit fit ? fit.Ceiling : PanelFit.Margin;
        float low = Local(page, page.Rect.Min.Y + PanelFit.FootMargin), high = Local(page, page.Rect.Max.Y - ceiling);

        // A button's place as the column lays it out, whatever its pop does to its scale, with a tag that stands over its top
        // and the lip drawn under its foot.
        static IEnumerable<(float Min, float Max)> Parts(Button button) => button.Children.Where(part => part.IsShown)
            .Select(part => (part.LocalPosition.Y + part.Rect.Min.Y, part.LocalPosition.Y + part.Rect.Max.Y))
            .Append((button.Rect.Min.Y, button.Rect.Max.Y));
        var buttons = home.View.ButtonAnim.Children.OfType<Button>().Where(button => button.IsShown)
            .Select(button => (Min: Local(home.View.ButtonAnim, button.LocalPosition.Y + Parts(button).Min(part => part.Min)),
                Max: Local(home.View.ButtonAnim, button.LocalPosition.Y + Parts(button).Max(part => part.Max))))
            .ToList();
        bool IsClear(float edge) => buttons.All(button => edge >= button.Max + Clear || edge <= button.Min - Clear);
        float[] shifts =
        [
            0,
            .. buttons.SelectMany(button => new[] { button.Max + Clear - foot, button.Min - Clear - foot }),
        ];
        var kept = shifts.Where(shift => IsClear(foot + shift)).OrderBy(Math.Abs).ToList();
        // Where no such place lies in the room between the bars, it stays in that room, its foot kept clear first.
        float stay = Math.Max(Math.Min(0, high - top), low - foot);
        float best = kept.Where(shift => foot + shift >= low && top + shift <= high).DefaultIfEmpty(stay).First();
        return y + best;
    }
}
