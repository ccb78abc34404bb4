namespace Klondike.Game.UI.Message;

/// <summary>A title, a message and one or two buttons.</summary>
public sealed class MessageUI : BaseUI
{
    // The message's lines come out alike in length, as a dialog's centred words read best.
    public MessageUI() => Content = Look.Dialog(
        TitleText = Look.Title(),
        Look.Column(0, MessageText = Look.Body().Set(text => text.Balanced = true)).Padded(0, 36),
        Look.Row(40,
            NoBtn = Look.Button("NoBtn", Tone.Amber),
            YesBtn = Look.Button("YesBtn", Tone.Green)));

    public LangText TitleText { get; }

    public LangText MessageText { get; }

    public ToneButton NoBtn { get; }

    public ToneButton YesBtn { get; }
}
