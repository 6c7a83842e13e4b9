using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Kitchen;

internal interface IKitchenTimedJobSpeedFactorServiceProvider
{
    ITimedJobSpeedFactorService CreateSpeedFactorService(KitchenConverterZoneController converter);
}
