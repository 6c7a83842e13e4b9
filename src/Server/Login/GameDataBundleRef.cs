namespace Cafe.Server.Login;

/// <summary>The bundle a login reply names, with the MD5 of its text.</summary>
public sealed class GameDataBundleRef
{
    public string bundleName = string.Empty;
    public string crc = string.Empty;
}
