namespace Cafe.UI.Ports;

/// <summary>
/// Travel between the cafeterias and into the event city behind the loading screen. The travels return at once and
/// run on by themselves; callers do not wait for them.
/// </summary>
public interface ITravelUIService
{
    bool HasNextCity { get; }

    /// <summary>The static id of the next city; empty when there is none.</summary>
    string NextCityId { get; }

    /// <summary>What opening the next city costs, in money; 0 without a next city.</summary>
    double NextCityOpenCost { get; }

    void TravelToNextCity(bool ignoreCost);

    void TravelToEventCity(string loadingScreenStyle);

    void TravelToMainCity();
}
