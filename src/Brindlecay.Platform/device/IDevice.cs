namespace Brindlecay.Platform;

/// <summary>The computer or phone that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Made at the first start and the same ever after.</summary>
    string UniqueId { get; }

    /// <summary>The system's language as a lower-case two-letter code, such as "en".</summary>
    string LanguageCode { get; }

    /// <summary>What the device is, in words for a support mail.</summary>
    (string OperatingSystem, string Type, string Model) Description { get; }

    /// <summary>Whether leaving takes two presses of the back key and <see cref="MoveToBackground"/>.</summary>
    bool LeavesOnSecondBackPress { get; }

    void MoveToBackground();

    /// <summary>Opens a web page or a new mail. Any other kind of link is refused, and false is returned.</summary>
    bool OpenLink(string link);

    /// <summary>Answers the advertising id, or nothing where there is none or tracking is off.</summary>
    Task<string?> GetAdvertisingIdAsync();
}
