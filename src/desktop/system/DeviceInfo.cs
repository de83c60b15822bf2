using System.Runtime.InteropServices;

namespace Pairlane.Desktop;

/// <summary>What kind of computer this is. Nothing here tells one player from another.</summary>
static class DeviceInfo
{
    public static string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public static string OperatingSystem => RuntimeInformation.OSDescription;
}
