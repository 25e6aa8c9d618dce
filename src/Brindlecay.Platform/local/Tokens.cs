using System.Security.Cryptography;
using System.Text;

namespace Brindlecay.Platform;

/// <summary>Makes the ids and tickets of the local services.</summary>
internal static class Tokens
{
    /// <summary>Not drawn from the game's dice: a replayed seed must not repeat the id of a purchase.</summary>
    public static string New() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>The same hexadecimal digits for the same text. Safe as a file name, whatever the text.</summary>
    public static string DerivedFrom(string text, int digits) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..digits];
}
