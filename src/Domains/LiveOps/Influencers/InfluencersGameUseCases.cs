/*
 * Passes the initialise, dispose and tick calls on to InfluencersSystem, so that callers need only
 * the IInfluencersGameService port.
 */
using Cafe.Game.Ports.LiveOps;
using IInfluencersSystem = Cafe.Domains.LiveOps.Influencers.Secondary.IInfluencersSystem;

namespace Cafe.Domains.LiveOps.Influencers;

internal sealed class InfluencersGameUseCases(IInfluencersSystem influencers) : IInfluencersGameService
{
    public void Initialize() => influencers.Initialize();

    public void Dispose() => influencers.Dispose();

    public void Tick(float deltaTime) => influencers.Tick(deltaTime);
}
