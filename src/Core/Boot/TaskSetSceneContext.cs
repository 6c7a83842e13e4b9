using Autofac;
using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Core.Boot;

/// <summary>Makes the scene's container scope the current one, then completes.</summary>
public sealed class TaskSetSceneContext : Task
{
    public ILifetimeScope? sceneContext { get; set; }

    public InjectionSystem? injectionSystem { get; set; }

    protected override void DoStart()
    {
        injectionSystem?.UpdateContext(sceneContext);
        Complete();
    }
}
