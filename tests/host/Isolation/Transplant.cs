using System.Reflection;
using System.Runtime.CompilerServices;

namespace Loomzy.TestHost;

/// <summary>
/// Rebuilds a delegate, and all it has captured, out of the types of another load context. Objects of types that both contexts
/// share are passed as they are.
/// </summary>
internal sealed class Transplant(FreshStatics context)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? value) => value switch
    {
        null => null,
        Type type => Map(type),
        Delegate callback => CopyDelegate(callback),
        _ when IsShared(value.GetType()) && !MayHoldCopied(value) => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        Enum => Enum.ToObject(Map(value.GetType()), value),
        Array array => CopyArray(array),
        _ => CopyObject(value),
    };

    /// <summary>Assigns to the originals what their copies' fields now hold, where the value means the same on both sides.</summary>
    public void WriteBack()
    {
        foreach (var (original, copy) in _copies)
        {
            foreach (var (field, copiedField) in FieldPairs(original.GetType(), copy.GetType()))
            {
                var value = copiedField.GetValue(copy);
                if (field.FieldType.IsEnum)
                    field.SetValue(original, Enum.ToObject(field.FieldType, value!));
                else if (value is not (Delegate or Type) && IsShared(value?.GetType() ?? field.FieldType))
                    field.SetValue(original, value);
            }
        }
    }

    /// <summary>
    /// An array whose elements may be of types that the two sides do not share, as an <c>object[]</c>'s may, is copied; one of a
    /// sealed shared type, a <c>string[]</c> say, holds nothing to map and is passed as it is, so that what the copy writes into
    /// it is seen outside.
    /// </summary>
    private static bool MayHoldCopied(object value) =>
        value is Array array && array.GetType().GetElementType() is { IsSealed: false, IsValueType: false };

    private static bool IsShared(Type type) => type.HasElementType
        ? IsShared(type.GetElementType()!)
        : !FreshStatics.IsCopied(type.Assembly.GetName()) && type.GenericTypeArguments.All(IsShared);

    private static IEnumerable<(FieldInfo Original, FieldInfo Copied)> FieldPairs(Type? original, Type? copied)
    {
        for (; original is not null && copied is not null; (original, copied) = (original.BaseType, copied.BaseType))
        {
            foreach (var field in original.GetFields(OwnMembers))
                yield return (field, copied.GetField(field.Name, OwnMembers)!);
        }
    }

    private Type Map(Type type) => type switch
    {
        _ when IsShared(type) => type,
        { IsSZArray: true } => Map(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Map(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Map)]),
        _ => context.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!,
    };

    private Delegate CopyDelegate(Delegate callback)
    {
        var original = callback.Method;
        var method = Map(original.DeclaringType!).GetMethods(OwnMembers | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == original.MetadataToken);
        if (original.IsGenericMethod)
            method = method.MakeGenericMethod([.. original.GetGenericArguments().Select(Map)]);
        return method.CreateDelegate(Map(callback.GetType()), Copy(callback.Target));
    }

    private Array CopyArray(Array array)
    {
        var copy = Array.CreateInstance(Map(array.GetType().GetElementType()!), array.Length);
        _copies.Add(array, copy);
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private object CopyObject(object value)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(Map(value.GetType()));
        _copies.Add(value, copy);
        foreach (var (field, copiedField) in FieldPairs(value.GetType(), copy.GetType()))
            copiedField.SetValue(copy, Copy(field.GetValue(value)));
        return copy;
    }
}
