using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Cities.Travel.Primary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.Cities;

/// <summary>
/// The screens' way between the cities, behind the loading screen. The opening cost is paid only once the next city
/// is known and affordable, and the cities' travel refunds it when the trip fails. The loading screen is the new
/// scene's: the trip re-enters the cafe scene, whose start-up covers the cafe until it plays. One shown from here
/// would belong to the scene the trip leaves, and nothing would be left to take it down.
/// </summary>
// Lazy: the quests screen reads this, and travel prepares the staff, whose events reach the UI system (CityTravelService -> EmployeesSystem -> UIEmployeesEventsListener -> CafeUISystem -> QuestsScreenServices -> this -> CityTravelService).
public sealed class TravelUIService(
    Lazy<ICityTravelService> travel,
    Lazy<ICurrencyService> currency,
    IPrettifierService prettifier,
    ILog log) : ITravelUIService
{
    public const string Tag = "#TRAVEL#";
    public const string NormalStyle = "NORMAL";

    public bool HasNextCity => travel.Value.HasNextCity;

    public string NextCityId => travel.Value.NextCity?.Model.staticModel.id ?? string.Empty;

    public double NextCityOpenCost => travel.Value.NextCity?.Model.staticModel is CafeCityStaticModel cafe ? cafe.openCost : 0d;

    public void TravelToNextCity(bool ignoreCost)
    {
        if (travel.Value.NextCity is not { } next)
        {
            log.Error(Tag, "#TRAVEL# could not travel to next city, no more cities");
            return;
        }

        // A city without an opening cost in the data opens for free.
        var cost = ignoreCost || next.Model.staticModel is not CafeCityStaticModel cafe ? 0d : prettifier.Prettify((double)cafe.openCost);
        var money = currency.Value.MoneyController;
        if (cost > 0d && !money.CanAffordPrice(cost))
        {
            log.Error(Tag, "#TRAVEL# could not afford travel cost");
            return;
        }

        if (cost > 0d)
        {
            money.SpendAmount(cost);
        }

        _ = Run(NormalStyle, () => travel.Value.Travel(next.Model.level, cost));
    }

    public void TravelToEventCity(string loadingScreenStyle) => _ = Run(loadingScreenStyle, () => travel.Value.TravelToEventCity());

    public void TravelToMainCity() => _ = Run(NormalStyle, () => travel.Value.TravelToMainCity());

    private async Task Run(string style, Func<Task<bool>> trip)
    {
        try
        {
            if (!await trip().ConfigureAwait(true))
            {
                log.Error(Tag, "#TRAVEL# the travel with the " + style + " loading screen did not happen; the player stays here");
            }
        }
        catch (Exception error)
        {
            log.Error(Tag, "#TRAVEL# the travel failed: " + error.Message, error);
        }
    }
}
