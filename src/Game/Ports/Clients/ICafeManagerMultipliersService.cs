namespace Cafe.Game.Ports.Clients;

/// <summary>
/// The hired managers' multipliers. The figures other than profits answer "no manager" by default, so that a
/// reader which only prices products can implement the one member it needs.
/// </summary>
public interface ICafeManagerMultipliersService
{
    /// <summary>Extra seconds of away time that the hired managers give, truncated toward zero.</summary>
    int GetTotalExtraOfflineTime() => 0;

    /// <summary>Extra seconds of away time that all managers together would give, truncated toward zero.</summary>
    int GetMaxExtraOfflineTime() => 0;

    float GetTotalProfitsMultiplier();

    /// <summary>The profits factor that all managers together would give.</summary>
    float GetMaxProfitsMultiplier() => GetTotalProfitsMultiplier();

    /// <summary>The factor of event points: 0 outside an event city.</summary>
    float GetEventPointsMultiplier() => 0f;
}
