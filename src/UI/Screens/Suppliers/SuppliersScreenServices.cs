using Cafe.Core.Localization;
using Cafe.UI.Models.Suppliers;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Suppliers;

/// <summary>What the suppliers menu reads and calls, handed to the cafe scene in one piece.</summary>
public sealed record SuppliersScreenServices(
    ISupplierUIModelsService Models,
    IUISuppliersEventsListener Listener,
    IUICameraService Camera,
    ILocalizationService Texts,
    IUINotificationsService? Notifications = null);
