using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Services;

/// <summary>Without research nothing unlocks on its own.</summary>
internal sealed class NullZonesAutoUnlockService : IZonesAutoUnlockService
{
    public void UnlockAuto()
    {
    }
}
