using Cafe.Engine.Composition;
using Cafe.Game.Composition.Save;
using Cafe.Game.Tasks;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.Tasks;

/// <summary>
/// Restores the save's root into the domains; a missing root is taken as a new player's. A restore that fails is
/// reported with a retry and the task stays failed: play, and with it a save over the one that could not be read,
/// never starts from a half-restored cafe.
/// </summary>
public sealed class TaskLoadPersistents : CafeTask
{
    /// <summary>Injected.</summary>
    [Inject]
    public ISaveService? Save { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public CafePersistentModelLoadService? LoadService { get; set; }

    /// <summary>Injected: the influencers follow the city the root loaded.</summary>
    public LiveOps.LiveOpsSaveRecords? LiveOps { get; set; }

    protected override void Run()
    {
        var loader = LoadService ?? throw new InvalidOperationException("TaskLoadPersistents: no save load service is bound.");
        var root = Save?.GetPersistentModel<CafeGamePersistentModel>() ?? new CafeGamePersistentModel { cityLevel = 1 };
        RunAsync(async () =>
        {
            await loader.LoadPersistentData(root);
            LiveOps?.LoadInfluencers();
        });
    }
}
