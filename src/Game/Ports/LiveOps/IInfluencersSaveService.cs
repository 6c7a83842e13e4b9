namespace Cafe.Game.Ports.LiveOps;

/// <summary>The influencers in the save.</summary>
public interface IInfluencersSaveService<TSaveModel>
    where TSaveModel : class
{
    List<TSaveModel> GenerateSaveModel();

    void LoadSaveModel(IEnumerable<TSaveModel> saveModel);
}
