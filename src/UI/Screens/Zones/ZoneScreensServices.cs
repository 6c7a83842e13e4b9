using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.UI.Models.Zones;
using Cafe.UI.Models.Zones.Attributes;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Models.Zones.Requirements;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Zones;

/// <summary>What the zone screens read and call, handed to the cafe scene in one piece.</summary>
public sealed record ZoneScreensServices(
    IZonesUIModelService Zones,
    IZoneImprovementsUIModelService Improvements,
    IZoneAttributesUIModelsService Attributes,
    IRequirementsUIModelService Requirements,
    IBuildZoneMenuEventsListener BuildListener,
    IImprovementsMenuEventsListener ImprovementsListener,
    IUICameraService Camera,
    IUINavigationEventsListener Navigation,
    ILocalizationService Texts,
    IPrettifierService Prettifier,
    IUINotificationsService? Notifications = null,
    IUnlocksUIModelService? Unlocks = null,
    Core.Utilities.IColorLibrary? Colours = null);
