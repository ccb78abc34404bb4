/*
 * Shows the pot and offers two ways out, both of which close the page first. Only the start button
 * changes the round, through AdventureDataMgr.
 */
namespace Klondike.Game.Events.Adventure;

/// <summary>Invites the player to a new round; Start begins it and opens the show of the players joining.</summary>
public sealed class AdventureStartPage : GamePage<AdventureStartUI, AdventureStartInfo>
{
    protected override string ScreenName => "adventure_start_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        HoldEscape();
        View.DiamondCountText.SetText(Numbers.Times(AdventureDataMgr.Inst.PotDiamonds));
        SendScreenShow(Arg.Source);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        // Closing this way leaves the round unstarted.
        OnClick(View.CloseBtn, () =>
        {
            Close();
            AnalyzeMgr.SendBtnClick("close_btn", ScreenName);
        });
        OnClick(View.StartButton, () =>
        {
            Close();
            AnalyzeMgr.SendBtnClick("start_btn", ScreenName);
            // Comes before the next page opens, so that page finds the round already begun, and
            // IsFromResultPage is passed on to it.
            AdventureDataMgr.Inst.StartRound();
            UIMgr.Inst.OpenPage(UIType.AdventureOpen, new AdventureOpenInfo(ScrShow.SourceEnum.SourceAdventureStartScr, Arg.IsFromResultPage));
        });
    }
}
