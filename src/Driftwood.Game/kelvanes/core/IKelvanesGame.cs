namespace com.tarnik.kelvanes;

/// <summary>
/// What the framework asks of the game it is built into. The framework knows nothing of the game's own types: the
/// game hands it one of these at its start (<see cref="KelvanesSystem.Install"/>).
/// </summary>
public interface IKelvanesGame
{
    /// <summary>The host, and port if need be, of the publisher's endpoint; empty when there is none.</summary>
    string EndpointHost { get; }

    /// <summary>The publisher's site, to which the pictures of a promotion page are relative.</summary>
    string SiteUrl { get; }

    /// <summary>Whether the promotion panel may open at present.</summary>
    bool PromotionAllowed { get; }

    /// <summary>The device's identifying text.</summary>
    string DeviceText { get; }

    /// <summary>A text file packed with the application; empty when it cannot be read.</summary>
    string ReadPackedText(string fileName);

    /// <summary>Opens the system's share sheet with a text and the picture saved at the path.</summary>
    void OpenShareSheet(string? title, string desc, string url, string imagePath);
}
