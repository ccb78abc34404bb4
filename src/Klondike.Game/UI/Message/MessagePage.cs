namespace Klondike.Game.UI.Message;

/// <summary>Tells the player something, or asks for a yes or a no.</summary>
public sealed class MessagePage : GamePage<MessageUI, MessageInfo>
{
    private MessageInfo info;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        Popup = Disappear = PopupType.Scale;
        info = Arg;
        View.TitleText.LangInfo(info.TitleInfo);
        View.MessageText.LangInfo(info.ContentInfo);
        View.NoBtn.Active = !info.IsOnlyYes;
        View.YesBtn.Label.Lang(info.IsOnlyYes ? "OkBtn" : "YesBtn");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.YesBtn, () => Answer(info.OnYes));
        OnClick(View.NoBtn, () => Answer(info.OnNo));
    }

    protected override void Clear()
    {
        info = default;
        base.Clear();
    }

    private void Answer(Action? action)
    {
        Guard.Raise(action);
        Close();
    }
}
