using System.Collections;
using Cafe.Engine.Loop;

namespace Cafe.UI.Loading;

/// <summary>
/// A thin layer over the cafe's loading screen. It keeps no state: whether the screen shows or moves is the
/// screen's, and a show asked for while another runs goes to the screen as it is.
/// </summary>
public sealed class LoadingScreenService : ILoadingScreenService
{
    private readonly ILoadingScreen _screen;
    private readonly RoutineOwner _routines;

    public LoadingScreenService(ILoadingScreen screen, RoutineScheduler scheduler)
    {
        _screen = screen ?? throw new ArgumentNullException(nameof(screen));
        ArgumentNullException.ThrowIfNull(scheduler);
        _routines = new RoutineOwner(scheduler, nameof(LoadingScreenService));
    }

    public void Initialize() => _screen.Initialize();

    public void Dispose()
    {
        _routines.StopAllRoutines();
        _screen.Dispose();
    }

    public IEnumerator ShowCoroutine(string style)
    {
        yield return _screen.ShowCoroutine(style);
    }

    public IEnumerator HideCoroutine()
    {
        yield return _screen.HideCoroutine();
    }

    public Task ShowAsync(string style) => Run(ShowCoroutine(style));

    public Task HideAsync() => Run(HideCoroutine());

    public void Show(string style, Action? onFinished = null) => Run(ShowCoroutine(style), onFinished);

    public void Hide(Action? onFinished = null) => Run(HideCoroutine(), onFinished);

    private Task Run(IEnumerator body, Action? onFinished = null)
    {
        // Completed synchronously from inside the routine, so that the callback and awaiters run in the frame
        // in which the screen's routine ends.
        var done = new TaskCompletionSource(TaskCreationOptions.None);
        _routines.StartRoutine(Complete(body, done, onFinished));
        return done.Task;
    }

    private static IEnumerator Complete(IEnumerator body, TaskCompletionSource done, Action? onFinished)
    {
        yield return body;
        onFinished?.Invoke();
        done.TrySetResult();
    }
}
