using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Tests.CoreTasks;

/// <summary>Stands in for the server login of the boot-enter set: completes at once and counts its runs in a shared tally.</summary>
public sealed class CountingLoginTask : Task
{
    public LoginTally? Tally { get; set; }

    protected override void DoStart()
    {
        if (Tally != null)
        {
            Tally.Runs++;
        }

        Complete();
    }
}
