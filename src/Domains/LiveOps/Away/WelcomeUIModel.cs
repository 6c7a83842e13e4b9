/*
 * Gives the welcome-back screen its figures, and Pay the amounts to credit. The earnings come from
 * the finished simulation result, while balance, limits, multipliers and event state are read from
 * their services at each access, so they can change while the screen is open.
 */
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Modules.Managers;

namespace Cafe.Domains.LiveOps.Away;

internal sealed class WelcomeUIModel(
    IAwaySimulationResult result,
    IAwayMoney money,
    IManagerMultipliersService managers,
    IRotatingEventsUseCases events,
    AwaySettings settings,
    IAwayTimeService time) : IWelcomeUIModel
{
    /// <summary>Limits above this many seconds are shown as no limit at all.</summary>
    public const int UnlimitedTimeThreshold = 2899999;

    public double MoneyToObtain => result.MoneyGenerated;

    public double CurrentMoney => money.CurrentMoney;

    /// <summary>
    /// Also true when both values are 0, that is, when no manager offers extra time.
    /// </summary>
    public bool HasAllTimeManagers => managers.GetMaxExtraOfflineTime() == managers.GetTotalExtraOfflineTime();

    public bool IsInEventCity => events.IsEventCity;

    public float VideoMultiplier => settings.videoMultiplier;

    public int TimeElapsed => result.TimeElapsed;

    public int TimeLimit => time.CalculateTimeAwayLimit();

    public int MaxTimeLimit => time.CalculateMaxTimeAwayLimit();

    public double EventPointsGenerated => result.EventPointsGenerated;

    public float EventPointsMultiplier => events.EventPointsMultiplier;

    /// <summary>
    /// Strictly above: 2899999 still shows as a limit, 2900000 does not.
    /// </summary>
    public bool HasUnlimitedTime => TimeLimit > UnlimitedTimeThreshold;
}
