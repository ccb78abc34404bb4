namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The dialogs around a game.</summary>
public sealed class TableDialogScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.QuitApp, game => game.Open<QuitAppPage>(false)),
        new(UIType.QuitTip, game =>
            HudScenes.Deal(game).Open<QuitTipPage>(new QuitTipInfo("game_scr", "QuitHomeConfirmText", "home", "home"))),
        new(UIType.PropNotEnough, game => Lack(game, PropType.Hint)),
        new(UIType.PropNotEnough, "Wand", game => Lack(game, PropType.MagicWand)),
        new(UIType.MagicWandGuide, game => HudScenes.Deal(game).Open<MagicWandGuidePage>(new MagicWandGuideInfo("game_scr", null))),
        new(UIType.WinContinue, game =>
        {
            // A game won after the minutes and moves of a real one, not in the second that a laid table takes.
            HudScenes.Deal(game).SkipToLastCards(1);
            GameSession.AsIfPlayed();
            game.WinGame();
            game.WaitFor<WinContinuePage>();
        }) { Seconds = 1 },
        new(UIType.PreAd, game => HudScenes.Deal(game).Open<PreAdPage>(new Action(() => { }))) { Seconds = 0.5f },
        new(UIType.RandomRewardAdTip, game => game.Open<RandomRewardAdTipPage>(
            new RandomRewardAdTipInfo(new(PropType.Diamond, 40), TreasureBoxResult.VideoMulti, () => { }))),
    ];

    // The page answers a tap on a prop that has run out, so the bar behind it shows none left.
    private static void Lack(GameSession game, PropType type)
    {
        var props = PropDataManager.Inst;
        int held = (int)props.GetPropCount(type);
        if (type == PropType.MagicWand)
        {
            props.AddWands(-held);
        }
        else
        {
            props.Use(type, held);
        }

        game.Tap(HudScenes.Deal(game).Find<UIBehavioursPage>()!.View.PropBar.GetPropItem(type)!);
        game.WaitFor<PropNotEnoughPage>();
    }
}
