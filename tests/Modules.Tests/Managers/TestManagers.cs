/*
 * Runs a ManagersService on definitions held in a dictionary and a HeldSave, so a test can drive
 * the service and then read how often it saved.
 */
using Cafe.Modules.Managers;
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Managers;

/// <summary>The managers service over a few definitions, counting hires, fires and saves.</summary>
public sealed class TestManagers : IManagerStaticModelsService
{
    private readonly Dictionary<string, ManagerStaticModel> definitions = [];

    public TestManagers(params ManagerStaticModel[] models)
    {
        foreach (var model in models)
        {
            // A repeated id keeps the last model passed.
            definitions[model.id] = model;
        }

        // The service receives this object while it is still being constructed, so the definitions
        // must be filled in before Initialize can ask for them.
        Service = new ManagersService(this, Save);
        Service.Initialize();
    }

    public ManagersService Service { get; }

    public HeldSave Save { get; } = new();

    public int Saves => Save.Saves;

    public static ManagerStaticModel Manager(string id, string type, float value) => new() { id = id, type = type, value = value };

    public ManagerStaticModel? FindManagerStaticModel(string id) => definitions.GetValueOrDefault(id);

    public IReadOnlyDictionary<string, ManagerStaticModel> GetManagerStaticModels() => definitions;
}
