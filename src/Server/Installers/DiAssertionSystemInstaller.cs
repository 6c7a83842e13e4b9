using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Assertions;

namespace Cafe.Server.Installers;

public sealed class DiAssertionSystemInstaller : IInstaller
{
    private readonly AssertionSystemSettings _settings;

    public DiAssertionSystemInstaller(AssertionSystemSettings? settings = null)
    {
        _settings = settings ?? new AssertionSystemSettings();
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_settings).AsSelf();
        builder.RegisterType<AssertionSystem>().AsSelf().As<IAssertionSystem>().SingleInstance();
    }
}
