using Autofac;
using Cafe.Engine.Composition;
using Cafe.Modules.Decks;

namespace Cafe.Game.StaticData;

/// <summary>The generic deck module over the cafe's decks table.</summary>
public sealed class DeckGameInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new DeckModuleInstaller().Install(builder);
        builder.RegisterType<DeckRepository>().As<IDeckStaticRepository>().SingleInstance();
    }
}
