using Cafe.Core.Boot;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Core.Tests.Fixtures;

/// <summary>
/// Stands in for the template's splash task in the start scene's enter set: it enters the game scene (id 1) with no
/// loading screen of the kernel's, as the splash does, since the splash itself covers that change.
/// </summary>
public sealed class SplashEntryStandIn : Task
{
    public const string TypeName = "TaskRefreshSplashScreen";

    public Kernel? kernel { get; set; }

    protected override void DoStart()
    {
        kernel?.EnterScene(1, null);
        Complete();
    }
}
