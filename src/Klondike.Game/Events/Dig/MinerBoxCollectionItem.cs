/*
 * Builds one round's reward box with two number badges at its foot, a plain one and a green one,
 * of which one shows at a time. Enter writes the same number to both, so a later SetCurState only
 * has to switch badges.
 */
namespace Klondike.Game.Events.Dig;

/// <summary>A round's box on the dig's bar, whose number stands out while its round is the one being dug.</summary>
public sealed class MinerBoxCollectionItem : BoxCollectionItem
{
    public const string AssetPath = "UI/Miner/MinerBoxItem";

    private const float Side = 150;

    private readonly LangText normalNum = Look.Plain("", Styles.Outlined with { Size = 36 });
    private readonly LangText curNum = Look.Plain("", Styles.On(Tone.Green.Edge, 38));

    public MinerBoxCollectionItem() : base(Side, hasNumber: false)
    {
        NormalNumGroup = new Node().Sized(64).With(normalNum.Fill()).From(Anchor.Bottom, 0, -2);
        CurNumGroup = new Klondike.Engine.Drawing.Box(Tone.Green.Top, Tone.Green.Bottom, Klondike.Engine.Drawing.Box.Round).Bordered(Tone.Green.Edge, 4).Sized(64)
            .With(curNum.Fill(4)).From(Anchor.Bottom, 0, -2).Hidden();
        this.With(NormalNumGroup, CurNumGroup);
    }

    public Node NormalNumGroup { get; }

    public Node CurNumGroup { get; }

    /// <summary>
    /// Read from the green badge itself, so that no separate flag can disagree with what is drawn.
    /// </summary>
    public bool IsCurrent => CurNumGroup.Active;

    public override void Enter(BoxCollectionItemInfo info)
    {
        base.Enter(info);
        curNum.SetText($"{info.Num}");
        normalNum.SetText($"{info.Num}");
    }

    public void SetCurState(bool isCurrent) => (CurNumGroup.Active, NormalNumGroup.Active) = (isCurrent, !isCurrent);
}
