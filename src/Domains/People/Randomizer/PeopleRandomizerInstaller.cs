using Autofac;
using Cafe.Domains.People.Randomizer.Pools;
using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Domains.People.Randomizer.Settings;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.People;

namespace Cafe.Domains.People.Randomizer;

/// <summary>
/// The appearance randomizer of a scene. Its two settings assets are read from the content set unless the
/// composition bound them before; the pools live under an object of the scene the scope belongs to.
/// </summary>
public sealed class PeopleRandomizerInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<PeopleRandomizerSettingsLoader>().AsSelf().SingleInstance().PreserveExistingDefaults();
        builder.Register(context => context.Resolve<PeopleRandomizerSettingsLoader>().LoadSettings())
            .AsSelf().SingleInstance().PreserveExistingDefaults();
        builder.Register(context => context.Resolve<PeopleRandomizerSettingsLoader>().LoadSkins(context.Resolve<PeopleRandomizerSettings>()))
            .AsSelf().SingleInstance().PreserveExistingDefaults();

        builder.RegisterType<PeopleRandomizerService>().As<IPeopleRandomizerService>().SingleInstance();
        builder.RegisterType<PeopleRandomizerSkinsService>().As<IPeopleRandomizerSkinsService>().SingleInstance();
        builder.RegisterType<PeopleRandomizerPickerService>().As<IPeopleRandomizerPickerService>().SingleInstance();
        builder.RegisterType<PeopleRandomizerRepository>().As<IPeopleRandomizerRepository>().SingleInstance();
        builder.RegisterType<PeopleRandomizerViewDataBuilder>().As<IPeopleRandomizerViewDataBuilder>().SingleInstance();
        builder.RegisterType<PeopleRandomizerSkinsRepository>().As<IPeopleRandomizerSkinsRepository>().SingleInstance();
        builder.RegisterType<PeopleRandomizerPoolService>().As<IPeopleRandomizerPoolService>().SingleInstance();
        builder.RegisterType<PeopleRandomizerGameUseCases>().As<IPeopleRandomizerGameService>().AsSelf().SingleInstance();
        builder.RegisterType<RandomizeUseCases>().AsSelf().SingleInstance();
    }
}
