namespace Cafe.Modules.TimedJobs;

public sealed class TimedJobModelDefaultFactory(Func<int, float, ITimedJobEffect[], TimedJobModel> create) : ITimedJobModelFactory
{
    public TimedJobModel Create(int id, float duration, ITimedJobEffect[] effects) => create(id, duration, effects);
}
