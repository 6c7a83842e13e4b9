namespace Cafe.Game.Ports.LiveOps;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullInfluencersSaveService<TSaveModel> : IInfluencersSaveService<TSaveModel>
    where TSaveModel : class
{
    public List<TSaveModel> GenerateSaveModel() => [];

    public void LoadSaveModel(IEnumerable<TSaveModel> saveModel)
    {
    }
}
