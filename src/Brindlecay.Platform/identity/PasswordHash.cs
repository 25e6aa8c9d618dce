using System.Security.Cryptography;

namespace Brindlecay.Platform;

/// <summary>A salted, deliberately slow hash: enough to check a password, and no way back to it.</summary>
internal sealed record PasswordHash(byte[] Salt, byte[] Hash)
{
    private const int Iterations = 210_000;

    public static PasswordHash Of(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        return new PasswordHash(salt, Derive(password, salt));
    }

    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt));

    private static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA512, outputLength: 32);
}
