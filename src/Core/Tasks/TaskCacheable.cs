namespace Cafe.Core.Tasks;

/// <summary>A task that does its work once: after its first completion every later run completes at once.</summary>
public class TaskCacheable : Task
{
    public bool alreadyCompleted { get; private set; }

    public override void Complete()
    {
        alreadyCompleted = true;
        base.Complete();
    }

    protected sealed override void DoStart()
    {
        if (alreadyCompleted)
        {
            base.Complete();
        }
        else
        {
            DoStartCache();
        }
    }

    /// <summary>The work of the first run; a task type calls <see cref="Complete"/> when it is done.</summary>
    protected virtual void DoStartCache()
    {
    }
}
