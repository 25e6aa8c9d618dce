namespace Brindlecay.Platform;

/// <summary>Keeps secrets for this run only: the data folder is no safe place for them.</summary>
internal sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> secrets = [];

    public string? Get(string key) => secrets.GetValueOrDefault(key);

    public void Set(string key, string? secret)
    {
        if (string.IsNullOrEmpty(secret))
            secrets.Remove(key);
        else
            secrets[key] = secret;
    }
}
