using Autofac;
using Cafe.Engine.Composition;
using Cafe.Template.Chests;
using Cafe.Template.Gachas;

namespace Cafe.Template.Installers;

/// <summary>The chest system and the spin system; their calls are bound by the server link's catalogue.</summary>
public sealed class DIChestsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ChestFactory>().AsSelf().SingleInstance();
        builder.RegisterType<ChestSystem>().AsSelf().SingleInstance();
        builder.RegisterType<PlayerChestsLoader>().AsSelf().SingleInstance();
        builder.RegisterType<GachaSpinSystem>().AsSelf().SingleInstance();
    }
}
