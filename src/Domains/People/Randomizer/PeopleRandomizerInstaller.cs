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
    /// <summary>The randomizer's bodies, parts and groups in the content set.</summary>
    public const string SettingsPath = PeopleRandomizerSettingsLoader.SettingsPath;

    /// <summary>The skins over those bodies and parts.</summary>
    public const string SkinsPath = PeopleRandomizerSettingsLoader.SkinsPath;

    /// <summary>Reads and checks the settings file as the game takes it; throws what the game would refuse it for.</summary>
    public static void CheckSettings(ContentRoot content) => new PeopleRandomizerSettingsLoader(content).LoadSettings();

    /// <summary>Reads and checks the skins file against the settings it names; throws what the game would refuse either for.</summary>
    public static void CheckSkins(ContentRoot content)
    {
        var loader = new PeopleRandomizerSettingsLoader(content);
        loader.LoadSkins(loader.LoadSettings());
    }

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
