using Cafe.Engine.Composition;
using System.Collections;
using Cafe.Core.Tasks;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;

namespace Cafe.Core.Boot;

/// <summary>
/// The first object of the start scene: runs the boot set, enters the current scene, and afterwards is the
/// one entry point for changing scene. A main scene is changed behind an optional loading screen: the old
/// scene's exit tasks, the load, the new scene's enter tasks. A secondary scene (no controller, additive)
/// is loaded beside the current one without any of that.
/// </summary>
public sealed class Kernel : Component
{
    public const int FRAME_RATE = 60;

    private const string LogTag = "#Kernel#";

    private Routine? _startRoutine;
    private Routine? _changeRoutine;
    private ILoadingScreen? _changeLoadingScreen;
    private ILoadingScreen? _hideWhenShown;
    private bool _loadingScreenShown;
    private SceneLoad? _sceneLoad;

    /// <summary>The boot set.</summary>
    public TaskManager? tasks { get; set; }

    public KernelSettings settings { get; set; } = new();

    public SceneManager? Scenes { get; set; }

    public FrameLoop? Loop { get; set; }

    public ILog? Log { get; set; }

    /// <summary>Injected; the player's profile as later layers read it through the kernel. Optional: a boot without a player (the bare boot) has none.</summary>
    [Inject(Optional = true)]
    public IKernelPlayer? player { get; set; }

    /// <summary>Injected; the static game data as later layers read it through the kernel. Optional: a boot without game data (the bare boot) has none.</summary>
    [Inject(Optional = true)]
    public IKernelGameData? gameData { get; set; }

    /// <summary>The scene being entered or last entered.</summary>
    public SceneModel? currentScene { get; private set; }

    /// <summary>The scene that was current when the last main-scene change began.</summary>
    public SceneModel? previousScene { get; private set; }

    /// <summary>True from the first to the last step of a main-scene change; city travel waits for it.</summary>
    public bool changingMainScene { get; private set; }

    /// <summary>True from the first step of a main-scene change until the new scene is loaded.</summary>
    public bool enterMainSceneLocked { get; private set; }

    private SceneManager SceneManager => Scenes ?? throw new InvalidOperationException("The kernel has no scene manager.");

    private ILog KernelLog => Log ?? throw new InvalidOperationException("The kernel has no log.");

    /// <summary>Start-up, once: fixes the frame rate, finds the running scene among the settings and starts the boot set.</summary>
    public void Initialize()
    {
        if (Loop is not null)
        {
            Loop.TargetFrameRate = FRAME_RATE;
        }

        currentScene = settings.GetSceneByName(SceneManager.ActiveScene?.Name);
        if (currentScene is null)
        {
            KernelLog.Warning(LogTag, "The initial scene isn't defined in KernelSettings. Add it to fix the error.");
        }

        // The kernel drives changes that unload the scene it was built in, so it must outlive that scene.
        if (SceneObject.Parent is null && SceneObject.Scene.Name != SceneManager.PersistentSceneName)
        {
            SceneManager.DontDestroyOnLoad(SceneObject);
        }

        StartTasks();
    }

    /// <summary>Starts the boot set and, once it has booted, the current scene's enter tasks.</summary>
    public void StartTasks()
    {
        KernelLog.Info(LogTag, "Kernel initialized. Start tasks can now be started.");
        _startRoutine = StartRoutine(RunStart());
    }

    /// <summary>Stops everything that the kernel started.</summary>
    public void StopTasks()
    {
        StopRoutine(_startRoutine);
        _startRoutine = null;
        tasks?.StopTasks();
        currentScene?.FindSceneController(SceneManager)?.StopTasks();
        // A change waiting for the enter set just stopped would never end, and every later change waits for it.
        if (changingMainScene)
        {
            StopRunningChange(null);
            changingMainScene = false;
        }
    }

    public void EnterScene(int sceneId, ILoadingScreen? loadingScreen)
    {
        var scene = settings.GetSceneById(sceneId);
        if (scene is null)
        {
            KernelLog.Error(LogTag, "The scene doesn't exist, id: " + sceneId);
            return;
        }

        EnterScene(scene, loadingScreen);
    }

    /// <summary>
    /// Changes scene. A request made while the new scene of a running change is not yet loaded is refused;
    /// one made while its enter tasks run replaces that change.
    /// </summary>
    public void EnterScene(SceneModel newScene, ILoadingScreen? loadingScreen)
    {
        ArgumentNullException.ThrowIfNull(newScene);
        if (string.IsNullOrEmpty(newScene.sceneControllerName) && newScene.isAdditive)
        {
            StartRoutine(SceneLoader().LoadScene(newScene));
            return;
        }

        if (enterMainSceneLocked)
        {
            KernelLog.Error(LogTag, "EnterScene ignored, already changing scene");
            return;
        }

        StopRunningChange(loadingScreen);
        _changeRoutine = StartRoutine(ExitAndEnterMainScene(newScene, loadingScreen));
    }

