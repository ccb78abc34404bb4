/*
 * Shows the terms and closes itself only once the agree button has recorded the consent through
 * PrivacyPolicyMgr. Links in the text open their documents and leave the page as it is.
 */
namespace Klondike.Game.Home.Prompts;

/// <summary>Holds the launch until the player agrees to the terms.</summary>
public sealed class PrivacyPolicyPage : GamePage<PrivacyPolicyUI>
{
    protected override string ScreenName => "privacy_scr";

    protected override void Init() => (IsShowAnim, IsRemove) = (false, true);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        AnalyzeMgr.SendScreenShow(ScreenName, "game_scr");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        View.Context.HrefClicked += OnClickLink;
        // Pairs with the subscription above, so that reopening the same view does not make one
        // click open a document twice.
        UntilClosed(() => View.Context.HrefClicked -= OnClickLink);
        OnClick(View.Agree, "confirm_btn", () =>
        {
            PrivacyPolicyMgr.Agree();
            Close();
        });
    }

    /// <summary>
    /// Compares with the very constants that the view writes into its links; another address is
    /// ignored.
    /// </summary>
    private void OnClickLink(string address)
    {
        switch (address)
        {
            case PrivacyPolicyUI.TermsLink:
                AnalyzeMgr.SendBtnClick("terms_btn", ScreenName);
                PrivacyPolicyMgr.OpenService();
                break;
            case PrivacyPolicyUI.PrivacyLink:
                AnalyzeMgr.SendBtnClick("pp_btn", ScreenName);
                PrivacyPolicyMgr.OpenPrivacy();
                break;
        }
    }
}
