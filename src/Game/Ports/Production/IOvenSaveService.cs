namespace Cafe.Game.Ports.Production;

/// <summary>The oven slots in the save.</summary>
public interface IOvenSaveService<TSaveModel>
    where TSaveModel : class
{
    List<TSaveModel> GenerateSaveModel();

    void LoadSaveModel(IReadOnlyList<TSaveModel> saveModel);

    void PostLoad();
}
