/*
 * Pins down the binary form of the configuration tables and how the loader takes damaged input.
 * TestTables builds files from rows, the tests cut, patch or join them, and the loader's result,
 * the logged errors and the tables' static Data show what got through. Tests that load tables
 * first call WithMainTables, which launches a host and sets up the main tables.
 */
namespace Klondike.Tests.Game.Core;

public sealed class ConfigTests
{
    private static readonly byte[] Scores = TestTables.FileOf<ConfStepScore>(new(1, 10), new(2, 20));

    [Fact]
    public void TheStoredFormIsLittleEndianWithCountsInFront()
    {
        byte[] file = TestTables.FileOf(new ConfMinerLayout(258, [new(3, 4), null]));

        // The name's length and name come first, then 1 row of 18 bytes: the id 258 as 2, 1, 0, 0,
        // the array's count 2, a flag 1 before the pair 3 and 4, and a lone flag 0 for the null.
        Assert.Equal(
            [
                11, 0, 0, 0, .. "minerlayout"u8, 1, 0, 0, 0, 18, 0, 0, 0,
                2, 1, 0, 0, 2, 0, 0, 0, 1, 3, 0, 0, 0, 4, 0, 0, 0, 0,
            ],
            file);
    }

    [Fact]
    public void AFileCutAnywhereIsReportedAndNeverThrows()
    {
        using var host = WithMainTables();
        for (int length = 1; length < Scores.Length; length++)
        {
            host.Errors.Clear();
            Assert.False(ConfigLoader.LoadConfig(Scores[..length]));
            Assert.Single(host.Errors);
        }

        // The longest cut lacks one byte of row 2, so row 1, read in full before it, stays.
        Assert.Equal([1], ConfStepScore.Data.Keys);
    }

    [Theory]
    [InlineData(0, int.MaxValue, false)] // the name's length
    [InlineData(15, int.MaxValue, true)] // the row count, which is only a hint
    [InlineData(15, -1, false)]
    [InlineData(19, -1, false)] // the byte length
    [InlineData(27, int.MaxValue, false)] // an array's count
    public void LengthsAreNotTrusted(int offset, int value, bool loads)
    {
        using var host = WithMainTables();
        // The name takes 4 + 11 bytes, which puts the row count at 15, the byte length at 19, the
        // id at 23 and the array's count at 27.
        byte[] file = TestTables.FileOf(new ConfMinerLayout(1, [new(3, 4)]));
        BitConverter.GetBytes(value).CopyTo(file, offset);

        Assert.Equal(loads, ConfigLoader.LoadConfig(file));
    }

    [Fact]
    public void ARepeatedIdEndsItsTableButNotTheFile()
    {
        using var host = WithMainTables();
        byte[] names = TestTables.FileOf<ConfFakePlayerDesc>(new(1, "Ann"), new(2, "Bo"), new(2, "Cy"), new(3, "Di"));
        byte[] unregistered = TestTables.FileOf(new ConfValmereLetterInfo(0, 3));

        Assert.False(ConfigLoader.LoadConfig([.. names, .. unregistered, .. Scores]));

        // The second row with id 2 stops the table: Cy is refused and Di, behind it, is not read.
        Assert.Equal(["Ann", "Bo"], ConfFakePlayerDesc.Data.Values.Select(row => row.Name));
        Assert.Contains("[fakeplayerdesc]", Assert.Single(host.Errors).Message);
        Assert.Empty(ConfValmereLetterInfo.Data);
        // The scores come last in the joined file, so they load only if the reader gets past both
        // tables before them.
        Assert.Equal(2, ConfStepScore.Data.Count);
    }

    [Fact]
    public void AQuestionnaireFileCannotReplaceOtherTables()
    {
        using var host = WithMainTables();

        // The scores in front are passed over without failing the load, and the questionnaire
        // behind them is still read.
        Assert.True(Configs.LoadQuestionnaire([.. Scores, .. TestTables.FileOf(new ConfQuestionnaire(7, [1]))]));

        Assert.Empty(ConfStepScore.Data);
        Assert.NotNull(ConfQuestionnaire.Get(7));
    }

    /// <summary>
    /// Case counts, and a number is not taken for a member's value as Enum.Parse would take it;
    /// what does not match gives None.
    /// </summary>
    [Theory]
    [InlineData("AllReward", TreasureBoxType.AllReward)]
    [InlineData("allreward", TreasureBoxType.None)]
    [InlineData("2", TreasureBoxType.None)]
    [InlineData("", TreasureBoxType.None)]
    public void AnEnumIsReadByItsExactName(string text, TreasureBoxType expected) =>
        Assert.Equal(expected, EnumUtils.GetEnumValue<TreasureBoxType>(text));

    /// <summary>
    /// The caller owns the returned host and must dispose of it.
    /// </summary>
    private static HeadlessHost WithMainTables()
    {
        var host = HeadlessHost.Launched();
        D.IsDebug = true;
        Configs.InitMain();
        return host;
    }
}
