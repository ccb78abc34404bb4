/*
 * Fills a dialog from its MessageInfo and turns either button into a callback followed by closing.
 */
namespace Klondike.Game.UI.Message;

/// <summary>Tells the player something, or asks for a yes or a no.</summary>
public sealed class MessagePage : GamePage<MessageUI, MessageInfo>
{
    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.TitleText.LangInfo(Arg.TitleInfo);
        View.MessageText.LangInfo(Arg.ContentInfo);
        // Set at every opening, because a built page is reused and would keep the previous
        // message's buttons.
        View.NoBtn.Active = !Arg.IsOnlyYes;
        View.YesBtn.Label.Lang(Arg.IsOnlyYes ? "OkBtn" : "YesBtn");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.YesBtn, () => Answer(Arg.OnYes));
        OnClick(View.NoBtn, () => Answer(Arg.OnNo));
    }

    private void Answer(Action? action)
    {
        Guard.Raise(action);
        Close();
    }
}
