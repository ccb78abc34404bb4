/*
 * Offers a way on when a game has used up its moves or its rounds. Prepare picks one of two fixed
 * Revive records, and the title, text, amount, picture and ad position all follow from it. A
 * completed video closes the page and revives the game with that amount, the reject button goes
 * through GameLeaving to a new game, and the close button, present for rounds only, lets the game
 * continue as it is.
 */
namespace Klondike.Game.Table.Pages;

/// <summary>
/// A limit is used up: a video buys more moves or rounds, or a new game begins. Without rounds one may also just play on.
/// Its arguments are the game's type and its <see cref="PassLimitType"/>.
/// </summary>
/// <summary>The game that ran out, and the limit it ran into.</summary>
public readonly record struct LimitedFailInfo(GameType GameType, PassLimitType LimitType);

public sealed class LimitedFailPage : GamePage<LimitedFailUI, LimitedFailInfo>
{
    protected override string ScreenName => "fail_scr";

    private static readonly Revive Moves =
        new(PassLimitType.LimitStep, 30, AdDefine.PositionId.MoveFail, "MovefailTitle", "MovefailText");

    private static readonly Revive Rounds =
        new(PassLimitType.LimitCardReset, 2, AdDefine.PositionId.FlipFail, "FlipfailTitle", "FlipfailText");

    private Revive revive = Moves;
    /// <summary>
    /// Made anew in Prepare for each showing, because its ad position depends on the limit; the
    /// click handlers read it only after that.
    /// </summary>
    private VideoOffer offer = null!;

    /// <summary>
    /// Revive is a record, so this compares values; the two differ in their limit, so they can't be
    /// confused. It relies on Prepare having set the choice first.
    /// </summary>
    private PropUIItem Picture => revive == Rounds ? View.RoundsPicture : View.MovesPicture;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = true;
        // Any limit other than the card reset is treated as running out of moves.
        revive = Arg.LimitType == PassLimitType.LimitCardReset ? Rounds : Moves;
        offer = new(revive.Position);
        offer.Present();
        SendScreenShow("game_scr", revive.Position);
        // Out of moves there is no close button: the choice is between the video and a new game.
        View.CloseButton.Active = revive == Rounds;
        View.Title.Lang(revive.TitleKey);
        // Shows "+30" for moves and "+2" for rounds, the same amount that GameRevive later
        // receives.
        View.Count.SetText($"+{revive.Amount}");
        View.ContentText.Lang(revive.TextKey, revive.Amount);
        Picture.StartAnim();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.VideoSure, () =>
        {
            AnalyzeMgr.SendBtnClick("confirm_ad_btn", ScreenName, new(revive.Position), offer.ClickExtra);
            AdMgr.Inst.ShowCustomReward(offer.Position, OnVideoState);
        });
        OnClick(View.Reject, () =>
        {
            // This may only hide the page under a warning; if the player stays, GameLeaving shows
            // it again. The click is reported in either case.
            GameLeaving.Leave(this, ScreenName, GameLeaving.NewGame);
            AnalyzeMgr.SendBtnClick("newgame_btn", ScreenName, new(revive.Position));
        });
        OnClick(View.CloseButton, () =>
        {
            Close();
            ChessMgr.Inst.GameContinue();
            AnalyzeMgr.SendBtnClick("close_btn", ScreenName, new(revive.Position));
        });
    }

    protected override void Clear()
    {
        Picture.StopAnim();
        base.Clear();
    }

    private void OnVideoState(AdShowType stage)
    {
        // The ad reports back later, when the page may be closed or closing. Such a stage is
        // turned into None, which has no case, so it neither closes the page again nor revives a
        // game that the player has left.
        switch (IsOpening && !IsClosing ? stage : AdShowType.None)
        {
            case AdShowType.NotReady:
                AdMgr.ShowMessageUIOnVideoShowedFail(AdDefine.PositionId.MoveFail);
                break;
            case AdShowType.Show:
                offer.Renew();
                break;
            case AdShowType.Complete:
                IsShowAnim = false;
                Close();
                // The limit goes along with the amount, so that the game knows which allowance to
                // extend.
                ChessMgr.Inst.GameRevive(revive.Limit, revive.Amount);
                break;
            case AdShowType.UnCompleteClose:
                offer.Present();
                break;
        }
    }

    /// <summary>
    /// Everything that differs between the two offers, kept together so that text, amount and ad
    /// position can't drift apart.
    /// </summary>
    private sealed record Revive(
        PassLimitType Limit, int Amount, string Position, [TextKey] string TitleKey, [TextKey] string TextKey);
}

/// <summary>The offer of more moves or more rounds.</summary>
public sealed class LimitedFailUI : OfferUI
{
    /// <summary>
    /// Both pictures share the slot and start hidden; Prepare starts only the one that matches the
    /// limit.
    /// </summary>
    public LimitedFailUI() : base("NewgameBtn") => Slot.With(MovesPicture.Hidden(), RoundsPicture.Hidden());

    public PropUIItem MovesPicture { get; } = new("Atlas/Common/icon_stepnumber");

    public PropUIItem RoundsPicture { get; } = new("Atlas/Common/icon_Flip");
}
