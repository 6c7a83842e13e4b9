using Cafe.Engine.Storage;
using Cafe.Game.ViewModes;
using Cafe.Server.Authentication;
using Cafe.UI.Ports;

namespace Cafe.UI.Composition;

/// <summary>What the HUD reads of the game beyond the balances; each is optional, so the HUD stands before the domains behind it land.</summary>
public sealed class CafeHudServices
{
    public IAuthenticationSystem? Authentication { get; init; }

    public IKeyValueStore? Settings { get; init; }

    public IViewModesService? ViewModes { get; init; }

    public IRotatingEventsUIModelService? RotatingEvents { get; init; }

    public IUINavigationEventsListener? Navigation { get; init; }

    public IZoneImprovementsLookup? Improvements { get; init; }

    public IUIAnalyticsService? Analytics { get; init; }

    /// <summary>What the footer's red dots read; without it the sections show no dots.</summary>
    public Indicators.FooterIndicatorConditions? RedDots { get; init; }
}
