namespace Klondike.Game.Table.Pages;

/// <summary>The question of a <see cref="QuitTipPage"/>, and what a yes does.</summary>
public readonly record struct QuitTipInfo(
    ScrShow.SourceEnum Source,
    [TextKey] string DescKey,
    ScrShow.InfoEnum ScrShowInfo,
    BtnClick.InfoEnum BtnClickInfo,
    Action? Callback = null);

/// <summary>Confirms going home or starting anew.</summary>
public sealed class QuitTipPage : ConfirmPage<QuitTipUI, QuitTipInfo>
{
    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        var info = Arg;
        View.Desc.Lang(info.DescKey);
        Ask(info.Source, info.ScrShowInfo, info.BtnClickInfo, info.Callback);
    }
}

/// <summary>An open door over the caller's question.</summary>
public sealed class QuitTipUI : ConfirmUI
{
    public QuitTipUI() : this(Look.Body())
    {
    }

    private QuitTipUI(LangText desc)
        : base(Look.Title("QuitTitle"), Look.Button("ConfirmBtn", Tone.Red), Picture("Atlas/Play/door"), desc) => Desc = desc;

    public LangText Desc { get; }
}
