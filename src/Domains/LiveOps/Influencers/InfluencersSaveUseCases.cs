/*
 * Gives the save code InfluencersSystem's records; Initialize has to run before loading, since
 * records are matched to existing influencers by id.
 */
using Cafe.Game.Ports.LiveOps;
using IInfluencersSystem = Cafe.Domains.LiveOps.Influencers.Secondary.IInfluencersSystem;

namespace Cafe.Domains.LiveOps.Influencers;

internal sealed class InfluencersSaveUseCases(IInfluencersSystem influencers) : IInfluencersSaveService<InfluencerSaveModel>
{
    public List<InfluencerSaveModel> GenerateSaveModel() => influencers.GenerateSaveModel();

    public void LoadSaveModel(IEnumerable<InfluencerSaveModel> saveModel) => influencers.LoadSaveModel(saveModel);
}
