using System.Runtime.CompilerServices;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Scenes;

/// <summary>An asynchronous scene load: its progress, and a task to await or a routine can yield.</summary>
public sealed class SceneLoadOperation : ICustomWait
{
    private readonly TaskCompletionSource<LoadedScene> _completion = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal SceneLoadOperation(string sceneName, SceneLoadMode mode)
    {
        SceneName = sceneName;
        Mode = mode;
    }

    public string SceneName { get; }

    public SceneLoadMode Mode { get; }

    /// <summary>0 to 1: the builder's last reported step, 1 when loaded.</summary>
    public float Progress { get; private set; }

    public bool IsDone => _completion.Task.IsCompleted;

    /// <summary>The scene being built, once building began.</summary>
    public LoadedScene? Scene { get; internal set; }

    /// <summary>Completes with the loaded scene, or fails with the builder's error.</summary>
    public Task<LoadedScene> Task => _completion.Task;

    bool ICustomWait.KeepWaiting => !IsDone;

    public TaskAwaiter<LoadedScene> GetAwaiter() => _completion.Task.GetAwaiter();

    internal void Report(float progress) => Progress = Math.Clamp(progress, 0f, 1f);

    internal void Complete(LoadedScene scene)
    {
        Progress = 1f;
        _completion.SetResult(scene);
    }

    internal void Fail(Exception exception) => _completion.SetException(exception);
}
