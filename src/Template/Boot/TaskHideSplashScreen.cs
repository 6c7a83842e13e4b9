using System.Collections;
using Cafe.Engine.Loop;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Boot;

/// <summary>Starts hiding the splash screen, when there is one, and completes a second later.</summary>
public sealed class TaskHideSplashScreen : Task
{
    public const float WaitSeconds = 1f;

    private WaitForSeconds? _wait;

    public SplashScreen? splashScreen { get; set; }

    protected override void DoStart()
    {
        splashScreen?.Hide();
        StartRoutine(CompleteLater());
    }

    private IEnumerator CompleteLater()
    {
        _wait ??= new WaitForSeconds(WaitSeconds);
        yield return _wait;
        Complete();
    }
}
