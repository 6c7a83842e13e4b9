/*
 * Puts the real economy modules behind the zones fixture and checks that zone unlocks, upgrades
 * and affordability follow from the shipped game data. The constructor registers doubles for the
 * surrounding services, installs the modules, loads the two tables and then initializes
 * requirements before currency. The tests move money through the resolved money controller and
 * read the result from the zones or from the requirements service.
 */
using Autofac;
using Cafe.Domains.Economy.Bonuses.Installer;
using Cafe.Domains.Economy.Currency.Installer;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Installer;
using Cafe.Domains.Economy.Requirements.Installer;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Economy.Tests.Composition;
using Cafe.Economy.Tests.Currency;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.UIModels;
using Cafe.Modules.Currency;
using Cafe.Modules.Statistics;

namespace Cafe.Economy.Tests.Scenarios;

/// <summary>The first city's zones from the content set, with the economy answering their unlock, upgrade and money questions.</summary>
public sealed class FirstCityEconomyTests : IDisposable
{
    private readonly TestZones cafe;

    public FirstCityEconomyTests()
    {
        cafe = TestZones.Create(builder =>
        {
            builder.RegisterInstance(new FakePremium(0)).As<IPremiumCurrencyController>();
            builder.RegisterType<FakeStatistics>().As<IStatisticsSystem>().SingleInstance();
            builder.RegisterType<NullUpdateQuestsService>().As<IUpdateQuestsService>();
            builder.RegisterType<NullUICurrencyEventsListener>().As<IUICurrencyEventsListener>();
            builder.RegisterType<NullInfluencersSystem>().As<IInfluencersSystem>();
            // A single instance that asks for a lazy currency service, which Autofac supplies by
            // itself. That allows the effects and the currency to depend on each other.
            builder.RegisterType<InstantEffects>().As<IResourceEffectsService>().SingleInstance();
            new EconomyInstaller().Install(builder);
            new Cafe.Game.Composition.Economy.EconomyAdaptersInstaller().Install(builder);
            new CurrencyModuleInstaller().Install(builder);
            new RequirementsInstaller().Install(builder);
            new BonusesInstaller().Install(builder);
        });
        // The tables are read from the content folder beside the test binaries. The file name is
        // the assertion message, so a failed load tells which table it was.
        foreach (var file in new[] { "zoneRequirements.json", "resources.json" })
        {
            var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", file));
            Assert.True(cafe.GameData.Model.Set(cafe.GameData.Model, text), file);
        }

        // Both systems start only after the tables are in the model.
        cafe.Resolve<IRequirementsSystem>().Initialize();
        cafe.Resolve<ICurrencyService>().Initialize();
    }

    private ProxyMoneyController Money => cafe.Resolve<ICurrencyService>().MoneyController;

    [Fact]
    public void The_zones_ask_the_economy_and_not_the_stand_in()
    {
        // Compared by type name, so the test needs no access to the type itself.
        Assert.NotEqual("NullZonesRequirementsService", cafe.Resolve<IZonesRequirementsService>().GetType().Name);
        Assert.Empty(cafe.Log.Errors);
    }

    [Fact]
    public void A_desk_waits_for_its_counter_and_a_plot_for_its_garden()
    {
        Assert.False(cafe.Zone("COUNTER_DESK_2").IsUnlocked);
        Assert.False(cafe.Zone("PLOT_1").IsUnlocked);
        // Being upgradable is a matter of requirements and not of money: in the same starting
        // state the marker test finds the balance too small for this table.
        Assert.True(cafe.Zone("TABLE_2").CanBeUpgraded);
        Assert.False(cafe.Zone("ROOM").CanBeUpgraded);

        Money.AddAmount(1000);
        cafe.Zone("COUNTER").Build.LevelUp();
        // The level changes only after simulated building time, so frames must run before the
        // unlocks can be checked.
        cafe.RunUntil("the counter reaches level 2", () => cafe.Zone("COUNTER").Model.level == 2, maxSeconds: 3600);

        // The one counter level opens both the desk and the room's upgrade, which were closed
        // above.
        Assert.True(cafe.Zone("COUNTER_DESK_2").IsUnlocked);
        Assert.True(cafe.Zone("ROOM").CanBeUpgraded);
    }

    [Fact]
    public void The_upgrade_marker_follows_the_money_balance()
    {
        var table = cafe.Zone("TABLE_2");
        var service = cafe.Resolve<IZonesRequirementsService>();
        Assert.False(service.HasEnoughMoneyToLevelUp("TABLE_2"));

        // Adds exactly the cost, so the next check covers a balance that just reaches it. Spending
        // 1 then drops below the cost, which also needs an opening balance under 1.
        Money.AddAmount(table.Cost);

        Assert.True(service.HasEnoughMoneyToLevelUp("TABLE_2"));
        Money.SpendAmount(1);
        Assert.False(service.HasEnoughMoneyToLevelUp("TABLE_2"));
        Assert.Empty(cafe.Log.Errors);
    }

    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets and releases its own fixture.
    /// </summary>
    public void Dispose() => cafe.Dispose();
}
