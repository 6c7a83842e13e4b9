using Cafe.Engine.Composition;
namespace Cafe.UI.Loading;

/// <summary>Sets the loading screen up, so that the tasks after it can show it.</summary>
public sealed class TaskInitializeLoadingScreen : Core.Tasks.Task
{
    /// <summary>Injected.</summary>
    [Inject]
    public ILoadingScreenService? LoadingScreenService { get; set; }

    protected override void DoStart()
    {
        LoadingScreenService?.Initialize();
        Complete();
    }
}
