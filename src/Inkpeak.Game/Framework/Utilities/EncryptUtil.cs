using System.Security.Cryptography;

namespace Inkpeak.Game.Framework;

/// <summary>MD5 digests in upper case, for telling contents apart. They protect nothing.</summary>
public static class EncryptUtil
{
    public static string? Md5(string? value) =>
        string.IsNullOrEmpty(value) ? null : GameUtil.GetMD5Hash(value).ToUpperInvariant();

    /// <summary>Null when the file cannot be read.</summary>
    public static string? GetFileMD5(string? filePath)
    {
        if (!File.Exists(filePath)) return null;
        try
        {
            using var file = File.OpenRead(filePath);
            return Convert.ToHexString(MD5.HashData(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
