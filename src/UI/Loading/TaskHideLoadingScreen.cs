using Cafe.Engine.Composition;
namespace Cafe.UI.Loading;

/// <summary>Uncovers the game; ends at once, or once the loading screen is fully hidden when told to wait.</summary>
public sealed class TaskHideLoadingScreen : Core.Tasks.Task
{
    /// <summary>Injected.</summary>
    [Inject]
    public ILoadingScreenService? LoadingScreenService { get; set; }

    public bool waitForHide { get; set; } = true;

    protected override void DoStart()
    {
        if (LoadingScreenService is not { } service)
        {
            Complete();
            return;
        }

        if (!waitForHide)
        {
            service.Hide();
            Complete();
            return;
        }

        service.Hide(Complete);
    }
}
