/*
 * Gives a kitchen converter the speed source that its timed job reads.
 */
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Kitchen.Primary;

public interface IKitchenTimedJobSpeedFactorServiceProvider
{
    ITimedJobSpeedFactorService CreateSpeedFactorService(IKitchenConverterZone converter);
}
