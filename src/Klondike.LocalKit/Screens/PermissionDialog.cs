/*
 * Puts a yes-or-no question about notifications over a dimmed screen and hands the reply back as
 * one bool. The wording comes from the caller; the two buttons and the back action all lead to the
 * same method, which takes the dialog down and then calls the callback.
 */
using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

internal sealed record PermissionWording(string Title, string Text, string Refuse, string Allow)
{
    public static readonly PermissionWording Usual =
        new("Allow notifications?", "Klondike would like to remind you of new challenges and rewards.", "Not Now", "Allow");
}

/// <summary>Asks whether notifications may be shown.</summary>
public sealed class PermissionDialog : ModalScreen
{
    private readonly Action<bool> onAnswer;

    internal PermissionDialog(PermissionWording wording, Action<bool> onAnswer)
    {
        this.onAnswer = onAnswer;
        RefuseButton = KitLook.Button(wording.Refuse, Amber, 340, () => Answer(false));
        AllowButton = KitLook.Button(wording.Allow, Green, 340, () => Answer(true));
        // The title rides on a ribbon across the panel's top, as on the game's own dialogs.
        var card = new ColumnGroup(
            40,
            Cards(180),
            Sentence(wording.Text, 42).Column(720),
            new RowGroup(36, RefuseButton, AllowButton)).Padded(new Padding(70, 110, 70, 90)).Behind(Panel());
        card.Add(Ribbon(wording.Title, 780).Floating().Dock(Anchor.Top, 0, 78));
        this.With(new Box(Dim).Fill(), card);
    }

    public Button AllowButton { get; }

    public Button RefuseButton { get; }

    /// <summary>
    /// Going back counts as a refusal, so the caller hears an answer on this path too.
    /// </summary>
    protected override void OnBack() => Answer(false);

    private void Answer(bool isAllowed)
    {
        // The dialog goes before the callback runs, so a screen that the callback opens does not
        // share the canvas with it.
        DestroyNow();
        onAnswer(isAllowed);
    }
}
