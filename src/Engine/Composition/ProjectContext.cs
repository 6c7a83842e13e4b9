using Autofac;

namespace Cafe.Engine.Composition;

/// <summary>The project context: the root scope, built once from the installers in the order given.</summary>
public sealed class ProjectContext : IDisposable
{
    private readonly IContainer _container;

    public ProjectContext(IEnumerable<IInstaller> installers)
    {
        ArgumentNullException.ThrowIfNull(installers);
        var builder = new ContainerBuilder();
        ReflectionConstructorCalls.Use(builder);
        foreach (var installer in installers)
        {
            installer.Install(builder);
        }

        _container = builder.Build();
    }

    public ILifetimeScope Root => _container;

    public void Dispose() => _container.Dispose();
}
