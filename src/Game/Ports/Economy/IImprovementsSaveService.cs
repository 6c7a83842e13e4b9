/*
 * Carries the improvements to and from the save as a list, which the null object leaves empty.
 */
namespace Cafe.Game.Ports.Economy;

/// <summary>The improvements in the save.</summary>
public interface IImprovementsSaveService<TSaveModel>
    where TSaveModel : class
{
    List<TSaveModel> GenerateSaveModel();

    void LoadSaveModel(IReadOnlyList<TSaveModel> saveModel);
}
