/*
 * Writes each analytics call to the host's log as one line through Note, with the arguments filled
 * in: Event("a", "b", "c", 2) becomes "[Analytics] Event(a, b, c=2)".
 */
namespace Driftwood.Desktop;

/// <summary>The analytics SDK. It logs each call and sends nothing.</summary>
internal sealed class AnalyticsPlugin(IHost host) : Plugin
{
    public void ReportExceptions(bool on) => Note($"ReportExceptions({on})");

    public void Start(string? appId, string? channelId) => Note($"Start({appId}, {channelId})");

    public void RegisterAnonymous(string accountId, string name) => Note($"RegisterAnonymous({accountId}, {name})");

    public void Event(string id, string label, string parameter, int value) =>
        Note($"Event({id}, {label}, {parameter}={value})");

    private void Note(string call) => host.WriteLog(LogLevel.Info, "[Analytics] " + call);
}
