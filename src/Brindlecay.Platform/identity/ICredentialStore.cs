namespace Brindlecay.Platform;

/// <summary>Where passwords and tokens are kept, apart from the settings and out of every log.</summary>
public interface ICredentialStore
{
    string? Get(string key);

    /// <summary>Stores a secret. An empty one deletes the key.</summary>
    void Set(string key, string? secret);
}
