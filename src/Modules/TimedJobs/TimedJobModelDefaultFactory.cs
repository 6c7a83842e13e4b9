namespace Cafe.Modules.TimedJobs;

/// <summary>
/// Makes the model of each job. The model needs nothing from the container, and a job starts at every production
/// step, so it is made directly rather than resolved.
/// </summary>
public sealed class TimedJobModelDefaultFactory : ITimedJobModelFactory
{
    public TimedJobModel Create(int id, float duration, ITimedJobEffect[] effects) => new(id, duration, effects);
}
