using System.Security.Cryptography;
using System.Text;

namespace Brindlecay;

/// <summary>The one-time text that ties an Apple sign-in to the request that started it.</summary>
public static class Nonce
{
    private const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    public static string GenerateRandomString(int length) =>
        length > 0
            ? RandomNumberGenerator.GetString(Alphabet, length)
            : throw new ArgumentOutOfRangeException(nameof(length), "Expected nonce to have positive length");

    public static string GenerateSHA256NonceFromRawNonce(string raw) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(raw)));
}
