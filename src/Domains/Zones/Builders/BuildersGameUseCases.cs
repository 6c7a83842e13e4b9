/*
 * Exposes the builders' life cycle to the game by passing each call on to IBuildersService.
 */
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Game.Ports.Zones;

namespace Cafe.Domains.Zones.Builders;

internal sealed class BuildersGameUseCases(IBuildersService builders) : IBuildersGameService
{
    public void Initialize() => builders.Initialize();

    public void StartService() => builders.StartService();

    public void Dispose() => builders.Dispose();
}
