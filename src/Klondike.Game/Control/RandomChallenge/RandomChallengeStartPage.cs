/*
 * Shows the current challenge with its prize and passes the player's answer on. Prepare keeps the
 * argument and fills the view from the offer that the session's win count selects. The buttons go
 * through Answer, which logs the click, runs the chosen action and closes the page. Play and Skip
 * both run the caller's callback, while the close button runs nothing.
 */
namespace Klondike.Game.Control.RandomChallenge;

/// <param name="Callback">Starts the game, whether the player took the offer or skipped it.</param>
public readonly record struct RandomChallengeStartInfo(ScrShow.SourceEnum Source, Action? Callback);

/// <summary>Presents the standing offer before an ordinary game.</summary>
public sealed class RandomChallengeStartPage : GamePage<RandomChallengeStartUI, RandomChallengeStartInfo>
{
    protected override string ScreenName => "randomchallenge_scr";
    private const float KindTextSize = 76;

    private RandomChallengeStartInfo info;

    protected override void Init()
    {
        View.RewardDesc.LangTemplate("{0}:", "RewardTitle");
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // Kept for the click handlers, which read the field when a button is pressed and so use
        // the callback of the latest showing.
        info = Arg;
        AnalyzeMgr.SendScreenShow(ScreenName, info.Source);
        var offer = RandomChallengeDataManager.Inst.GetCurRandomChallenge();
        // The offer may be null when no row matches the win count; the prize is then left blank
        // and no case below applies.
        View.DiamondCount.SetText(offer is null ? "" : $"+{offer.DiamondCount}");
        switch (offer?.PlayType)
        {
            case PlayType.PaddingOne:
                ShowKind("JourneydiffTitle1", "RandomChallengeHardText", Icons.Flame, 0xf9e6ad, 0x710b00);
                break;
            case PlayType.PaddingTwo:
                ShowKind("JourneydiffTitle2", "RandomChallengeSuperHardText", Icons.Crown, 0xffe8e3, 0x61005b);
                break;
            case PlayType.Bonus:
                ShowKind("JourneydiffTitle3", "RandomChallengeBonusText", Icons.Gift, 0xfff5c9, 0x7b0000);
                break;
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.PlayButton, () => Answer("play_btn", info.Callback));
        // The two actions are joined into one delegate that runs in order, so the offer is
        // withdrawn before the game starts. With a null callback only the withdrawal remains.
        OnClick(View.SkipButton, () => Answer("skip_btn", RandomChallengeHandler.SkipCurRandomChallenge + info.Callback));
        // Closing neither starts a game nor withdraws the offer, so it can be presented again.
        OnClick(View.CloseBtn, () => Answer("close_btn", null));
    }

    /// <summary>
    /// Both colours are written as 0xRRGGBB: edge goes into the base style, and fill then replaces
    /// that style's text colour.
    /// </summary>
    private void ShowKind([TextKey] string key, [TextKey] string rule, string icon, int fill, int edge)
    {
        View.KindRule.Lang(rule);
        View.HardIcon.Sprite = Sprites.Get(icon);
        View.HardDesc.Apply(Styles.On(Color.Hex(edge), KindTextSize) with { Color = Color.Hex(fill) });
        View.HardDesc.Lang(key);
    }

    private void Answer(string button, Action? action)
    {
        AnalyzeMgr.SendBtnClick(button, ScreenName);
        // The action runs while the page is still open; Close comes after it.
        action?.Invoke();
        Close();
    }
}
