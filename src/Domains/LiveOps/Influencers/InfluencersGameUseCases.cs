using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Influencers;

internal sealed class InfluencersGameUseCases(IInfluencersSystem influencers) : IInfluencersGameService
{
    public void Initialize() => influencers.Initialize();

    public void Dispose() => influencers.Dispose();

    public void Tick(float deltaTime) => influencers.Tick(deltaTime);
}
