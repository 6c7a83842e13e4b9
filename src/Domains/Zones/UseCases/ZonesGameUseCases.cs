using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.Zones;

namespace Cafe.Domains.Zones.UseCases;

/// <summary>The main loop's port onto the zones system.</summary>
internal sealed class ZonesGameUseCases(IZonesSystem zonesSystem) : IZonesGameService
{
    public void Initialize() => zonesSystem.Initialize();

    public void Tick(float deltaTime) => zonesSystem.Tick(deltaTime);

    public void Dispose() => zonesSystem.Dispose();
}
