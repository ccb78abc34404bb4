/*
 * Lists what the player has collected in this game before a yes gives it up. Prepare hands the
 * caller's action to Ask in ConfirmPage, which handles the buttons, and then rebuilds the row of
 * rewards from three session counts: festival shards, letters and treats.
 */
namespace Klondike.Game.Table.Pages;

/// <summary>The asking screen, and what a yes does.</summary>
public sealed record LoseRewardTipInfo(ScrShow.SourceEnum Source, Action? Confirmed);

/// <summary>Shows what leaving the game would lose.</summary>
public sealed class LoseRewardTipPage : ConfirmPage<LoseRewardTipUI, LoseRewardTipInfo>
{
    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        Ask(Arg.Source, "collection", "collection", Arg.Confirmed);
        // Tiles are added on each showing, so those of an earlier one have to go first.
        View.RewardGroup.DestroyChildren();
        AddIcon(ChessDataMgr.Inst.MonthlyFestival.GameShards, BehaviourMonthlyFestivalWidget.GetShardSprite);
        AddIcon(ValmereLetterDataMgr.Inst.GetSessionCollectedNum(), () => Sprites.Get(EventIcons.Letter));
        AddIcon(GemDataManager.Instance.GetGemSessionCollectionCount(), PermanentRewardWidget.GetTreatSprite);
    }

    /// <summary>
    /// Adds a tile such as "x3" for a count of 3 and nothing for 0. The picture comes as a
    /// function, so it is looked up only when a tile is needed; if there is none, the icon is
    /// switched off and the count still shows.
    /// </summary>
    private void AddIcon(int count, Func<Sprite?> picture)
    {
        if (count > 0)
        {
            var tile = View.RewardGroup.Add(Look.Reward(210));
            tile.Icon.Sprite = picture();
            tile.Icon.Enabled = tile.Icon.Sprite is not null;
            tile.Count.SetText($"x{count}");
        }
    }
}

/// <summary>The corgi pleads for the things collected, which stand in a row below it.</summary>
public sealed class LoseRewardTipUI : ConfirmUI
{
    public LoseRewardTipUI() : this(Look.Row(30))
    {
    }

    /// <summary>
    /// The row has to exist before the base constructor builds the dialog around it, and is needed
    /// again for RewardGroup; passing it through a second constructor gives it a name for both.
    /// </summary>
    private LoseRewardTipUI(RowGroup rewards)
        : base(Look.Title("QuitTitle"), Look.Button("ConfirmBtn", Tone.Red), Plea(), rewards, Look.Body("QuitdetailText")) =>
        RewardGroup = rewards;

    public RowGroup RewardGroup { get; }

    private static RowGroup Plea() => Look.Row(
        10,
        Look.Icon("Atlas/Corgi/portrait", 250),
        Look.ListRow(500, 180).With(Look.Text("QuitText", Styles.Heading with { Size = 46 }).Fill(24, 10, 24, 16)));
}
