/*
 * Holds two settable atlas lists, both empty rather than null until assigned.
 */
namespace Cafe.Core.Assets;

public sealed class AtlasSettings
{
    public ISpriteAtlas[] BuildAtlases { get; set; } = [];

    public string[] BundleAtlasesNames { get; set; } = [];
}
