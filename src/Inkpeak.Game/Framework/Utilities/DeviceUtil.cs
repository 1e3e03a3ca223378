using System.Runtime.InteropServices;

namespace Inkpeak.Game.Framework;

/// <summary>Facts about the machine that the game runs on.</summary>
public static class DeviceUtil
{
    /// <summary>The same at every start, without giving the machine's name away.</summary>
    public static string DeviceIdentifier =>
        GameUtil.GetMD5Hash($"{Environment.MachineName}/{RuntimeInformation.RuntimeIdentifier}");

    public static string DeviceModel => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";
}
