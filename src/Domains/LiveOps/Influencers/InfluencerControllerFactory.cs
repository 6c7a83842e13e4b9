namespace Cafe.Domains.LiveOps.Influencers;

// Lazy: the events emitter reads the influencers system, which is built with this factory.
internal sealed class InfluencerControllerFactory(Lazy<IInfluencersEventsEmitter> events, IInfluencersBonusesService bonuses)
{
    public InfluencerController Create(InfluencerModel model) => new(model, events.Value, bonuses);
}
