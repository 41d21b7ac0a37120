/*
 * Derives password hashes with PBKDF2 over SHA-512 and stores them as iterations, salt and hash,
 * parted by colons, which Base64 never contains. Checking repeats the derivation with the cost and
 * salt read back from that text.
 */
using System.Security.Cryptography;

namespace Tramello.Server;

/// <summary>Salted, slow hashes of passwords. The stored text names its cost, so the cost can be raised later.</summary>
internal static class PasswordHash
{
    private const int Iterations = 210_000;
    private const int SaltBytes = 16;
    /// <summary>
    /// Unlike the cost, this is not stored: after a change older hashes would stop matching, as
    /// FixedTimeEquals returns false for unequal lengths.
    /// </summary>
    private const int HashBytes = 32;

    public static string Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Iterations}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(password, salt, Iterations))}";
    }

    public static bool Matches(string password, string stored)
    {
        var parts = stored.Split(':');
        var hash = Derive(password, Convert.FromBase64String(parts[1]), int.Parse(parts[0]));
        return CryptographicOperations.FixedTimeEquals(hash, Convert.FromBase64String(parts[2]));
    }

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, HashBytes);
}
