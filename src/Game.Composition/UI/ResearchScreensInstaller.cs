/*
 * Registers the research tree's models and commands and gathers them into one
 * ResearchScreenServices. ResearchContext carries the domain services the models share,
 * InvestigationInfoService and the two model services present the investigations, and
 * UIInvestigationsService carries out the player's commands. Each is built at its first resolve
 * and kept as a single instance. Only the final bundle is conditional; in a scene without
 * investigations the other registrations stay in place, unbuilt unless something resolves them.
 */
using Autofac;
using Cafe.Core.Localization;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.Game.Composition.UI;

/// <summary>The research screens' models and commands, in a scene that has a research tree and what it reads.</summary>
// A model handed a lazy service here says in its own class which cycle needs it.
public sealed class ResearchScreensInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // The listeners are created in place around a lazy UI system, so building the context does
        // not build that system. Localization and icons may be null here; the other services must
        // resolve.
        builder.Register(c => new Cafe.UI.Models.Research.ResearchContext(
                c.Resolve<Domains.Economy.Investigations.Primary.IInvestigationsSystem>(),
                c.Resolve<Domains.Economy.Requirements.Primary.IRequirementsSystem>(),
                c.Resolve<Lazy<Domains.Economy.Currency.Primary.ICurrencyService>>(),
                c.Resolve<Lazy<Domains.Economy.News.Primary.INewsService>>(),
                c.Resolve<Domains.Economy.Sales.Primary.ITimeToGemsService>(),
                new Cafe.UI.Models.Research.ControllerResearchListeners(c.Resolve<Lazy<CafeUISystem>>()),
                c.ResolveOptional<ILocalizationService>(),
                c.ResolveOptional<IUIIconService>()))
            .SingleInstance();
        // RegisterType lets Autofac pick the constructor and fill its parameters from the
        // container, so a new parameter on this class needs a matching registration but no edit
        // here.
        builder.RegisterType<Cafe.UI.Models.Research.InvestigationInfoService>().As<Cafe.UI.Models.Research.IInvestigationInfoService>().SingleInstance();
        builder.RegisterType<Cafe.UI.Models.Research.InvestigationsUIModelService>().As<Cafe.UI.Models.Research.IInvestigationsUIModelService>().SingleInstance();
        // Registered under its own type, with the product service and the product repository as
        // its two sources.
        builder.Register(c => new Cafe.UI.Models.Research.RecipeLevels(
                c.Resolve<Domains.Economy.Products.Primary.IProductsService>(), c.Resolve<Domains.Economy.Products.Primary.IProductsRepository>()))
            .SingleInstance();
        builder.RegisterType<Cafe.UI.Models.Research.InvestigationDetailUIModelService>().As<Cafe.UI.Models.Research.IInvestigationDetailUIModelService>().SingleInstance();
        // The purchase use cases and the UI system behind the popups are lazy, so neither is built
        // along with this command service. Prices' formatting, analytics and the log are resolved
        // at once.
        builder.Register(c => new Cafe.UI.Models.Research.UIInvestigationsService(
                c.Resolve<Cafe.UI.Models.Research.ResearchContext>(),
                c.Resolve<Core.PrettyNumbers.IPrettifierService>(),
                c.Resolve<Lazy<Domains.Economy.Purchases.Primary.IPurchaseUseCases>>(),
                new Cafe.UI.Models.Research.ControllerResearchPopups(c.Resolve<Lazy<CafeUISystem>>()),
                c.Resolve<Domains.LiveOps.Analytics.Secondary.IAnalyticsService>(),
                c.Resolve<ILog>()))
            .As<Cafe.UI.Models.Research.IUIInvestigationsService>()
            .SingleInstance();
        // The condition sees only what was registered before it, so the investigations must be
        // installed earlier. RedDots is built from the same single instances the screens use, so
        // dots and screens read the same models. Requirements and Unlocks are null where the scene
        // does not register them, as are the news and notifications, while Navigation is mandatory
        // and makes the first resolve throw if it is missing.
        builder.Register(c => new Cafe.UI.Screens.Research.ResearchScreenServices(
                c.Resolve<Cafe.UI.Models.Research.IInvestigationsUIModelService>(),
                c.Resolve<Cafe.UI.Models.Research.IInvestigationDetailUIModelService>(),
                c.Resolve<Cafe.UI.Models.Research.IUIInvestigationsService>(),
                c.Resolve<Core.PrettyNumbers.IPrettifierService>(),
                c.ResolveOptional<IUINewsService>(),
                Domains.Economy.Investigations.Common.InvestigationTypes.All)
            {
                RedDots = new Cafe.UI.Indicators.ResearchMenuIndicatorConditions(
                    c.Resolve<Cafe.UI.Models.Research.IInvestigationsUIModelService>(),
                    c.Resolve<Cafe.UI.Models.Research.IInvestigationInfoService>(),
                    c.Resolve<Cafe.UI.Models.Research.IInvestigationDetailUIModelService>()),
                Requirements = c.IsRegistered<Cafe.UI.Models.Zones.Requirements.IRequirementsUIModelService>()
                    ? c.Resolve<Cafe.UI.Models.Zones.Requirements.IRequirementsUIModelService>()
                    : null,
                Unlocks = c.IsRegistered<Cafe.UI.Models.Zones.Requirements.IUnlocksUIModelService>()
                    ? c.Resolve<Cafe.UI.Models.Zones.Requirements.IUnlocksUIModelService>()
                    : null,
                Navigation = c.Resolve<IUINavigationEventsListener>(),
                Notifications = c.ResolveOptional<IUINotificationsService>(),
            })
            .SingleInstance()
            .OnlyIf(r => r.IsRegistered(new Autofac.Core.TypedService(typeof(Domains.Economy.Investigations.Primary.IInvestigationsSystem))));
    }
}
