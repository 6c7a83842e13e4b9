using System.Collections;
using Cafe.Engine.Loop;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Boot;

/// <summary>
/// Starts hiding the splash screen, when there is one (the injected one, else the one among the loaded scene
/// objects), and completes a second later.
/// </summary>
public sealed class TaskHideSplashScreen : Task
{
    public const float WaitSeconds = 1f;

    private WaitForSeconds? _wait;

    public const string SplashObjectName = "SplashScreen";

    public SplashScreen? splashScreen { get; set; }

    protected override void DoStart()
    {
        var splash = splashScreen is { IsDestroyed: false } ? splashScreen : SceneObject.World.Find(SplashObjectName)?.GetComponent<SplashScreen>();
        splash?.Hide();
        StartRoutine(CompleteLater());
    }

    private IEnumerator CompleteLater()
    {
        _wait ??= new WaitForSeconds(WaitSeconds);
        yield return _wait;
        Complete();
    }
}
