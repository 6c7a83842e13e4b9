/*
 * Builds the economy from its real installers in one Autofac container and plays a short round
 * through the resolved services. Static data, zones, premium currency, statistics and the outward
 * ports are supplied by fixtures and fakes registered beside the installers. The round follows the
 * game's order: initialize the services, load a save, earn money, then ask about requirements and
 * bonuses. Results are read through other services than the one that was changed, which shows that
 * the installers wired them to the same state.
 */
using Autofac;
using Cafe.Domains.Economy.Bonuses.Installer;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Installer;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Installer;
using Cafe.Domains.Economy.Requirements.Installer;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.ResourceEffects.Installer;
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Economy.Tests.Currency;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Game.Ports.Economy;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.UIModels;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Modules.Currency;
using Cafe.Modules.Statistics;

namespace Cafe.Economy.Tests.Composition;

public sealed class EconomyCompositionTests
{
    /// <summary>
    /// The smallest tables the round needs, with values picked to tell cases apart: money starts at
    /// 0 in its own row but at 150.9 in the city, time is the one resource that is not primary, and
    /// TABLE_02 at level 1 waits for TABLE_01 at level 2.
    /// </summary>
    private const string GameData = """
        {
          "resources": {
            "money": { "id": "money", "initial": 0, "premium": false, "is_primary": true },
            "gems": { "id": "gems", "initial": 20, "premium": true, "is_primary": true },
            "time": { "id": "time", "initial": 0, "premium": false, "is_primary": false }
          },
          "cities": {
            "CAFE_01": { "id": "CAFE_01", "sceneName": "Cafe01", "initialMoney": 150.9, "isEvent": false }
          },
          "zoneRequirements": {
            "r1": { "id": "r1", "ownerId": "TABLE_02", "level": 1, "type": "Zone", "requiredId": "TABLE_01", "requiredLevel": 2 }
          }
        }
        """;

    [Fact]
    public void The_economy_installers_compose_into_services_that_play_a_round_of_money()
    {
        var log = new RecordingLog();
        var frame = new FrameLoop(log);
        var world = new SceneWorld(frame, log);
        var canvas = world.AddScene("Cafe").CreateObject("Canvas");
        // Has to precede the GetComponent call below, which hands the canvas's RectTransform to
        // the effects service.
        RectTransform.Require(canvas);
        var effects = canvas.AddComponent<ResourceEffectsService>();
        effects.canvas = canvas.GetComponent<RectTransform>();

        var builder = new ContainerBuilder();
        builder.RegisterInstance(log).As<ILog>();
        builder.RegisterInstance(new TestGameData(GameData).Model).As<CafeGameStaticModel>();
        builder.RegisterInstance(new TweenManager(log)).AsSelf();
        builder.RegisterInstance(new SeededRandom(1)).As<IRandom>();
        builder.RegisterInstance(new FakePremium(20)).As<IPremiumCurrencyController>();
        // A single instance is essential: the currency code and the assertion below resolve it
        // separately, and by Autofac's default each would get its own empty copy.
        builder.RegisterType<FakeStatistics>().As<IStatisticsSystem>().SingleInstance();
        builder.RegisterType<NullUpdateQuestsService>().As<IUpdateQuestsService>();
        builder.RegisterType<NullUICurrencyEventsListener>().As<IUICurrencyEventsListener>();
        builder.RegisterType<NullInfluencersSystem>().As<IInfluencersSystem>();
        var zones = new ZoneKit();
        zones.Template("T");
        // Level 2 is just what row r1 asks for, so the requirement starts out met.
        zones.Zone("TABLE_01", "T", level: 2);
        builder.RegisterInstance(zones.System).As<IZonesSystem>();
        // Autofac looks dependencies up when a service is resolved, so an installer may rely on
        // something registered after it. Order matters where two registrations offer the same
        // service: the later one becomes the default.
        new EconomyInstaller().Install(builder);
        new Cafe.Game.Composition.Economy.EconomyAdaptersInstaller().Install(builder);
        new CurrencyModuleInstaller().Install(builder);
        new ResourceEffectsInstaller(effects).Install(builder);
        new RequirementsInstaller().Install(builder);
        new BonusesInstaller().Install(builder);
        using var container = builder.Build();

        var currencyGame = container.Resolve<ICurrencyGameService>();
        var save = container.Resolve<IGameCurrencySaveService<CafeCurrencySaveModel>>();
        container.Resolve<IResourceEffectsGameService>().Initialize();
        container.Resolve<IRequirementsGameService>().Initialize();
        currencyGame.Initialize();
        // An empty save stands for a new player, so the amounts come from the static data.
        save.LoadSaveModel(new Dictionary<string, CafeCurrencySaveModel>());

        var currency = container.Resolve<ICurrencyService>();
        // The city's 150.9 arrives as 150: the fraction is dropped, not rounded up to 151, and the
        // 0 in the money row is not what the player gets.
        Assert.Equal(150, currency.MoneyController.GetAmount());
        // A resource that is not primary has no controller, and asking for one gives null instead
        // of an exception.
        Assert.Null(currency.GetCurrencyController("time"));
        Assert.Equal(20, currency.GemsController.GetAmount());

        // No configuration in this scene: the gain is logged and paid at once.
        currency.MoneyController.AddAmountWithAnimationFromUIPoint(50, default);
        // 150 + 50 = 200, read once from the save model and once from the statistics, so the gain
        // must have reached both.
        Assert.Equal(200, save.GenerateSaveModel()["money"].amount);
        Assert.Equal(200, container.Resolve<IStatisticsSystem>().GetDouble("CURRENT_MONEY"));

        var requirements = container.Resolve<IRequirementsSystem>();
        // TABLE_01 stands at the required level 2, so nothing holds TABLE_02 back.
        Assert.False(requirements.IsLockedByCity("TABLE_02", 1));
        Assert.False(requirements.HasPendingLevelRequirements("TABLE_02", 1));
        // Lowering the level after initialization turns the answer round, which shows that
        // requirements are worked out from the zone's present level and not remembered from an
        // earlier query. The question now goes through the zones' own port, so that adapter is
        // covered too.
        zones.System.Find("TABLE_01")!.Model.level = 1;
        Assert.True(container.Resolve<IZonesRequirementsService>().HasPendingRequirements("TABLE_02", 1));
        // Nothing has granted a bonus in this round, so the resolved system reads zero.
        Assert.Equal(0f, container.Resolve<IBonusesSystem>().GetBonus("TABLE_02", "SEATS_AMOUNT"));
        // The line holds the gain first and the resulting amount in brackets.
        Assert.True(log.Has(LogLevel.Info, "Added 50 (200) money"));
        currencyGame.Dispose();
    }
}
