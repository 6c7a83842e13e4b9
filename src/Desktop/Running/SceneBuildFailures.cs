using Cafe.Engine.Scenes;

namespace Cafe.Desktop.Running;

/// <summary>
/// Remembers whether any scene failed to build during a run, so that the program does not report success for a
/// run that never reached its game.
/// </summary>
public sealed class SceneBuildFailures : IDisposable
{
    private readonly SceneManager _scenes;

    public SceneBuildFailures(SceneManager scenes)
    {
        _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
        _scenes.SceneLoadFailed += OnFailed;
    }

    /// <summary>The first scene that failed, or null.</summary>
    public string? FirstFailed { get; private set; }

    public void Dispose() => _scenes.SceneLoadFailed -= OnFailed;

    private void OnFailed(string scene, Exception reason) => FirstFailed ??= scene;
}
