using Cafe.Engine.Scene;

namespace Cafe.Core.Assets;

/// <summary>The component that runs a bundle repository's download, with where the bundle comes from.</summary>
public sealed class RepositoryConfig : Component
{
    public string bundleName { get; set; } = string.Empty;

    public string url { get; set; } = string.Empty;

    public string hash { get; set; } = string.Empty;

    public uint version { get; set; }

    public uint crc { get; set; }

    public Action<Exception>? taskOnError { get; set; }
}
