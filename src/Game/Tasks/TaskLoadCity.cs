using Cafe.Engine.Logging;
using Cafe.Game.Ports.Cities;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Game.Tasks;

/// <summary>
/// Loads the city to play in before play starts: the first city (level 1) until the cafe's save root says which.
/// Completes also when the load failed (logged), so the start-up never waits for ever behind the loading screen.
/// </summary>
public sealed class TaskLoadCity : Task
{
    public int cityLevel { get; set; } = 1;

    /// <summary>Injected.</summary>
    public ICityPersistenceService? Cities { get; set; }

    protected override void DoStart() => _ = Run();

    private async System.Threading.Tasks.Task Run()
    {
        try
        {
            if (Cities is not null)
            {
                await Cities.LoadPersistentData(cityLevel);
            }
        }
        catch (Exception error)
        {
            Log?.Error(TaskInitializeGame.GameLogTag, "The city could not be loaded: " + error.Message, error);
        }
        finally
        {
            Complete();
        }
    }
}
