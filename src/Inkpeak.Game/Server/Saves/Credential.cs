using System.Security.Cryptography;
using System.Text;

namespace Inkpeak.Game.Server;

/// <summary>A password in its stored form: "$pbkdf2-sha512$iterations$salt$hash".</summary>
public static class Credential
{
    /// <summary>The work factors that may be asked for: the password is hashed as the player logs in.</summary>
    public const int FewestIterations = 1;

    public const int MostIterations = 1_000_000;

    private const string Scheme = "$pbkdf2-sha512$";
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static string Create(string password, int iterations)
    {
        iterations = Math.Clamp(iterations, FewestIterations, MostIterations);
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Scheme}{iterations}${Convert.ToHexString(salt)}${Convert.ToHexString(Hash(password, salt, iterations))}";
    }

    /// <summary>Saves of the first format hold the password itself.</summary>
    public static bool IsPlain(string? stored) => stored?.StartsWith(Scheme, StringComparison.Ordinal) != true;

    /// <summary>
    /// Why no password could ever match the stored text, or null when one can. A work factor outside what the settings
    /// allow is damage too: the login would hash for minutes before it found out.
    /// </summary>
    public static string? Flaw(string stored) => IsPlain(stored) || Parse(stored) is not null ? null
        : $"the stored password is not of the form {Scheme}N$salt$hash with N from {FewestIterations} to {MostIterations}";

    public static bool Matches(string? stored, string password)
    {
        if (stored is null) return false;
        if (IsPlain(stored)) return SameSecret(stored, password);

        return Parse(stored) is var (iterations, salt, hash)
            && CryptographicOperations.FixedTimeEquals(hash, Hash(password, salt, iterations));
    }

    /// <summary>Compares digests, so that the time taken tells neither the length nor where the texts differ.</summary>
    public static bool SameSecret(string a, string b) => CryptographicOperations.FixedTimeEquals(
        SHA256.HashData(Encoding.UTF8.GetBytes(a)), SHA256.HashData(Encoding.UTF8.GetBytes(b)));

    private static (int Iterations, byte[] Salt, byte[] Hash)? Parse(string stored) =>
        stored[Scheme.Length..].Split('$') is [var count, var salt, var hash]
        && int.TryParse(count, out var iterations) && iterations is >= FewestIterations and <= MostIterations
        && IsHex(salt, SaltBytes) && IsHex(hash, HashBytes)
            ? (iterations, Convert.FromHexString(salt), Convert.FromHexString(hash))
            : null;

    private static bool IsHex(string text, int bytes) => text.Length == 2 * bytes && text.All(char.IsAsciiHexDigit);

    private static byte[] Hash(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA512, HashBytes);
}
