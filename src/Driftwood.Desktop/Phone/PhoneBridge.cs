namespace Driftwood.Desktop;

/// <summary>The phone's plug-in classes, as far as a desktop can stand in for them.</summary>
public sealed class PhoneBridge(IHost host) : IPluginBridge
{
    public object Activity => host;

    public object Create(string className) => throw new MissingMemberException(className);

    public object? Call(object target, string member, params object?[] args) => throw new MissingMemberException(member);

    public object? CallStatic(string className, string member, params object?[] args) =>
        throw new MissingMemberException(className, member);
}
