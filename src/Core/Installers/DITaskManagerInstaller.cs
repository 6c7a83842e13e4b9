using Autofac;
using Cafe.Engine.Composition;
using Cafe.Core.Tasks;

namespace Cafe.Core.Installers;

/// <summary>The task timing settings, shared by every task and manager, and the task types that task-set files may name.</summary>
public sealed class DITaskManagerInstaller : IInstaller
{
    private readonly TaskManagerSettings _settings;
    private readonly TaskTypeRegistry _types;

    public DITaskManagerInstaller(TaskManagerSettings settings, TaskTypeRegistry types)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(types);
        _settings = settings;
        _types = types;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_settings).AsSelf();
        builder.RegisterInstance(_types).AsSelf();
        builder.RegisterType<TaskSetLoader>().AsSelf().SingleInstance();
    }
}
