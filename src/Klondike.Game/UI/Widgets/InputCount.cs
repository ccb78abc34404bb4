namespace Klondike.Game.UI.Widgets;

/// <summary>Tells how much of a field's room its text fills, for a field that stops where what keeps its text stops.</summary>
public static class InputCount
{
    /// <summary>Shows the count as "12/200".</summary>
    public static void ShowCountOf(this LangText count, InputField field) =>
        count.SetText($"{field.Filled}/{field.CharacterLimit}");
}
