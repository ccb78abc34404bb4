/*
 * Checks the text form of the save: that filled records survive a trip to disk, that members keep
 * their exact spelling, and how missing or null parts are read. Sample builds a value of any saved
 * type by reflection, calling itself for elements and fields, so a member added to a record is
 * covered without a change here. Decode reads a piece of JSON as a whole StoreRoot.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Klondike.Game.Core.Saving;

namespace Klondike.Tests.Game.Core;

public sealed class SaveFormatTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launched();
    /// <summary>
    /// Gives the samples differing numbers, so that members swapped or mixed up on the way show in
    /// the comparison.
    /// </summary>
    private int counter;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_save_with_every_member_filled_survives_the_disk()
    {
        StoreMgr.Create();
        // Made the current root, because Save writes that one and takes no argument.
        var written = PerRun.Set((StoreRoot)Sample(typeof(StoreRoot)));
        StoreMgr.Inst.Save();
        string text = StoreSerializer.Encode(written);

        // Creating the manager again loads from disk, so StoreRoot.Inst below is no longer the
        // sample.
        StoreMgr.Create();

        Assert.Equal(text, StoreSerializer.Encode(StoreRoot.Inst));
        Assert.Contains("\"StoreVersionString\":\"1.0.0\"", text);
        Assert.Contains("\"UserTagStore\":{}", text);
        // Equal texts would also come from a loss that both encodings share, so some values are
        // compared directly.
        Assert.Equal(written.Game.Time, StoreRoot.Inst.Game.Time);
        Assert.Equal(written.Game.UndoToken, StoreRoot.Inst.Game.UndoToken);
        Assert.Equal(written.Statistics.PlayerName, StoreRoot.Inst.Statistics.PlayerName);
    }

    /// <summary>
    /// Covers forms that a serialiser easily changes: enum names as keys but numbers as values,
    /// 61.0 keeping its decimal, nested and empty lists, and a player name that looks like a date
    /// but must stay the same text.
    /// </summary>
    [Theory]
    [InlineData("TaskStore", "UsingProp", """{"Hint":2,"Undo":1}""")]
    [InlineData("Dc", "DateTimeStages", """{"20000":3}""")]
    [InlineData("Random", "CurRewards", """[{"Id":6,"Count":50},{"Id":2,"Count":1}]""")]
    [InlineData("DeckPacket", "NewCardInfos", """{"3":["a","Z"]}""")]
    [InlineData("Game", "Time", "61.0")]
    [InlineData("Game", "NowGameType", "7")]
    [InlineData("Game", "HideZone", """[[{"Id":4,"Flip":true}],[]]""")]
    [InlineData("General", "LastDay", "\"2026-03-02T09:00:00.25\"")]
    [InlineData("General", "TotalInterTolerance", "-3.4028235E+38")]
    [InlineData("Statistics", "PlayerName", "\"2026-03-02T09:00:00Z\"")]
    [InlineData("Miner", "GridData", """[[{"State":2,"UnderItemId":-1}],[{"State":1,"UnderItemId":0}]]""")]
    [InlineData("Miner", "ItemList", """[{"ConfigId":1,"Width":2,"Height":1,"LeftTopPos":{"x":3,"y":4},"HasCollect":true}]""")]
    [InlineData("Race", "RacePlayers", """
    [{"FakePlayerId":3,"FakePlayer":{"CapacityRatio":1.0,"Character":2,"Progress":0.5},"LastWinRecord":1,"WinRecord":2,"Rank":4}]
    """)]
    public void Members_are_written_exactly_as_they_are_read(string record, string name, string value)
    {
        // For "Game", "Time" and "61.0" the input is {"Game":{"Time":61.0}}, and the encoded root
        // must contain "Time":61.0 among all its other members.
        string member = $"\"{name}\":{value}";

        Assert.Contains(member, StoreSerializer.Encode(Decode($"{{\"{record}\":{{{member}}}}}")));
    }

    [Fact]
    public void A_missing_record_is_a_new_players_but_a_missing_member_is_not()
    {
        var fresh = Decode("{}");
        var old = Decode("""
            {"Settings":{"Unknown":1},"General":{},"NormalMode":{"RecentCardData":null},"Gem":{},"DeckPacket":{},"Journey":{}}
            """);

        static object Values(StoreRoot root) => (
            root.Settings.IsSoundOn, root.Settings.CardFaceIndex, root.General.HasCheckPushOnLaunch, root.NormalMode.DataCode,
            root.Gem.GemSessionRewardMethodRLevel, root.DeckPacket.UsingDeckId, root.Journey.RuntimeLevel is null);
        Assert.Equal((true, -1, false, 4, 0, 19, false), Values(fresh));
        // A record that is present but lacks a member does not get the new player's value: the
        // sound is off and the deck is 0 instead of 19. Two members still read as something other
        // than zero or false, HasCheckPushOnLaunch as true and the gem level as -1. A list given
        // as null comes back empty.
        Assert.Equal((false, 0, true, 0, -1, 0, true), Values(old));
        Assert.Empty(old.NormalMode.RecentCardData);
    }

    [Fact]
    public void Reset_gives_a_new_players_save_with_the_same_lists_and_tells_the_counters()
    {
        var (fresh, used) = (Decode("{}"), (StoreRoot)Sample(typeof(StoreRoot)));
        var piles = used.Game.PlayZone;
        int moveMessages = 0;
        Messager.Add(MessageCmd.OnRefreshTopMove, () => moveMessages++);

        used.Reset();
        used.Game.Move = 0;

        // Code that holds on to a pile list must go on seeing the live one after a reset, so the
        // instance has to stay.
        Assert.Same(piles, used.Game.PlayZone);
        Assert.Equal(1, moveMessages);
        // Each game has its own id, so the ids must differ here. They and the versions are then
        // made equal so that the rest can be compared as text.
        Assert.NotEqual(fresh.Game.GameId, used.Game.GameId);
        (fresh.Game.GameId, fresh.Version) = (used.Game.GameId, used.Version);
        Assert.Equal(StoreSerializer.Encode(fresh), StoreSerializer.Encode(used));
    }

    [Fact]
    public void Nulls_in_lists_and_maps_are_dropped()
    {
        var root = Decode("""{"ValmereLetter":{"ValmereWords":[null,{}]},"DeckPacket":{"NewCardInfos":{"1":null,"2":["a"]}}}""");

        Assert.NotNull(Assert.Single(root.ValmereLetter.ValmereWords));
        Assert.Equal([2], root.DeckPacket.NewCardInfos.Keys);
    }

    private static StoreRoot Decode(string text) => StoreSerializer.Decode<StoreRoot>(text)!;

    /// <summary>A value of any saved type in which nothing is left at its default.</summary>
    private object Sample(Type type)
    {
        // Taken before any nested call, so an object's own number is lower than those of its
        // members.
        int n = ++counter;
        object? value = type switch
        {
            { IsEnum: true } => Enum.GetValues(type).GetValue(1),
            _ when type == typeof(string) => $"Zoë \"{n}\" 🂡",
            _ when type == typeof(DateTime) => new DateTime(2026, 1, 1).AddTicks(n * 1234567L),
            _ when type == typeof(float) => n / 7f,
            _ when type == typeof(double) => n / 7d,
            { IsPrimitive: true } => Convert.ChangeType(n, type),
            _ => null,
        };
        return value ?? (type.IsArray ? SampleArray(type) : SampleObject(type));
    }

    private Array SampleArray(Type type)
    {
        int rank = type.GetArrayRank();
        // One element in each dimension, whatever the rank: a two-dimensional array is 1 by 1, and
        // new int[2] is its index [0, 0].
        var array = Array.CreateInstance(type.GetElementType()!, [.. Enumerable.Repeat(1, rank)]);
        array.SetValue(Sample(type.GetElementType()!), new int[rank]);
        return array;
    }

    private object SampleObject(Type type)
    {
        // Collections need their constructor to work. Records are created without running theirs,
        // so a field that the loop below missed would stay at zero or null and not show a
        // plausible default.
        object value = type.IsGenericType ? Activator.CreateInstance(type)! : RuntimeHelpers.GetUninitializedObject(type);
        switch (value)
        {
            case IList list:
                list.Add(Sample(type.GenericTypeArguments[0]));
                break;
            case IDictionary map:
                map.Add(Sample(type.GenericTypeArguments[0]), Sample(type.GenericTypeArguments[1]));
                break;
            default:
                // Private fields count too, among them those behind automatic properties. A type
                // that contains itself would make this recursion endless.
                foreach (var member in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                {
                    member.SetValue(value, Sample(member.FieldType));
                }

                break;
        }

        return value;
    }
}
