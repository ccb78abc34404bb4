namespace Klondike.Game.Events.Letter;

/// <summary>A word slot: its candidate words, and the weight with which their letters are put on cards.</summary>
[Table("valmereletter", ConfigFile.Bundle)]
public sealed record ConfValmereLetter(int ID, string[] Words, float ChooseLetterProbability) : ConfRow<ConfValmereLetter>(ID);

/// <summary>Row 0 gives the number of rounds.</summary>
[Table("valmereletterinfo", ConfigFile.Bundle)]
public sealed record ConfValmereLetterInfo(int ID, int Round) : ConfRow<ConfValmereLetterInfo>(ID);

/// <summary>The box of one word in one round.</summary>
[Table("roundboxinfo", ConfigFile.Bundle)]
public sealed record ConfRoundBoxInfo(int ID, [Ref<ConfTreasureBox>] int BoxID, [Props] ConfigIdCount?[] Reward, int Round)
    : ConfRow<ConfRoundBoxInfo>(ID);
