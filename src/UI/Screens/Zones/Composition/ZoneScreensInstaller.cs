/*
 * Registers one shared ZoneScreensServices, the bundle of models, listeners and services the zone
 * screens draw on. Install only records the factory, which runs when the bundle is first resolved.
 * Required services must be registered by then or the resolve fails, while the notifications and
 * the colour library may be absent and arrive as null.
 */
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

/// <summary>What the zone screens need.</summary>
public sealed class ZoneScreensInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Autofac hands out a Lazy without building the service behind it, so the two wrapped
        // entries stay unbuilt until a first call reaches them. Resolving them directly here would
        // build them along with the bundle and close the loop described below.
        builder.Register(c =>
            {
                // Lazy: the zone models and the build command read the builders, whose events reach the UI system, whose
                // scene builds these screens.
                return new ZoneScreensServices(
                    new LazyZonesUIModelService(c.Resolve<Lazy<IZonesUIModelService>>()),
                    c.Resolve<IZoneImprovementsUIModelService>(),
                    c.Resolve<IZoneAttributesUIModelsService>(),
                    c.Resolve<IRequirementsUIModelService>(),
                    new LazyBuildZoneMenuEventsListener(c.Resolve<Lazy<IBuildZoneMenuEventsListener>>()),
                    c.Resolve<IImprovementsMenuEventsListener>(),
                    c.Resolve<IUICameraService>(),
                    c.Resolve<IUINavigationEventsListener>(),
                    c.Resolve<ILocalizationService>(),
                    c.Resolve<IPrettifierService>(),
                    c.ResolveOptional<IUINotificationsService>(),
                    c.Resolve<IUnlocksUIModelService>(),
                    c.ResolveOptional<Core.Utilities.IColorLibrary>());
            })
            .SingleInstance();
    }
}
