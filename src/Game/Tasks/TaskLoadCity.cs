using Cafe.Engine.Composition;
using Cafe.Game.Ports.Cities;

namespace Cafe.Game.Tasks;

/// <summary>
/// Loads the city to play in before play starts: the first city (level 1) until the cafe's save root says which.
/// A load that fails is reported with a retry; play does not start in a city half loaded.
/// </summary>
public sealed class TaskLoadCity : CafeTask
{
    public int cityLevel { get; set; } = 1;

    /// <summary>Injected.</summary>
    [Inject]
    public ICityPersistenceService? Cities { get; set; }

    protected override void Run() => RunAsync(async () =>
    {
        if (Cities is not null)
        {
            await Cities.LoadPersistentData(cityLevel);
        }
    });
}
