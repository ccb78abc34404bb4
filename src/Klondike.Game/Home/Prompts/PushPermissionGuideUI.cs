/*
 * Builds the dialog in a single expression that also stores the close button, the prize and the OK
 * button in their properties, through which the page wires the taps and runs the prize's
 * animation.
 */
namespace Klondike.Game.Home.Prompts;

/// <summary>Offers a wand for allowing notifications.</summary>
public sealed class PushPermissionGuideUI : BaseUI
{
    public PushPermissionGuideUI() => Content = Look.Dialog(
        Title = Look.Title("NotificationTitle"),
        Close = Look.CloseButton(),
        Look.Showcase(Prize = new PropUIItem(Icons.Wand)).With(Look.Plain("+1", Styles.Hero).At(150, -120)),
        Look.Body("NotificationGuigeText"),
        OK = Look.Button("NotificationGuigeBtn", Tone.Green, 520, icon: "Signs/bell"));

    public LangText Title { get; }

    public Button Close { get; }

    public PropUIItem Prize { get; }

    public Button OK { get; }
}
