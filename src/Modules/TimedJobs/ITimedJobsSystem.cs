/*
 * Creates, ticks and finds running jobs. A job from Create or CreateWithSpeedFactor is registered
 * but idle until its Start or Load is called, and it leaves the registry in the Tick that finds it
 * finished.
 */
namespace Cafe.Modules.TimedJobs;

public interface ITimedJobsSystem
{
    void Initialize(bool worldIndicatorsEnabled = true);

    void Dispose();

    IReadOnlyList<TimedJobController> CurrentJobs { get; }

    bool WorldIndicatorsEnabled { get; }

    void EnableWorldIndicators();

    void DisableWorldIndicators();

    void Tick(float deltaTime);

    TimedJobController Create(float duration, ITimedJobEffect[] effects, ITimedJobEventsListener listener);

    TimedJobController CreateWithSpeedFactor(float duration, ITimedJobEffect[] effects, ITimedJobSpeedFactorService speedFactorService, ITimedJobEventsListener listener);

    TimedJobController? Find(int id);

    List<TimedJobController> Find(Predicate<TimedJobController> filter);
}
