using Autofac;

namespace Cafe.Engine.Composition;

/// <summary>Registers one module's services; the composition root runs installers in a fixed order.</summary>
public interface IInstaller
{
    void Install(ContainerBuilder builder);
}
