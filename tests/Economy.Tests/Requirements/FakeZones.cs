/*
 * Answers zone levels from a dictionary the test fills; an id left out is a zone that does not
 * exist.
 */
using Cafe.Domains.Economy.Secondary;

namespace Cafe.Economy.Tests.Requirements;

internal sealed class FakeZones : IEconomyZonesService
{
    public Dictionary<string, int> Levels { get; } = new();

    public bool TryGetZoneLevel(string zoneId, out int level) => Levels.TryGetValue(zoneId, out level);
}
