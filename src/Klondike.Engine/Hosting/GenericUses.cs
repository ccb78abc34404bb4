using System.Reflection;
using System.Reflection.Emit;

namespace Klondike.Engine.Hosting;

/// <summary>
/// Finds the generic code that methods call with its type arguments filled in: code over the game's own value types, and the
/// code that reference types share. Compiling each method alone leaves that to its first call, in the middle of a frame.
/// </summary>
internal static class GenericUses
{
    // Calls are followed this far into the generic code that they reach, which is mostly the library's collections; a
    // query's iterator is two calls from the query.
    private const int Depth = 4;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>What the methods reach, each use once, nearest first.</summary>
    public static IEnumerable<MethodBase> Of(IEnumerable<MethodBase> methods)
    {
        HashSet<MethodBase> seen = [];
        List<MethodBase> callers = [.. methods.Select(Shared).OfType<MethodBase>()];
        for (int depth = 0; depth < Depth && callers.Count > 0; depth++)
        {
            List<MethodBase> next = [];
            foreach (var caller in callers)
            {
                if (IsGeneric(caller) && seen.Add(caller))
                {
                    yield return caller;
                }

                foreach (var callee in CalledBy(caller).Where(seen.Add))
                {
                    next.Add(callee);
                    yield return callee;
                }
            }

            callers = next;
        }
    }

    private static bool IsGeneric(MethodBase method) =>
        method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true };

    /// <summary>A method of a generic definition as reference types run it; the method itself otherwise.</summary>
    private static MethodBase? Shared(MethodBase method)
    {
        try
        {
            if (method.DeclaringType is { IsGenericTypeDefinition: true } definition)
            {
                if (SharedArguments(definition.GetGenericArguments()) is not { } arguments)
                {
                    return null;
                }

                method = MethodBase.GetMethodFromHandle(method.MethodHandle, definition.MakeGenericType(arguments).TypeHandle)!;
            }

            return method is MethodInfo { IsGenericMethodDefinition: true } generic
                ? SharedArguments(generic.GetGenericArguments()) is { } own ? generic.MakeGenericMethod(own) : null
                : method;
        }
        catch (ArgumentException)
        {
            // A constraint that the shared arguments do not meet.
            return null;
        }
    }

    /// <summary>A reference type for each parameter that takes any, which all share one compiled code.</summary>
    private static Type[]? SharedArguments(Type[] parameters)
    {
        var arguments = new Type[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
        {
            var constraints = parameters[i].GetGenericParameterConstraints();
            var attributes = parameters[i].GenericParameterAttributes;
            var argument = constraints.FirstOrDefault() ?? typeof(object);
            bool fits = !attributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint)
                && constraints.All(constraint => !constraint.IsInterface && !constraint.ContainsGenericParameters)
                && (!attributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint)
                    || (!argument.IsAbstract && argument.GetConstructor(Type.EmptyTypes) is not null));
            if (!fits)
            {
                return null;
            }

            arguments[i] = argument;
        }

        return arguments;
    }

    /// <summary>The methods that a method's code names, with whatever type arguments it gives them.</summary>
    private static IEnumerable<MethodBase> CalledBy(MethodBase caller)
    {
        byte[] code;
        try
        {
            code = caller.GetMethodBody()?.GetILAsByteArray() ?? [];
        }
        catch (Exception error) when (error is InvalidOperationException or NotSupportedException)
        {
            yield break;
        }

        Type[]? typeArguments = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        Type[]? methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            short value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            if (!Codes.TryGetValue(value, out var op))
            {
                yield break;
            }

            at += op.Size;
            if (op.OperandType == OperandType.InlineMethod && Resolve(caller.Module, code, at, typeArguments, methodArguments) is
                { ContainsGenericParameters: false, IsAbstract: false } callee && IsGeneric(callee))
            {
                yield return callee;
                if (op == OpCodes.Newobj)
                {
                    foreach (var method in Overrides(callee.DeclaringType!))
                    {
                        yield return method;
                    }
                }
            }

            at += OperandSize(op.OperandType, code, at);
        }
    }

    /// <summary>
    /// The code of an object made of a generic class that is called through its base or an interface, which reading the
    /// calls cannot follow: the iterators of the library's queries, the state of a routine.
    /// </summary>
    private static IEnumerable<MethodBase> Overrides(Type made)
    {
        // Code over reference types is shared, and mostly compiled by a use elsewhere; code over a value type is its own.
        if (!Array.Exists(made.GenericTypeArguments, argument => argument.IsValueType))
        {
            yield break;
        }

        for (var type = made; type is { IsConstructedGenericType: true }; type = type.BaseType)
        {
            foreach (var method in type.GetMethods(Declared))
            {
                if (method is { IsVirtual: true, IsAbstract: false, ContainsGenericParameters: false })
                {
                    yield return method;
                }
            }
        }
    }

    private static MethodBase? Resolve(Module module, byte[] code, int at, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or BadImageFormatException)
        {
            return null;
        }
    }

    private static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
