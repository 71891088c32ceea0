using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Driftwood.Harness;

/// <summary>
/// Puts the game's static fields back as a new process has them: each field's first value, and the first contents of
/// each collection that one holds. So a static may not hold any other object that changes.
/// </summary>
internal static class GameStatics
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static Action[]? restorers;

    public static void Reset()
    {
        restorers ??= [.. Types().SelectMany(type => type.GetFields(Statics)).Where(f => !f.IsLiteral).SelectMany(Remember)];
        foreach (Action restore in restorers)
        {
            restore();
        }
    }

    // A generic class has statics for each of its closed forms, which show as the base classes of others.
    private static IEnumerable<Type> Types() => typeof(DriftwoodGame).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
        .SelectMany(WithBases)
        .Where(type => type.Assembly == typeof(DriftwoodGame).Assembly)
        .Distinct();

    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];

    private static IEnumerable<Action> Remember(FieldInfo field)
    {
        RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        object? value = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, value);
        }

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            yield return () => Array.Copy(copy, array, copy.Length);
        }
        else if (value is Signal signal)
        {
            yield return signal.Clear;
        }
        else if (value is IEnumerable && CollectionOf(value) is { } item)
        {
            MethodInfo remember = typeof(GameStatics).GetMethod(nameof(RememberItems), Statics)!.MakeGenericMethod(item);
            yield return (Action)remember.Invoke(null, [value])!;
        }
    }

    private static Type? CollectionOf(object value) => value.GetType().GetInterfaces()
        .FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>))
        ?.GenericTypeArguments[0];

    private static Action RememberItems<T>(ICollection<T> collection)
    {
        T[] items = [.. collection];
        return () =>
        {
            if (!collection.IsReadOnly)
            {
                collection.Clear();
                Array.ForEach(items, collection.Add);
            }
        };
    }
}
