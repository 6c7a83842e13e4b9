/*
 * Saves the investigations as one record, not a list; the new() constraint lets the null object
 * create a blank one.
 */
namespace Cafe.Game.Ports.Economy;

/// <summary>The investigations in the save.</summary>
public interface IInvestigationsSaveService<TSaveModel>
    where TSaveModel : class, new()
{
    TSaveModel GenerateSaveModel();

    void LoadSaveModel(TSaveModel saveModel);

    void PostLoad();
}
