using Autofac;
using Cafe.Core.Content;
using Cafe.Domains.Cities.Installer;
using Cafe.Domains.Clients.Installer;
using Cafe.Domains.Clients.Staff.Installer;
using Cafe.Domains.Economy.Bonuses.Installer;
using Cafe.Domains.Economy.Currency.Installer;
using Cafe.Domains.Economy.Improvements.Installer;
using Cafe.Domains.Economy.Installer;
using Cafe.Domains.Economy.Investigations.Installer;
using Cafe.Domains.Economy.News.Installer;
using Cafe.Domains.Economy.Products.Installer;
using Cafe.Domains.Economy.Requirements.Installer;
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Domains.Economy.ResourceEffects.Installer;
using Cafe.Domains.Economy.Sales;
using Cafe.Domains.Economy.Sales.Common;
using Cafe.Domains.Economy.TipJars.Installer;
using Cafe.Domains.People;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Walk;
using Cafe.Domains.Production.Installer;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.Installer;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Composition;
using Cafe.Game.Composition.Cameras;
using Cafe.Game.Composition.Save;
using Cafe.Game.Composition.Select;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Game.Composition;

/// <summary>
/// The cafe scene's composition root: the shell first (every port bound to its null object), then each domain
/// that exists, in their fixed order, each binding its adapters over the shell's null ports.
/// </summary>
public sealed class CafeInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Must stay ahead of the adapters: registered after them, its null objects would become
        // the defaults and the game would silently talk to those instead.
        new CafeGameInstaller().Install(builder);
        new Settings.CafeGeneralSettingsInstaller().Install(builder);
        new PrefabCollectionLoaderModuleInstaller().Install(builder);
        new UnitWalkInstaller().Install(builder);
        new PeopleRandomizerInstaller().Install(builder);
        new PeopleInstaller().Install(builder);
        new ZonesInstaller().Install(builder);
        new TransfersInstaller().Install(builder);
        new BonusesInstaller().Install(builder);
        new CurrencyModuleInstaller().Install(builder);
        // Its configurations come from the HUD, handed over when the game starts the service (ResourceEffectsOnTheHud).
        new ResourceEffectsInstaller(new ResourceEffectsService()).Install(builder);
        new RequirementsInstaller().Install(builder);
        new ImprovementsInstaller().Install(builder);
        new InvestigationsInstaller().Install(builder);
        new ProductsInstaller().Install(builder);
        new NewsInstaller().Install(builder);
        new TipJarInstaller().Install(builder);
        new EconomyInstaller().Install(builder);
        // Follows the economy installers so that, where both bind the same port, the adapter's
        // registration is the later one and wins.
        new Economy.EconomyAdaptersInstaller().Install(builder);
        new Cafe.Domains.Economy.Purchases.PurchaseInstaller().Install(builder);
        new ProductionInstaller().Install(builder);
        new KitchenInstaller().Install(builder);
        // The mood bubbles over the clients, pooled under the scene.
        new Cafe.Modules.Bubbles.BubbleViewInstaller(Cafe.Modules.Bubbles.BubbleViewInstaller.ContentBubbleTemplate).Install(builder);
        new ClientsInstaller().Install(builder);
        new Clients.ClientsAdaptersInstaller().Install(builder);
        new CafeSaveInstaller().Install(builder);
        new WorldTapsInstaller().Install(builder);
        // Installing only registers the camera service. The search for the scene's tagged main
        // camera runs when the service is first resolved, and throws there if the scene has none.
        new CafeCameraInstaller().Install(builder);
        // Read from the content on first resolve and then shared, because CoreContent itself comes
        // from the container and is not available during installation.
        builder.Register(c => c.Resolve<CoreContent>().Read<TimeToGemsSettings>(TimeToGemsSettings.SettingsPath)).SingleInstance();
        new TimeToGemsInstaller().Install(builder);
        builder.Register(c =>
            {
                var settings = c.Resolve<CoreContent>().Read<SalesSettings>(SalesSettings.SettingsPath);
                // Checked inside the factory, before the instance is shared, so an exception from
                // here surfaces in whatever first resolves the sales settings. The text passed in
                // tells which content file is meant.
                settings.Validate("The content file '" + SalesSettings.SettingsPath + "'");
                return settings;
            })
            .SingleInstance();
        new SalesInstaller().Install(builder);
        builder.RegisterType<Defaults.UISalesUseCases>().As<Cafe.UI.Ports.ISalesUseCases>().SingleInstance();
        new StaffInstaller().Install(builder);
        new CitiesInstaller().Install(builder);
        new Cities.CitiesAdaptersInstaller().Install(builder);
        new LiveOps.CafeLiveOpsInstaller().Install(builder);
        new Staff.StaffAdaptersInstaller().Install(builder);
        new Staff.StaffUIAdaptersInstaller().Install(builder);
        new Staff.SkinsUIAdaptersInstaller().Install(builder);
        new Suppliers.SuppliersAdaptersInstaller().Install(builder);
        new Shop.ShopAdaptersInstaller().Install(builder);
        new Production.ProductionAdaptersInstaller().Install(builder);
        builder.RegisterType<Staff.PeopleStatisticsService>().As<Cafe.Domains.People.Secondary.IStatisticsService>().SingleInstance();
        builder.RegisterType<Indicators.HiringCandidatesLookup>().As<Cafe.UI.Ports.IHiringCandidatesLookup>().SingleInstance();
        builder.RegisterType<Indicators.NextCityLookup>().As<Cafe.UI.Ports.INextCityLookup>().SingleInstance();
        new PortAdaptersInstaller().Install(builder);
        // Here the order rule is reversed: these registrations preserve existing defaults, so an
        // audio service registered earlier keeps its place, and one registered later replaces them
        // as usual.
        new Audio.CafeAudioInstaller().Install(builder);
        new Progression.ProgressionAdaptersInstaller().Install(builder);
        new Cafe.UI.Composition.CafeUIInstaller().Install(builder);
        new UI.UIAdaptersInstaller().Install(builder);
        new Scripting.ScriptingAdaptersInstaller().Install(builder);
        // Comes after the UI installers, so this popup is the default even if one of them, or the
        // null ports, binds the same interface.
        builder.RegisterType<Tasks.NoticeBootErrorPopup>().As<Cafe.Game.Ports.UI.IBootErrorPopup>().SingleInstance();
        builder.RegisterBuildCallback(scope => CafeStandIns.Verify(scope, resolveFactories: false));
    }
}
