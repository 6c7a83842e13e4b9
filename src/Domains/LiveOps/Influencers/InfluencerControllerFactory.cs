namespace Cafe.Domains.LiveOps.Influencers;

public sealed class InfluencerControllerFactory(Lazy<IInfluencersEventsEmitter> events, IInfluencersBonusesService bonuses)
{
    public InfluencerController Create(InfluencerModel model) => new(model, events.Value, bonuses);
}
