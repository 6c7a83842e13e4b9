namespace Cafe.Domains.LiveOps.Influencers;

internal sealed class InfluencerControllerFactory(Lazy<IInfluencersEventsEmitter> events, IInfluencersBonusesService bonuses)
{
    public InfluencerController Create(InfluencerModel model) => new(model, events.Value, bonuses);
}
