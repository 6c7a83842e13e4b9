/*
 * Builds a playable economy for tests in a fixed order: register fakes and installers, read the
 * game data files, initialize the systems, then load an empty save. The private constructor does
 * the first three and NewGame adds the last, so tests always start from a loaded game. The system
 * properties resolve from the container on each access, while Quests, Save and Events are plain
 * objects created with the fixture and shared with it. Time moves only when a test calls Step or
 * RunUntil.
 */
using Autofac;
using Cafe.Domains.Economy.Bonuses.Installer;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.Currency.Installer;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Improvements.Installer;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Installer;
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Installer;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.News.Installer;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Domains.Economy.Products.Installer;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Economy.Requirements.Installer;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Domains.Economy.TipJars.Installer;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Economy.Tests.Composition;
using Cafe.Economy.Tests.Currency;
using Cafe.Economy.Tests.Scenarios;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Production;
using Cafe.Game.Ports.UI;
using Cafe.Game.Ports.UIModels;
using Cafe.Modules.Audio;
using Cafe.Modules.Currency;
using Cafe.Modules.Save;
using Cafe.Modules.Statistics;

namespace Cafe.Economy.Tests.Progression;

/// <summary>
/// The first city from the content set with the whole economy installed on it: currency, bonuses, requirements,
/// improvements, research, the catalogue, news and tip jars, over the real zones in the headless host. Each step
/// ticks the zones, the timed jobs and the research as the main loop does.
/// </summary>
internal sealed class TestEconomy : IDisposable
{
    /// <summary>
    /// Names are relative to content/gamedata under the test's output folder, and the files are
    /// read in this order.
    /// </summary>
    public static readonly string[] GameDataFiles =
    [
        "zoneRequirements.json", "resources.json", "improvements.json", "investigations.json", "kitchen.json",
        "improvementRequirements.json", "investigationRequirements.json", "cities.json",
    ];

    private TestEconomy(Action<ContainerBuilder>? extra)
    {
        // Property initializers run before the constructor body, so Quests, Save and Events
        // already exist when this callback registers them.
        Cafe = TestZones.Create(builder =>
        {
            builder.RegisterInstance(new FakePremium(0)).As<IPremiumCurrencyController>();
            builder.RegisterType<FakeStatistics>().As<IStatisticsSystem>().SingleInstance();
            builder.RegisterInstance(Quests).As<IUpdateQuestsService>();
            builder.RegisterInstance(Save).As<ISaveService>();
            // One recorder is bound to five interfaces, which puts their calls in a single ordered
            // list.
            builder.RegisterInstance(Events).As<IAnalyticsService>().As<INotificationsService>().As<IKitchenConvertersSystem>().As<IEmployeeDraftSystem>().As<ISoundService>();
            // A single instance under both its own type and the interface: the stack a test fills
            // through UI is the one the economy reads. Two registrations would give two separate
            // stacks.
            builder.Register(c => new StackedCafeUI(new TweenManager(c.Resolve<Cafe.Engine.Logging.ILog>()))).AsSelf().As<ICafeUISystem>().SingleInstance();
            builder.RegisterType<NullCafeManagerMultipliersService>().As<ICafeManagerMultipliersService>();
            builder.RegisterType<NullUICurrencyEventsListener>().As<IUICurrencyEventsListener>();
            builder.RegisterType<NullInfluencersSystem>().As<IInfluencersSystem>();
            builder.RegisterType<InstantEffects>().As<IResourceEffectsService>().SingleInstance();
            builder.Register(c => Prettifiers.Real(c.Resolve<Cafe.Engine.Logging.ILog>())).As<Cafe.Core.PrettyNumbers.IPrettifierService>().SingleInstance();
            // The installers come after the fakes, so where both bind the same service, Autofac
            // uses the installer's binding by default.
            new EconomyInstaller().Install(builder);
            new CurrencyModuleInstaller().Install(builder);
            new RequirementsInstaller().Install(builder);
            new BonusesInstaller().Install(builder);
            new ImprovementsInstaller().Install(builder);
            new InvestigationsInstaller().Install(builder);
            new ProductsInstaller().Install(builder);
            new NewsInstaller().Install(builder);
            new TipJarInstaller().Install(builder);
            new Cafe.Game.Composition.Economy.EconomyAdaptersInstaller().Install(builder);
            // Runs last because Autofac resolves the latest registration of a service by default,
            // which is what lets a test replace a binding made above.
            extra?.Invoke(builder);
        });
        foreach (var file in GameDataFiles)
        {
            var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", file));
            // Set reports a file it could not read by returning false. Throwing here names that
            // file, instead of letting a test fail later on missing data.
            if (!Cafe.GameData.Model.Set(Cafe.GameData.Model, text))
            {
                throw new InvalidDataException("content/gamedata/" + file + " did not read");
            }
        }

        // Runs once every table is filled and before NewGame loads any save. Keep new systems
        // between those two points.
        Requirements.Initialize();
        Currency.Initialize();
        Improvements.Initialize();
        Investigations.Initialize();
        News.Initialize();
        Resolve<ITipJarSystem>().Initialize();
    }

