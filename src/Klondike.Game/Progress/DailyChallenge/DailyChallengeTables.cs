namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The box of a stage of the month.</summary>
[Table("dctreasurebox")]
public sealed record ConfDCTreasureBox(int ID, [Ref<ConfTreasureBox>] int BoxID, [Props] ConfigIdCount?[] Reward)
    : ConfRow<ConfDCTreasureBox>(ID);

/// <summary>An emoji of the diary, also offered as an avatar.</summary>
[Table("dcemoji")]
public sealed record ConfDcEmoji(int ID, [TextKey] string NameId, string Atlas, [SpriteOf(nameof(Atlas))] string Icon)
    : ConfRow<ConfDcEmoji>(ID);

/// <summary>A kind word for the diary.</summary>
[Table("dcwishes")]
public sealed record ConfDcWishes(int ID, [TextKey] string Wishes) : ConfRow<ConfDcWishes>(ID);

/// <summary>A rule modifier of a daily challenge: its rule in a sentence, and in a few words under its icon.</summary>
[Table("buff")]
public sealed record ConfBuff(int ID, [TextKey] string NameKey, bool Tone, BuffTarget Target, int IntDesc, [TextKey] string CaptionKey)
    : ConfRow<ConfBuff>(ID);

/// <summary>A set of modifiers that a day may draw.</summary>
[Table("buffcombination")]
public sealed record ConfBuffCombination(int ID, [Ref<ConfBuff>] int[] BuffCombination, [Ref<ConfBuff>] int[] BuffCombinationTest)
    : ConfRow<ConfBuffCombination>(ID);

/// <summary>A set of modifiers that a day may draw while hints and undos are free.</summary>
[Table("buffcombinationtest")]
public sealed record ConfBuffCombinationTest(int ID, [Ref<ConfBuff>] int[] BuffCombinationTest)
    : ConfRow<ConfBuffCombinationTest>(ID);