    /// <summary>
    /// Enters the previous scene again without a loading screen. A change still running is stopped first,
    /// its lock released and its loading screen hidden, so that the restart is not refused.
    /// </summary>
    public void RestartScene()
    {
        if (changingMainScene)
        {
            StopRunningChange(null);
            changingMainScene = false;
        }

        if (previousScene is null)
        {
            KernelLog.Warning(LogTag, "RestartScene ignored, there is no previous scene");
            return;
        }

        EnterScene(previousScene, null);
    }

    /// <summary>Called by the loading screen when its show transition has ended.</summary>
    public void MarksLoadingScreenAsShown()
    {
        _loadingScreenShown = true;
        if (_hideWhenShown is not null && !ReferenceEquals(_hideWhenShown, _changeLoadingScreen))
        {
            var screen = _hideWhenShown;
            _hideWhenShown = null;
            _loadingScreenShown = false;
            screen.Hide();
        }
    }

    private SceneLoad SceneLoader() => _sceneLoad ??= new SceneLoad(SceneManager, KernelLog);

    private IEnumerator RunStart()
    {
        KernelLog.Info(LogTag, "Starting kernel initial tasks.");
        if (tasks is not null)
        {
            tasks.StartTasks();
            while (!tasks.bootCompleted)
            {
                yield return null;
            }
        }

        EnterCurrentScene();
    }

    private void EnterCurrentScene()
    {
        try
        {
            if (currentScene is null)
            {
                throw new InvalidOperationException("there is no current scene");
            }

            var controller = currentScene.FindSceneController(SceneManager)
                ?? throw new InvalidOperationException("the scene " + currentScene.sceneName + " has no controller named " + currentScene.sceneControllerName);
            controller.Enter();
        }
        catch (Exception error)
        {
            KernelLog.Warning(LogTag, "Unable to enter current scene from kernel: " + error.Message);
        }
    }

    // A replaced change would otherwise leave its lock set and its loading screen up for good.
    private void StopRunningChange(ILoadingScreen? nextLoadingScreen)
    {
        if (_changeRoutine is null)
        {
            return;
        }

        StopRoutine(_changeRoutine);
        _changeRoutine = null;
        enterMainSceneLocked = false;
        var screen = _changeLoadingScreen;
        _changeLoadingScreen = null;
        if (screen is null || ReferenceEquals(screen, nextLoadingScreen))
        {
            return;
        }

        if (screen.IsVisible)
        {
            _loadingScreenShown = false;
            screen.Hide();
        }
        else
        {
            _hideWhenShown = screen;
        }
    }

    private IEnumerator ExitAndEnterMainScene(SceneModel newScene, ILoadingScreen? loadingScreen)
    {
        previousScene = currentScene;
        changingMainScene = true;
        enterMainSceneLocked = true;
        if (previousScene is not null)
        {
            previousScene.loadProgress = 0f;
        }

        currentScene = newScene;
        _changeLoadingScreen = loadingScreen;
        if (ReferenceEquals(_hideWhenShown, loadingScreen))
        {
            _hideWhenShown = null;
        }

        if (loadingScreen is not null && !loadingScreen.IsVisible)
        {
            loadingScreen.Show();
            while (!_loadingScreenShown)
            {
                yield return null;
            }
        }

        var previousController = previousScene?.FindSceneController(SceneManager);
        if (previousController is not null)
        {
            yield return previousController.ExitAndWait();
        }

        GC.Collect();

        if (SceneManager.GetScene(newScene.sceneName) is null)
        {
            if (loadingScreen is null)
            {
                yield return SceneLoader().LoadScene(newScene);
            }
            else
            {
                StartRoutine(SceneLoader().LoadScene(newScene));
                while (newScene.loadProgress < 1f)
                {
                    loadingScreen.Progress = newScene.loadProgress;
                    yield return null;
                }

                loadingScreen.Progress = 1f;
            }
        }

        enterMainSceneLocked = false;

        if (newScene.id != settings.initialSceneId)
        {
            var controller = newScene.FindSceneController(SceneManager);
            if (controller is not null)
            {
                yield return controller.EnterAndWait();
            }
        }

        loadingScreen?.Hide();
        _loadingScreenShown = false;
        _changeLoadingScreen = null;
        newScene.loadProgress = 0f;
        changingMainScene = false;
        _changeRoutine = null;
    }
}
