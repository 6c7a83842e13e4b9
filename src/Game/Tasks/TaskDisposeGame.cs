using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Game.MainLoop;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Game.Tasks;

/// <summary>Tears the domains down and completes once that has finished, also when it failed (logged), so the graph never waits for ever.</summary>
public sealed class TaskDisposeGame : Task
{
    /// <summary>Injected.</summary>
    [Inject]
    public GameSystem? Game { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public GameSystemHolder? Games { get; set; }

    protected override void DoStart() => _ = Run();

    private async System.Threading.Tasks.Task Run()
    {
        try
        {
            if (Game is not null)
            {
                await Game.Dispose();
            }
        }
        catch (Exception error)
        {
            Log?.Error(TaskInitializeGame.GameLogTag, "The game could not be disposed of: " + error.Message, error);
        }
        finally
        {
            if (Games is not null && ReferenceEquals(Games.Current, Game))
            {
                Games.Current = null;
            }

            Complete();
        }
    }
}
