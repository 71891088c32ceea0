namespace Driftwood.Engine;

/// <summary>Calls the device's plug-in classes by name. A call that fails throws.</summary>
public interface IPluginBridge
{
    /// <summary>The handle that plug-ins take as their context.</summary>
    object Activity { get; }

    object Create(string className);

    object? Call(object target, string member, params object?[] args);

    object? CallStatic(string className, string member, params object?[] args);
}
