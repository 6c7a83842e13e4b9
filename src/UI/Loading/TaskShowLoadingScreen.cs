using Cafe.Engine.Composition;
namespace Cafe.UI.Loading;

/// <summary>Covers the game with the loading screen; ends at once, or once it is fully shown when told to wait.</summary>
public sealed class TaskShowLoadingScreen : Core.Tasks.Task
{
    public const string NormalStyle = "NORMAL";

    /// <summary>Injected.</summary>
    [Inject]
    public ILoadingScreenService? LoadingScreenService { get; set; }

    public bool waitForShow { get; set; } = true;

    protected override void DoStart()
    {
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
