using Cafe.Engine.Composition;
namespace Cafe.UI.Loading;

/// <summary>
/// Covers the game with the loading screen, whose bar then follows the progress of this task's set; ends at once, or
/// once it is fully shown when told to wait.
/// </summary>
public sealed class TaskShowLoadingScreen : Core.Tasks.Task
{
    public const string NormalStyle = "NORMAL";

    /// <summary>Injected.</summary>
    [Inject]
    public ILoadingScreenService? LoadingScreenService { get; set; }

    /// <summary>Injected, when the loading screen has a bar.</summary>
    public ILoadingProgressDisplay? ProgressDisplay { get; set; }

    public bool waitForShow { get; set; } = true;

    protected override void DoStart()
    {
        if (TaskManager is { } set)
        {
            ProgressDisplay?.FollowProgress(set.GetBootProgress);
        }

        if (LoadingScreenService is not { } service)
        {
            Complete();
            return;
        }

        if (!waitForShow)
        {
            service.Show(NormalStyle);
            Complete();
            return;
        }

        service.Show(NormalStyle, Complete);
    }
}
