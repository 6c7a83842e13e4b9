using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

/// <summary>Fills the save's own model in place and stamps it with the server time, as the game does.</summary>
public sealed class TestGenerator(Func<SaveService<TestGameModel>> service, Func<long> now) : IPersistentModelGeneratorService<TestGameModel>
{
    public Action<TestGameModel>? Fill { get; set; }

    public bool Poison { get; set; }

    public TestGameModel GeneratePersistentModel()
    {
        var model = service().GetPersistentModel<TestGameModel>()!;
        Fill?.Invoke(model);
        model.timestamp = now();
        if (Poison)
        {
            model.unwritable = new Unwritable();
        }

        return model;
    }

    public TestGameModel CreateNewPersistentModel() => new();
}
