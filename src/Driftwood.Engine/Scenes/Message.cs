/*
 * Finds a method by name on a behaviour's type and calls it by reflection. SendTo walks the
 * receiver's components, and CallFor binds the method once for each type and keeps the delegate,
 * with the argument already converted, for later sends.
 */
using System.Globalization;
using System.Reflection;

namespace Driftwood.Engine;

/// <summary>A call by method name, with at most one argument given as text: a clip event or a plug-in's answer.</summary>
public sealed class Message(string method, string? argument)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, Action<object>?> calls = [];

    public string Method => method;

    public bool IsUnderstoodBy(Type type) => CallFor(type) is not null;

    /// <summary>Calls every behaviour on the object that has the method; false when none has.</summary>
    public bool SendTo(SceneObject receiver)
    {
        bool received = false;
        for (int i = 0; i < receiver.Components.Count; i++)
        {
            if (receiver.Components[i] is Behaviour behaviour and not ClipPlayer
                && CallFor(behaviour.GetType()) is { } call)
            {
                // Set before the call, so a method that throws still counts as receiving.
                received = true;
                try
                {
                    call(behaviour);
                }
                catch (Exception e)
                {
                    Log.Exception(e);
                }
            }
        }

        return received;
    }

    private Action<object>? CallFor(Type type)
    {
        if (!calls.TryGetValue(type, out Action<object>? call))
        {
            // With an argument, a one-parameter method wins over one without parameters; a null is
            // stored too, so a type lacking both is not searched again.
            calls[type] = call = Bind(type, argument is null ? 0 : 1) ?? Bind(type, 0);
        }

        return call;
    }

    private Action<object>? Bind(Type type, int parameters)
    {
        // Only declared methods are searched, so walking up the base types lets the most derived
        // one win and reaches private ones of a base.
        MethodInfo? found = type.GetMethods(Declared)
            .FirstOrDefault(m => m.Name == method && m.GetParameters().Length == parameters);
        if (found is null)
        {
            return type.BaseType is { } parent ? Bind(parent, parameters) : null;
        }

        var invoker = MethodInvoker.Create(found);
        if (parameters == 0)
        {
            return target => invoker.Invoke(target);
        }

        Type wanted = found.GetParameters()[0].ParameterType;
        // For an int parameter, "12" becomes 12; the invariant culture reads "1.5" alike on every
        // device.
        object? value = wanted.IsEnum
            ? Enum.Parse(wanted, argument!)
            : Convert.ChangeType(argument, wanted, CultureInfo.InvariantCulture);
        return target => invoker.Invoke(target, value);
    }
}
