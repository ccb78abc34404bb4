namespace Klondike.Game.UI.Widgets;

/// <summary>A toggle that only reports clicks; the page decides whether it is on.</summary>
public class CustomToggle(Node? mark = null) : Toggle(mark)
{
    private Action? onClick;

    /// <summary>Replaces any earlier listener.</summary>
    public void AddClickListener(Action action) => onClick = action;

    public void RemoveClickListener() => onClick = null;

    public override void OnPointerClick(PointerEvent pointer) => onClick?.Invoke();
}
