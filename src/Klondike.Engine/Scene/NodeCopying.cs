using System.Collections;
using System.Reflection;

namespace Klondike.Engine.Scene;

/// <summary>Copies a live subtree as it stands.</summary>
public static class NodeCopying
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// A copy of the node with all its children and components, under <paramref name="parent"/>. References within the
    /// subtree lead to the copies, and so do handlers that are its own methods. Other handlers, routines, tweens and the
    /// nodes that a clip animates are not carried over; build such trees anew from their template.
    /// </summary>
    public static T Copy<T>(this T original, Node? parent) where T : Node
    {
        var copies = original.GetAll<SceneObject>().ToDictionary(object (item) => item, ShallowCopy, ReferenceEqualityComparer.Instance);
        foreach (SceneObject copy in copies.Values)
        {
            for (var type = copy.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
                {
                    field.SetValue(copy, Translate(field.GetValue(copy), copies));
                }
            }

            copy.ForgetLife();
        }

        var root = (T)copies[original];
        root.ForgetParent();
        root.SetParent(parent);
        return root;
    }

    private static object? Translate(object? value, Dictionary<object, object> copies) => value switch
    {
        null or Tween or Routine => null,
        SceneObject => copies.GetValueOrDefault(value, value),
        Delegate handlers => Delegate.Combine(
        [
            .. handlers.GetInvocationList()
                .Where(handler => handler.Target is not null && copies.ContainsKey(handler.Target))
                .Select(handler => handler.Method.CreateDelegate(handler.GetType(), copies[handler.Target!])),
        ]),
        Array array => TranslateItems((IList)array.Clone(), copies),
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            TranslateItems((IList)Activator.CreateInstance(type, list)!, copies),
        _ => value,
    };

    private static IList TranslateItems(IList items, Dictionary<object, object> copies)
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i] = items[i] is SceneObject item ? copies.GetValueOrDefault(item, item) : items[i];
        }

        return items;
    }
}
