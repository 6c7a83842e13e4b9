using Autofac;
using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Composition;
using Cafe.UI.Models.Zones;
using Cafe.UI.Models.Zones.Attributes;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Models.Zones.Requirements;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Zones.Composition;

/// <summary>
/// What the zone screens need, each reached on first use: the cafe scene builds its menus while the domains that
/// feed them are themselves still being built, and those domains hear the same menus.
/// </summary>
public sealed class ZoneScreensInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c =>
            {
                                return new ZoneScreensServices(
                    new LazyZonesUIModelService(c.Resolve<Lazy<IZonesUIModelService>>()),
                    new LazyZoneImprovementsUIModelService(c.Resolve<Lazy<IZoneImprovementsUIModelService>>()),
                    new LazyZoneAttributesUIModelsService(c.Resolve<Lazy<IZoneAttributesUIModelsService>>()),
                    new LazyRequirementsUIModelService(c.Resolve<Lazy<IRequirementsUIModelService>>()),
                    new LazyBuildZoneMenuEventsListener(c.Resolve<Lazy<IBuildZoneMenuEventsListener>>()),
                    new LazyImprovementsMenuEventsListener(c.Resolve<Lazy<IImprovementsMenuEventsListener>>()),
                    c.Resolve<IUICameraService>(),
                    new LazyUINavigationEventsListener(c.Resolve<Lazy<IUINavigationEventsListener>>()),
                    c.Resolve<ILocalizationService>(),
                    c.Resolve<IPrettifierService>(),
                    c.ResolveOptional<IUINotificationsService>(),
                    new LazyUnlocksUIModelService(c.Resolve<Lazy<IUnlocksUIModelService>>()),
                    c.ResolveOptional<Core.Utilities.IColorLibrary>());
            })
            .SingleInstance();
    }
}
