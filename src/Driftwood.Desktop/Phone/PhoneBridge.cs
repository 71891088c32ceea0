using com.tarnik.kelvanes;
using com.tarnik.qxaddiction;
using Driftwood.Game;

namespace Driftwood.Desktop;

/// <summary>The phone's plug-in classes, as far as a desktop can stand in for them.</summary>
public sealed class PhoneBridge(IHost host) : IPluginBridge
{
    /// <summary>
    /// Looks up the game's plug-in class names in a table that holds one object for each, and
    /// forwards calls by member name to Plugin.Call.
    /// </summary>
    private readonly Dictionary<string, Plugin> classes = new()
    {
        [QxCoreUtils.JAVA_CLASS] = new UtilityPlugin(host),
        [QxCoreUtils.ApkHelperClass] = new PackagePlugin(host),
        [SimpleWebview.LinkOpenerClass] = new LinkOpenerPlugin(host),
        [QxADSDK.MGR_CLASS_NAME] = new AdPlugin(host),
        [KelvanesTrackerKwen.SdkClass] = new AnalyticsPlugin(host),
        [RegionDection.PluginClass] = new RegionPlugin(host),
    };

    public object Activity { get; } = new ActivityPlugin(host);

    /// <summary>
    /// Gives the shared object, not a new one, so CallStatic and Call on a created object reach the
    /// same plug-in.
    /// </summary>
    public object Create(string className) =>
        classes.GetValueOrDefault(className) ?? throw new TypeLoadException($"There is no plug-in class {className}.");

    /// <summary>
    /// The target must be a Plugin, such as one from Create or Activity; anything else fails the
    /// cast.
    /// </summary>
    public object? Call(object target, string member, params object?[] args) => ((Plugin)target).Call(member, args);

    public object? CallStatic(string className, string member, params object?[] args) =>
        Call(Create(className), member, args);
}
