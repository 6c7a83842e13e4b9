using Cafe.Modules.Managers;
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Managers;

/// <summary>The managers service over a few definitions, counting hires, fires and saves.</summary>
public sealed class TestManagers : IManagerStaticModelsService, ISaveService, IManagersServiceEventListener
{
    private readonly Dictionary<string, ManagerStaticModel> definitions = [];

    public TestManagers(params ManagerStaticModel[] models)
    {
        foreach (var model in models)
        {
            definitions[model.id] = model;
        }

        Service = new ManagersService(this, this, this);
        Service.Initialize();
    }

    public ManagersService Service { get; }

    public int Hired { get; private set; }

    public int Fired { get; private set; }

    public int Saves { get; private set; }

    public static ManagerStaticModel Manager(string id, string type, float value) => new() { id = id, type = type, value = value };

    public ManagerStaticModel? FindManagerStaticModel(string id) => definitions.GetValueOrDefault(id);

    public IReadOnlyDictionary<string, ManagerStaticModel> GetManagerStaticModels() => definitions;

    public void Save(ISaveDataEventListener? listener) => Saves++;

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void Load(ISaveDataEventListener? listener)
    {
    }

    public void ForceSaveInRemote(ISaveDataEventListener? listener) => Saves++;

    public TModel? GetPersistentModel<TModel>()
        where TModel : GamePersistentModelBase => null;

    public TModel? GetLastSerializedModel<TModel>()
        where TModel : GamePersistentModelBase => null;

    public void OnManagerHired() => Hired++;

    public void OnManagerFired() => Fired++;
}
