/*
 * Builds the consent dialog around one translated sentence whose two links carry the public
 * constants, by which PrivacyPolicyPage tells them apart.
 */
using System.Globalization;

namespace Klondike.Game.Home.Prompts;

/// <summary>A sentence with two links, and the button that agrees.</summary>
public sealed class PrivacyPolicyUI : BaseUI
{
    public const string TermsLink = HostSystem.OwnPages + "tos.html";
    public const string PrivacyLink = HostSystem.OwnPages + "pp.html";

    public PrivacyPolicyUI()
    {
        const string LinkEnd = "</a>";
        Context = new HyperlinkText(Styles.Body).Wide(Look.ContentWidth);
        // The translation places the tags by number: {0} and {1} enclose the terms, {2} and {3}
        // the privacy link. A higher number would make Format throw.
        Context.SetText(string.Format(
            CultureInfo.InvariantCulture,
            LocaleMgr.Translate("PPText2"),
            $"<a href={TermsLink}>",
            LinkEnd,
            $"<a href={PrivacyLink}>",
            LinkEnd));
        // Attached after SetText, since the lines are taken from the links of the laid-out text.
        // The last index is End - 1: a link with Start 10 and End 15 gives (10, 14).
        Context.Attach(new TextUnderLine
        {
            LineColor = Colors.Link,
            LineHeight = 3,
            CustomLineIndexArray = [.. Context.Layout.Links.Select(link => (link.Start, link.End - 1))],
        });
        Content = Look.Dialog(
            Look.Title("PPWelcomeTitle"),
            Look.Showcase(Look.Icon("Prompts/shield", 250), 320),
            Context,
            Agree = Look.Button("OkBtn", Tone.Green, 480)).OverHomeButtons(0);
    }

    public HyperlinkText Context { get; }

    public Button Agree { get; }
}