    public TestZones Cafe { get; }

    public RecordingLog Log => Cafe.Log;

    public RecordingQuests Quests { get; } = new();

    public HeldSave Save { get; } = new();

    /// <summary>
    /// Lives as long as the fixture and already holds lines from the setup. Clear Heard before
    /// checking what a single action caused.
    /// </summary>
    public RecordingEvents Events { get; } = new();

    public StackedCafeUI UI => Resolve<StackedCafeUI>();

    public IRequirementsSystem Requirements => Resolve<IRequirementsSystem>();

    public ICurrencyService Currency => Resolve<ICurrencyService>();

    public ProxyMoneyController Money => Currency.MoneyController;

    public IBonusesSystem Bonuses => Resolve<IBonusesSystem>();

    public IImprovementsSystem Improvements => Resolve<IImprovementsSystem>();

    public IInvestigationsSystem Investigations => Resolve<IInvestigationsSystem>();

    public IProductsService Products => Resolve<IProductsService>();

    public INewsService News => Resolve<INewsService>();

    /// <summary>The first city as a new game starts it; <paramref name="extra"/> may replace any binding.</summary>
    public static TestEconomy NewGame(Action<ContainerBuilder>? extra = null)
    {
        var economy = new TestEconomy(extra);
        economy.Improvements.LoadSaveModel([]);
        economy.Investigations.LoadSaveModel(new InvestigationsSaveModel());
        economy.Investigations.PostLoad();
        return economy;
    }

    public T Resolve<T>()
        where T : notnull => Cafe.Resolve<T>();

    public CafeZoneController Zone(string id) => Cafe.Zone(id);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The zones and timed jobs move first, then the research by the same step, so a build
            // and a research that end in the same frame are seen in that order.
            Cafe.Step();
            Investigations.Tick((float)Cafe.Host.StepSeconds);
        }
    }

    public void RunUntil(string what, Func<bool> condition, double maxSeconds)
    {
        // Rounds up, so the limit is never cut short by part of a frame. With a step of 0.02 s, 30
        // seconds would be 1500 frames.
        var frames = (int)Math.Ceiling(maxSeconds / Cafe.Host.StepSeconds);
        // The condition is tested before each frame, so one that already holds costs no simulated
        // time.
        for (var i = 0; i < frames && !condition(); i++)
        {
            Step();
        }

        // Tested once more after the loop, which accepts a condition that became true in the very
        // last frame. It is called many times, so it should only read state.
        Assert.True(condition(), $"{what}: not within {maxSeconds} simulated seconds");
    }

    /// <summary>
    /// The TestZones host is what this fixture disposes, so a test class must pass its own Dispose
    /// on to here.
    /// </summary>
    public void Dispose() => Cafe.Dispose();
}
