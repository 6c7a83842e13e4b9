namespace Cafe.Core.Assets;

/// <summary>The sprite atlases shipped in the build, and those to load from bundles.</summary>
public sealed class CustomAtlasSettings
{
    public AtlasSettings Atlases { get; set; } = new();
}
