/*
 * Reports no next city, with an empty id and a cost of 0, and makes each travel call return at
 * once without effect.
 */
namespace Cafe.UI.Ports;

/// <summary>A scene without cities goes nowhere.</summary>
public sealed class NullTravelUIService : ITravelUIService
{
    public bool HasNextCity => false;

    public string NextCityId => string.Empty;

    public double NextCityOpenCost => 0d;

    public void TravelToNextCity(bool ignoreCost)
    {
    }

    public void TravelToEventCity(string loadingScreenStyle)
    {
    }

    public void TravelToMainCity()
    {
    }
}
