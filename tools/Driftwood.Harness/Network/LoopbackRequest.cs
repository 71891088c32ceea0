using System.Web;

namespace Driftwood.Harness;

/// <summary>A request as it arrived at a <see cref="LoopbackServer"/>.</summary>
/// <param name="Target">The path and the query, exactly as sent.</param>
public sealed record LoopbackRequest(
    string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Path => Target.Split('?')[0];

    /// <summary>A field of a posted form.</summary>
    public string? Form(string name) => HttpUtility.ParseQueryString(Body)[name];
}
