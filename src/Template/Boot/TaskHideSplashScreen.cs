using System.Collections;
using Cafe.Core.Boot;
using Cafe.Engine.Composition;
using Cafe.Engine.Loop;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Boot;

/// <summary>
/// Starts hiding the splash screen, when there is one (the injected one, else the one among the loaded scene
/// objects), and completes a second later; where a player watches the boot, as soon as the splash's drawing has faded
/// it out and taken it away.
/// </summary>
public sealed class TaskHideSplashScreen : Task
{
    public const float WaitSeconds = 1f;

    public const string SplashObjectName = "SplashScreen";

    private WaitForSeconds? _wait;
    private WaitUntil? _gone;
    private SplashScreen? _hiding;
    private bool _waitedOut;

    public SplashScreen? splashScreen { get; set; }

    /// <summary>Injected in a run a player watches.</summary>
    [Inject(Optional = true)]
    public BootScreensPacing? Pacing { get; set; }

    protected override void DoStart()
    {
        _hiding = splashScreen is { IsDestroyed: false } ? splashScreen : SceneObject.World.Find(SplashObjectName)?.GetComponent<SplashScreen>();
        _hiding?.Hide();
        _waitedOut = false;
        StartRoutine(WaitOut());
        StartRoutine(CompleteWhenGone());
    }

    protected override void DoStop() => _hiding = null;

    private IEnumerator WaitOut()
    {
        _wait ??= new WaitForSeconds(WaitSeconds);
        yield return _wait;
        _waitedOut = true;
    }

    // The drawing removes the splash when its fade ends: the player has seen it go, and the game behind it need not
    // wait out the rest of the second. A splash nobody draws stays, so the second still bounds the wait.
    private IEnumerator CompleteWhenGone()
    {
        _gone ??= new WaitUntil(() => _waitedOut || (Pacing is { PacedByWhatIsSeen: true } && _hiding is { IsDestroyed: true }));
        yield return _gone;
        Complete();
    }
}
