namespace Brindlecay;

/// <summary>How the player's account is connected. The settings hold the names, and saves the numbers.</summary>
public enum Connection
{
    None,
    Guest,
    Facebook,
    Email,
    Apple,
    Google,
}

/// <summary>Builds the setting key that each kind of connection has to itself.</summary>
public static class KeyExtension
{
    public static string ToKey(this Connection connection, string prefix) =>
        $"{prefix}_{connection.ToString().ToLowerInvariant()}";
}
