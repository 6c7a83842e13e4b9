using System.Collections;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Core.Boot;

/// <summary>
/// The loading screen until the menus of the UI framework take its place: a visible flag with timed show
/// and hide transitions, and the progress bar's value. It tells the kernel when it has been shown.
/// </summary>
public sealed class LoadingScreen : Component, ILoadingScreen
{
    private const string LogTag = "#UI#";

    private float _progress;

    public Kernel? kernel { get; set; }

    public ILog? Log { get; set; }

    /// <summary>Seconds of unscaled time that the show transition takes.</summary>
    public float showSeconds { get; set; } = 0.25f;

    /// <summary>Seconds of unscaled time that the hide transition takes.</summary>
    public float hideSeconds { get; set; } = 0.25f;

    public bool IsVisible { get; private set; }

    public bool IsTransitioning { get; private set; }

    public float Progress
    {
        get => _progress;
        set => _progress = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Raised when a show transition has ended.</summary>
    public event Action? Shown;

    /// <summary>Raised when a hide transition has ended.</summary>
    public event Action? Hidden;

    public void Show()
    {
        if (IsTransitioning)
        {
            Log?.Warning(LogTag, "Element " + SceneObject.Name + " is transitioning. Show operation ignored.");
            return;
        }

        if (IsVisible)
        {
            Log?.Warning(LogTag, "Element " + SceneObject.Name + " is already visible. Show operation ignored.");
            return;
        }

        Progress = 0f;
        IsTransitioning = true;
        StartRoutine(Transition(showSeconds, show: true));
    }

    public void Hide()
    {
        if (IsTransitioning)
        {
            Log?.Warning(LogTag, "Element " + SceneObject.Name + " is transitioning. Hide operation ignored.");
            return;
        }

        if (!IsVisible)
        {
            Log?.Warning(LogTag, "Element " + SceneObject.Name + " is already hidden. Hide operation ignored.");
            return;
        }

        IsTransitioning = true;
        StartRoutine(Transition(hideSeconds, show: false));
    }

    private IEnumerator Transition(float seconds, bool show)
    {
        yield return new WaitForUnscaledSeconds(Math.Max(0f, seconds));
        IsTransitioning = false;
        IsVisible = show;
        if (show)
        {
            Shown?.Invoke();
            kernel?.MarksLoadingScreenAsShown();
        }
        else
        {
            Hidden?.Invoke();
        }
    }
}
