using System.Reflection;

namespace Driftwood.Desktop;

/// <summary>A stand-in whose public methods are the members that the game calls by name, in either case.</summary>
internal abstract class Plugin
{
    private const BindingFlags Members = BindingFlags.InvokeMethod | BindingFlags.Public | BindingFlags.Instance
        | BindingFlags.DeclaredOnly | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;

    /// <exception cref="MissingMethodException">No member has that name and takes those arguments.</exception>
    public object? Call(string member, object?[] args) =>
        GetType().InvokeMember(member, Members, null, this, args, null);
}
