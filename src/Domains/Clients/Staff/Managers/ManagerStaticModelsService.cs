using Cafe.Game.StaticData;
using Cafe.Modules.Managers;

namespace Cafe.Domains.Clients.Staff.Managers;

/// <summary>The module's view of the cafe's manager records: a fresh model on every ask, so nobody edits the data.</summary>
internal sealed class ManagerStaticModelsService(CafeGameStaticModel staticModel) : IManagerStaticModelsService
{
    public ManagerStaticModel? FindManagerStaticModel(string id) =>
        id is not null && staticModel.managers.TryGetValue(id, out var record) ? ToModel(record) : null;

    public IReadOnlyDictionary<string, ManagerStaticModel> GetManagerStaticModels()
    {
        var models = new Dictionary<string, ManagerStaticModel>(StringComparer.Ordinal);
        foreach (var (key, record) in staticModel.managers)
        {
            models[key] = ToModel(record);
        }

        return models;
    }

    private static ManagerStaticModel ToModel(ManagerGameStaticModel record) =>
        new() { id = record.id, type = record.type, value = record.value };
}
