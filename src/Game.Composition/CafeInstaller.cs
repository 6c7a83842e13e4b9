using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Game.Composition;

/// <summary>
/// The cafe scene's composition root: the shell first, then each domain that exists, in the fixed order, each
/// binding its adapters over the shell's null ports.
/// </summary>
public sealed class CafeInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new CafeGameInstaller().Install(builder);
    }
}
