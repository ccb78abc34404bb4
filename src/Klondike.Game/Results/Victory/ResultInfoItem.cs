namespace Klondike.Game.Results.Victory;

/// <summary>One figure of the deal.</summary>
public readonly record struct ResultInfoItemInfo([TextKey] string InfoNameKey, string Num, bool IsBest);

/// <summary>A row of the result: a name, its figure, and a tag for a personal best.</summary>
public sealed class ResultInfoItem : Node
{
    public const float UsualHeight = 98;

    private readonly LangText infoName = Look.Plain("", Styles.Body with { Size = 48 }).Dock(Anchor.Left, 124);

    public ResultInfoItem(string icon) => this.Sized(Look.ContentWidth + 20, UsualHeight).With(
        new Box(Colors.Sand, 30).Fill(),
        Look.Icon(icon, 74).Dock(Anchor.Left, 26),
        infoName,
        BestIcon = Look.Tag("ResultBestTag").At(30, 0),
        Num = Look.Plain("", Styles.Number with { Size = 56 }).Dock(Anchor.Right, -36));

    public LangText Num { get; }

    public Node BestIcon { get; }

    public void Enter(ResultInfoItemInfo info)
    {
        infoName.Lang(info.InfoNameKey);
        Num.SetText(info.Num);
        BestIcon.Active = info.IsBest;
    }
}
