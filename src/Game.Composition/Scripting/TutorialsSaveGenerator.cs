using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;
using Cafe.Scripting.Tutorials;

namespace Cafe.Game.Composition.Scripting;

/// <summary>Writes the tutorial record into the root, in a main city as in an event city, unless the root is being restored.</summary>
public sealed class TutorialsSaveGenerator(
    IPersistentModelGeneratorService<CafeGamePersistentModel> inner,
    Lazy<ITutorialProgressService> progress,
    CafeSaveRestoreState restore)
    : IPersistentModelGeneratorService<CafeGamePersistentModel>
{
    private readonly KeptJsonTree kept = new();

    public CafeGamePersistentModel CreateNewPersistentModel() => inner.CreateNewPersistentModel();

    public CafeGamePersistentModel GeneratePersistentModel()
    {
        var root = inner.GeneratePersistentModel();
        if (!restore.IsRestoring)
        {
            root.tutorials = kept.Object(progress.Value.GeneratePersistentData());
        }

        return root;
    }
}
