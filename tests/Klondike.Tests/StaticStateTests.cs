/*
 * Searches the loaded assemblies by reflection for static fields that could carry state from one
 * game run into the next.
 */
using System.Reflection;

namespace Klondike.Tests;

public sealed class StaticStateTests
{
    // Numbers the slots of PerRun, which are the same for every run.
    private const string SlotCounter = "Klondike.Engine.PerRun.slotCount";

    [Theory]
    [InlineData("Klondike.Engine")]
    [InlineData("Klondike.Game")]
    [InlineData("Klondike.LocalKit")]
    public void Nothing_can_leak_from_one_run_into_another_through_a_static_field(string assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Readonly, constant and per-thread fields pass; any other static field is listed by its
        // full name.
        var mutable =
            from type in Assembly.Load(assembly).GetTypes()
            where !type.Name.StartsWith('<')
            from member in type.GetFields(Statics)
            where !member.IsInitOnly && !member.IsLiteral && !member.IsDefined(typeof(ThreadStaticAttribute))
            select $"{type.FullName}.{member.Name}";

        // Whatever remains besides the one allowed counter is named in the failure message.
        Assert.Empty(mutable.Except([SlotCounter]));
    }
}
