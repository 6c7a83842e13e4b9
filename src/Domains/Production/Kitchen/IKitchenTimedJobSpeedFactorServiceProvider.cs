/*
 * Supplies the speed factor that a converter's timed job is created with.
 */
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Kitchen;

public interface IKitchenTimedJobSpeedFactorServiceProvider
{
    ITimedJobSpeedFactorService CreateSpeedFactorService(KitchenConverterZoneController converter);
}
