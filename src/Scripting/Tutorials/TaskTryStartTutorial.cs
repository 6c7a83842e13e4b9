namespace Cafe.Scripting.Tutorials;

/// <summary>Switches the tutorials on and starts the first that may start; completes whatever the result.</summary>
public sealed class TaskTryStartTutorial : Core.Tasks.Task
{
    /// <summary>Injected.</summary>
    public ITutorialsSystem? Tutorials { get; set; }

    protected override void DoStart()
    {
        if (Tutorials is { } tutorials)
        {
            tutorials.Enable();
            tutorials.TryStartAnyTutorial();
        }

        Complete();
    }
}
