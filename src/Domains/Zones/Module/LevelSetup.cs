/*
 * Pairs a logical level with the visual level replacing it.
 */
namespace Cafe.Domains.Zones.Module;

internal sealed class LevelSetup(int originalLevel, int finalLevel)
{
    public int originalLevel { get; } = originalLevel;

    public int finalLevel { get; } = finalLevel;
}
