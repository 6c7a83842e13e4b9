using Cafe.Core.PrettyNumbers;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Indicators;
using Cafe.UI.Models.Employees;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Employees;

/// <summary>What the employee screens read and do: the models, the staff's commands, rarities, prices and navigation.</summary>
public sealed record EmployeeScreensServices(
    IEmployeesUIModelService Models,
    IPortraitLayerUIModelsService Portraits,
    EmployeeUIModelServices ModelServices,
    IEmployeesUIService Staff,
    IUIRarityService Rarity,
    IPremiumEmployeeUISource Premium,
    IUINavigationEventsListener Navigation,
    IPrettifierService Prettifier,
    IUICurrencyService Currency)
{
    /// <summary>Reads a statistic of the player (the skins button waits for the first skin); none reads 0.</summary>
    public Func<string, int>? Statistics { get; init; }

    /// <summary>The conditions of the staff's red dots, shared with the footer; without them the hire button shows none.</summary>
    public FooterIndicatorConditions? RedDots { get; init; }

    /// <summary>The new-element badges the hire cards clear once seen; none leaves them as they are.</summary>
    public IUINewsService? News { get; init; }

    /// <summary>The skins menu's models; without them the skins menu stays a placeholder.</summary>
    public Cafe.UI.Models.Skins.ISkinsUIModelsService? Skins { get; init; }

    /// <summary>The employee renderer the screens that show a person share; without one they show portraits only.</summary>
    public Widgets.EmployeeFigures Figures { get; init; } = new(null);
}
