using System.Text.Json;

namespace com.tarnik.qxaddiction;

/// <summary>The kit's packaged settings.</summary>
public sealed record KitSettings
{
    public const string AssetName = "Compliance.json";

    /// <summary>The host, and port if need be, of the compliance server. A build without one restricts nobody.</summary>
    public string ServerHost { get; init; } = "";

    /// <summary>Scrambles the store file. A build with another one cannot read the file, and starts it afresh.</summary>
    public string EncryptionCodeword { get; init; } = "";

    public bool HasServer => !string.IsNullOrWhiteSpace(ServerHost);

    public static KitSettings Load() =>
        JsonSerializer.Deserialize<KitSettings>(Application.ReadAsset(AssetName) ?? "{}")!;
}
