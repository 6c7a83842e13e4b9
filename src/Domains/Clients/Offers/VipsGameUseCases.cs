/*
 * Passes the game's offer calls straight to the offers system, which itself decides whether a tick
 * counts.
 */
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Offers;

internal sealed class VipsGameUseCases(IVipsSystem vips) : IVipsGameService
{
    public void Initialize() => vips.Initialize();

    public void Dispose() => vips.Dispose();

    public void Tick(float deltaTime) => vips.Tick(deltaTime);
}
