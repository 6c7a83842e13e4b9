using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Tests.CoreTasks;

/// <summary>Stands in for the game's save task of the inactivity set: completes at once and counts its runs.</summary>
public sealed class CountingSaveTask : Task
{
    public SaveTally? Tally { get; set; }

    protected override void DoStart()
    {
        if (Tally != null)
        {
            Tally.Runs++;
        }

        Complete();
    }
}
