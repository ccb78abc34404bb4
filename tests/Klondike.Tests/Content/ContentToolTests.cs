/*
 * Tests the content tools, from reading CSV tables through the checks to packing, on small sources
 * written into a temporary folder. The constructor gives every table a file with only a header,
 * and a test then overwrites the ones it needs before it creates SourceTables, which reads and
 * validates them. Only the test of the shipped content reads the repository instead. Tests that
 * load tables or check sprites launch a headless host first, and loaded rows are read back through
 * static Data properties.
 */
using Klondike.Content;
using Klondike.Content.Checks;
using Klondike.Content.Packing;
using Klondike.Content.Tables;
using Newtonsoft.Json;

namespace Klondike.Tests.Content;

public sealed class ContentToolTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case gets a folder of its own,
    /// deleted again in Dispose.
    /// </summary>
    private readonly ContentPaths paths = new(Directory.CreateTempSubdirectory("klondike-content-").FullName);

    public ContentToolTests()
    {
        Directory.CreateDirectory(paths.Source("tables"));
        // Tables that a test leaves alone still have a file with the right columns and no rows.
        foreach (var table in TableSchema.All)
        {
            WriteRows(table);
        }
    }

    public void Dispose() => Directory.Delete(paths.Root, recursive: true);

    [Fact]
    public void TheShippedContentIsInOrder() => ContentException.ThrowIfAny(Checker.Run(ContentPaths.Repository));

    [Fact]
    public void TextsAndSpritesThatOnlyTheCodeKnowsAreReported()
    {
        string code = Directory.CreateDirectory(Path.Combine(paths.Root, "src", "Klondike.Game")).FullName;
        // Covers a plain literal, literals inside a conditional and a key built by joining. "Lost"
        // and "Icons/lost" are the names with nothing behind them; the joined "Known" + level must
        // not be reported.
        File.WriteAllText(Path.Combine(code, "Page.cs"), """
            Look.Title("Known"); label.Lang(isOn ? "Known" : "Lost", 1); label.Lang("Known" + level);
            Look.Icon("Icons/star"); new Image("Icons/lost");
            """);
        Directory.CreateDirectory(paths.Source("texts"));
        // The key appears twice on purpose: the repeat is the first problem expected below.
        File.WriteAllText(paths.Source("texts/a.csv"), "Key,English\nKnown,Hello\nKnown,Again\n");
        using var host = HeadlessHost.Launched();
        var report = new CheckReport(paths, new SourceTables(paths));
        new TextsCheck().Run(report);
        new SpritesCheck().Run(report);
        // Splitting at the quotation marks takes the first quoted name from each message. The
        // order follows the checks, texts before sprites.
        Assert.Equal(["Known", "Lost", "Icons/lost"], report.Problems.Select(problem => problem.Message.Split('"')[1]));
    }

    [Fact]
    public void EveryTableComesBackFromTheBinaryAsItWasWritten()
    {
        foreach (var table in TableSchema.All)
        {
            // A sample for a string array is joined into one quoted cell, since its text holds a
            // comma and would otherwise split the row.
            WriteRows(table, string.Join(',', table.Columns.Select(column => Sample(column.Type, column))));
        }

        var sources = new SourceTables(paths);
        using var host = HeadlessHost.Launched();
        sources.Load();

        foreach (var table in sources.All)
        {
            // The static Data property sits on the generic base of the row type, whose arguments
            // differ by table, hence reflection and dynamic. Index 2 is the ID that the sample
            // gives each row.
            dynamic loaded = table.Schema.RowType.BaseType!.GetProperty("Data")!.GetValue(null)!;
            string Cells(ConfRow row) => JsonConvert.SerializeObject(table.Schema.Columns.Select(column => column.ValueIn(row)));
            Assert.Equal(Cells(Assert.Single(table.Rows)), Cells((ConfRow)loaded[2]));
        }

        // The sample cell is "Hint:30|-" twice over, so the first two entries are the pair and the
        // null that "-" stands for.
        Assert.Equal([new(PropType.Hint, 30), null], ConfDailyRewardBox.Data[2].Reward.Take(2));
        Assert.Equal("é, \"x\"", ConfFakePlayerDesc.Data[2].Name);
        Assert.Equal(0.25, ConfPushRules.Data[2].Time);
    }

    [Theory]
    [InlineData("0,many,-1,Hint:1", 2, "MaxProgress")]
    [InlineData("0,1.5,-1,Hint:1", 2, "MaxProgress")]
    [InlineData("0,1,-1,hint:1", 2, "Reward")]
    [InlineData("0,1,-1,Hint", 2, "Reward")]
    [InlineData("0,1,7,Hint:1", 2, "BoxID")]
    [InlineData("0,1,-1,Hint:1\n\n0,2,-1,Undo:1", 4, "ID")]
    [InlineData("0,1,-1", 2, "")]
    public void AFaultIsReportedWithItsPlace(string rows, int line, string column)
    {
        WriteRows(TableSchema.Of(typeof(ConfRandomRewardInfo)), rows);

        // The faults surface in the constructor, before anything is loaded, and one bad cell must
        // give exactly one problem.
        var problem = Assert.Single(Assert.Throws<ContentException>(() => new SourceTables(paths)).Problems);

        Assert.Equal(("randomrewardinfo.csv", line, column), (Path.GetFileName(problem.File), problem.Line, problem.Column));
    }

    /// <summary>
    /// Box -1 means no box, 0 is the single-reward box and 1 the all-reward box written below. Card
    /// back 3 is the only one that exists, so "CardBack:4" fails even in box 1, where "CardBack:3"
    /// passes with two decks.
    /// </summary>
    [Theory]
    [InlineData(-1, "Diamond:5|Hint:1", true)]
    [InlineData(-1, "DeckOne:1", false)]
    [InlineData(0, "Hint:0", false)]
    [InlineData(0, "", false)]
    [InlineData(0, "CardBack:3", false)]
    [InlineData(1, "CardBack:3|DeckOne:1|DeckPkg:1", true)]
    [InlineData(1, "CardBack:4", false)]
    [InlineData(1, "DeckOne:1|Hint:1", false)]
    [InlineData(1, "Hint:1|Hint:1|Hint:1|Hint:1|Hint:1|Hint:1|Hint:1", false)]
    public void ARewardMustSuitItsBox(int box, string rewards, bool isInOrder)
    {
        WriteRows(TableSchema.Of(typeof(ConfTreasureBox)), "0,SingleReward,,,,,\n1,AllReward,,,,,");
        WriteRows(TableSchema.Of(typeof(ConfDeskBack)), "3,,,,false,true");
        WriteRows(TableSchema.Of(typeof(ConfRandomRewardInfo)), $"0,1,{box},{rewards}");
        using var host = HeadlessHost.Launched();
        var report = new CheckReport(paths, new SourceTables(paths));
        report.Tables.Load();

        new RewardCheck().Run(report);

        Assert.Equal(isInOrder, report.Problems.Count == 0);
    }

    [Fact]
    public void AStepRunsOnlyWhenItsSourcesChangedOrItsOutputIsGone()
    {
        // True when the packer reports at least one step run, so a second call with nothing
        // changed must give false.
        bool Packs() => Packer.Run(paths, [new TablesStep()]).Count > 0;

        Assert.True(Packs());
        Assert.False(Packs());

        WriteRows(TableSchema.Of(typeof(ConfStepScore)), "1,5");
        Assert.True(Packs());

        File.Delete(paths.Output(Configs.FileName(ConfigFile.Main)));
        Assert.True(Packs());
        Assert.False(Packs());
    }

    // Every table gets the one row 2, which is also a hint, so that all references hold.
    private static string Sample(Type type, TableColumn column) => type switch
    {
        { IsArray: true } when Sample(type.GetElementType()!, column) is var one => $"{one}|{one}".Replace("\"|\"", "|"),
        { IsEnum: true } => Enum.GetNames(type)[^1],
        _ when type == typeof(int) => column.Attribute<PropsAttribute>() is null ? "2" : "Hint",
        _ when type == typeof(ConfigIdCount) => $"{Sample(typeof(int), column)}:30|-",
        _ when type == typeof(ConfigIdFloat) => "2:0.5",
        _ when type == typeof(bool) => "true",
        _ when type == typeof(string) => "\"é, \"\"x\"\"\"",
        _ => "0.25",
    };

    /// <summary>
    /// Replaces the whole file, taking the header from the schema so that the columns match. The
    /// rows must follow the schema's column order and are written as they stand, with any quoting
    /// already done.
    /// </summary>
    private void WriteRows(TableSchema table, string rows = "") => File.WriteAllText(
        paths.Source($"tables/{table.Name}.csv"), $"{string.Join(',', table.Columns.Select(column => column.Name))}\n{rows}\n");
}
