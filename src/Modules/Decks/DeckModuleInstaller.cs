using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Modules.Decks;

/// <summary>The game adds the static repository, the factory and the modifier service.</summary>
public sealed class DeckModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder) =>
        builder.RegisterType<DeckSystem>().As<IDeckSystem>().AsSelf().SingleInstance();
}
