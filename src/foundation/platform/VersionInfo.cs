/*
 * Finds the version record of a store among the three given at construction; a type without one,
 * such as Unknown, gives null, which callers must handle.
 */
namespace Larkspin.DataAssets;

/// <summary>The version records of all stores.</summary>
public sealed class VersionInfo(VersioniOS iOS, VersionGoogle google, VersionAmazon amazon) : DataAsset
{
    readonly VersioniOS iOS = iOS;
    readonly VersionGoogle Google = google;
    readonly VersionAmazon Amazon = amazon;

    public Version? GetVersion(PlatformType type) => type switch
    {
        PlatformType.iOS => iOS,
        PlatformType.Google => Google,
        PlatformType.Amazon => Amazon,
        _ => null,
    };
}
