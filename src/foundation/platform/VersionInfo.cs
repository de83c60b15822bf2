namespace Larkspin.DataAssets;

/// <summary>The version records of all stores.</summary>
public sealed class VersionInfo(VersioniOS iOS, VersionGoogle google, VersionAmazon amazon) : DataAsset
{
    public Version? GetVersion(PlatformType type) => type switch
    {
        PlatformType.iOS => iOS,
        PlatformType.Google => google,
        PlatformType.Amazon => amazon,
        _ => null,
    };
}
