/*
 * Gives tests a task whose completion and progress they steer from outside. Starts and stops are
 * counted, and starts also go to the journal if one is set.
 */
using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Core.Tests.Tasks;

/// <summary>Notes when it starts and stops; completes at once unless told to hold.</summary>
public sealed class RecordingTask : Task
{
    public List<string>? Journal { get; set; }

    public bool Hold { get; set; }

    public bool RunOnce { get; set; }

    public int Runs { get; private set; }

    public int Stops { get; private set; }

    public void SetProgress(float progress) => Progress = progress;

    protected override void DoStart()
    {
        Runs++;
        Journal?.Add("start " + this);
        if (RunOnce)
        {
            // Set before Complete, so the flag already holds for whatever completion triggers.
            dontRunAgain = true;
        }

        if (!Hold)
        {
            Complete();
        }
    }

    protected override void DoStop() => Stops++;
}
