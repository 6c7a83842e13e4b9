/*
 * Passes on the server settings' bucket address and entry point; the development flag is false
 * unless given.
 */
using Cafe.Server.Networking;

namespace Cafe.Modules.Save;

public sealed class ServerFileStoreSettings(CoreServerSettings settings, bool isDevelopmentBuild = false) : IFileStoreSettings
{
    public string S3BucketURL => settings.S3BucketURL;

    public string EntryPoint => settings.entryPoint;

    public bool IsDevelopmentBuild => isDevelopmentBuild;
}
