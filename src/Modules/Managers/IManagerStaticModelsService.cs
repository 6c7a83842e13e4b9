/*
 * Gives the manager definitions, singly by id or as a whole.
 */
namespace Cafe.Modules.Managers;

public interface IManagerStaticModelsService
{
    ManagerStaticModel? FindManagerStaticModel(string id);

    IReadOnlyDictionary<string, ManagerStaticModel> GetManagerStaticModels();
}
