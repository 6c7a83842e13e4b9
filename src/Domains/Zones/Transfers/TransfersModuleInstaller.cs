using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>Binds nothing: the transfer bindings come from <see cref="TransfersInstaller"/>; kept so that the game installer's list stays whole.</summary>
public sealed class TransfersModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder) => ArgumentNullException.ThrowIfNull(builder);
}
