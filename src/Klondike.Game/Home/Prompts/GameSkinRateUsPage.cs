/*
 * Sends both buttons through Answer, which lets the caller go on and closes the page; the
 * accepting button then also asks for an in-app review, with the store's page as the way out on an
 * error.
 */
namespace Klondike.Game.Home.Prompts;

/// <summary>Asks for a rating. Its argument is the action that goes on afterwards.</summary>
public sealed class GameSkinRateUsPage : EnvelopePage<GameSkinRateUsUI, Action>
{
    private Action? closedCallback;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        closedCallback = Arg;
        View.Tip.Lang("RateusText");
        AnalyzeMgr.SendScreenShow("rate_scr", $"{GeneralData.Data.ShowRateUsCount}");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Close, () => Answer("close_btn"));
        OnClick(View.SureBtn, () =>
        {
            Answer("rate_yes_btn");
            CommonHandler.DoRateUsState();
            GuideManager.RequestInAppReview(onError: () => HostSystem.OpenUrl(HostSystem.StoreUrl));
        });
    }

    /// <summary>
    /// The callback is raised before the page closes and then dropped, so that a later answer does
    /// not raise the same one again.
    /// </summary>
    private void Answer(BtnClick.BtnNameEnum button)
    {
        Guard.Raise(closedCallback);
        closedCallback = null;
        Close();
        AnalyzeMgr.SendBtnClick(button, "rate_scr");
    }
}
