using System.Security.Cryptography.X509Certificates;

namespace Driftwood.Harness;

/// <summary>The machine that a <see cref="HeadlessHost"/> pretends to be.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public string Locale { get; init; } = "en-US";

    public DateTimeOffset StartTime { get; init; } = new(2030, 6, 7, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>A folder to use and to leave behind. Without one, a temporary folder is made and removed.</summary>
    public string? DataFolder { get; init; }

    /// <summary>By file name, texts that replace packaged settings; null for a file that is missing.</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>The one authority that HTTPS trusts, in place of the system's.</summary>
    public X509Certificate2? TrustedAuthority { get; init; }

    public IGame? Game { get; init; }

    public ContentLibrary? Content { get; init; }
}
