using System.Security.Cryptography;
using System.Text;

namespace Inkpeak.Game.Server;

/// <summary>A password in its stored form: "$pbkdf2-sha512$iterations$salt$hash".</summary>
public static class Credential
{
    private const string Scheme = "$pbkdf2-sha512$";
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static string Create(string password, int iterations)
    {
        iterations = Math.Max(1, iterations);
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Scheme}{iterations}${Convert.ToHexString(salt)}${Convert.ToHexString(Hash(password, salt, iterations))}";
    }

    /// <summary>Saves of the first format hold the password itself.</summary>
    public static bool IsPlain(string? stored) => stored?.StartsWith(Scheme, StringComparison.Ordinal) != true;

    public static bool Matches(string? stored, string password)
    {
        if (stored is null) return false;
        if (IsPlain(stored)) return SameSecret(stored, password);

        return stored[Scheme.Length..].Split('$') is [var count, var salt, var hash]
            && int.TryParse(count, out var iterations) && iterations > 0
            && salt.Length == 2 * SaltBytes && salt.All(char.IsAsciiHexDigit)
            && SameSecret(hash, Convert.ToHexString(Hash(password, Convert.FromHexString(salt), iterations)));
    }

    /// <summary>Compares digests, so that the time taken tells neither the length nor where the texts differ.</summary>
    public static bool SameSecret(string a, string b) => CryptographicOperations.FixedTimeEquals(
        SHA256.HashData(Encoding.UTF8.GetBytes(a)), SHA256.HashData(Encoding.UTF8.GetBytes(b)));

    private static byte[] Hash(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA512, HashBytes);
}
