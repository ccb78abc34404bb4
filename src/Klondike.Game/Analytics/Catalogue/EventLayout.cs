/*
 * Builds the key and value pairs that `IAnalyticsBundle.MakeTransaction` hands on for any event
 * struct. The first use of a struct type reflects over its public instance fields and caches keys
 * with fields; later events of that type only read values. Static members and the `Name` property
 * are not instance fields, so they never become parameters.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Klondike.Game.Analytics.Catalogue;

/// <summary>Turns the fields of an event record into the pairs of a transaction.</summary>
internal static class EventLayout
{
    /// <summary>
    /// Keyed by the concrete struct type. Threads that race on a new type may both build the array,
    /// but the results are equal and one is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (string Key, FieldInfo Field)[]> Layouts = new();

    /// <summary>
    /// Reflection promises no field order, so the sort by metadata token is what restores the order
    /// of declaration.
    /// </summary>
    public static (string Key, FieldInfo Field)[] Of(Type record) => Layouts.GetOrAdd(record, static type =>
    [
        .. from field in type.GetFields(BindingFlags.Public | BindingFlags.Instance)
           orderby field.MetadataToken
           select (KeyOf(field), field),
    ]);

    /// <summary>
    /// The record arrives boxed, so `GetType` gives the struct itself. Values are read lazily, as
    /// the result is enumerated, and again on each enumeration.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, object?>> PairsOf(IAnalyticsBundle record) =>
        Of(record.GetType()).Select(parameter => KeyValuePair.Create(parameter.Key, Unwrap(parameter.Field.GetValue(record))));

    /// <summary>
    /// The attribute wins over the naming policy. The policy puts no underscore before a digit:
    /// `Step030ClearNum` would become `step030_clear_num`, so a key such as `step_0_30_clear_num`
    /// has to be spelled out.
    /// </summary>
    private static string KeyOf(FieldInfo field) =>
        field.GetCustomAttribute<WireKeyAttribute>()?.Key ?? JsonNamingPolicy.SnakeCaseLower.ConvertName(field.Name);

    /// <summary>
    /// Wrapped values go out as their bare text or number. Variance does not cover value types, so
    /// `int` lists need their own arm. Plain fields, and null, pass through unchanged.
    /// </summary>
    private static object? Unwrap(object? value) => value switch
    {
        IValueList<string?> text => text.Value,
        IValueList<int> number => number.Value,
        _ => value,
    };
}
