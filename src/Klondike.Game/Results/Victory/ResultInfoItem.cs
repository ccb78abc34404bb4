namespace Klondike.Game.Results.Victory;

/// <summary>One figure of the deal.</summary>
public readonly record struct ResultInfoItemInfo([TextKey] string InfoNameKey, string Num, bool IsBest);

/// <summary>A row of the result: a name, its figure, and a tag for a personal best.</summary>
public sealed class ResultInfoItem : Node
{
    public const float UsualHeight = 98;

    private const float IconSide = 74, IconLeft = 26, NameLeft = 124, NameSize = 48, NumSize = 56;

    // A taller row grows its icon and words by this share of its growth, so that it reads as a larger row rather than a
    // stretched one.
    private const float ContentShare = 0.5f;

    private readonly LangText infoName = Look.Plain("", Styles.Body with { Size = NameSize }).Dock(Anchor.Left, NameLeft);

    private readonly Image icon;

    public ResultInfoItem(string icon) => this.Sized(Look.ContentWidth + 20, UsualHeight).With(
        new Box(Colors.Sand, 30).Fill(),
        this.icon = Look.Icon(icon, IconSide).Dock(Anchor.Left, IconLeft),
        infoName,
        BestIcon = Look.Tag("ResultBestTag").At(30, 0),
        Num = Look.Plain("", Styles.Number with { Size = NumSize }).Dock(Anchor.Right, -36));

    public LangText Num { get; }

    public Node BestIcon { get; }

    /// <summary>Stands the row at that height, its icon and words grown with it.</summary>
    public void StandAt(float height)
    {
        Height = height;
        float grow = 1 + (((height / UsualHeight) - 1) * ContentShare);
        icon.Scale = new(grow);
        (infoName.FontSize, Num.FontSize) = (NameSize * grow, NumSize * grow);
        infoName.X = NameLeft + (IconSide * (grow - 1));
    }

    public void Enter(ResultInfoItemInfo info)
    {
        infoName.Lang(info.InfoNameKey);
        Num.SetText(info.Num);
        BestIcon.Active = info.IsBest;
    }
}
