using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Boot;

/// <summary>A step of the template's boot for a regional chat this game does not have: it completes at once.</summary>
public sealed class TaskInitRegionChat : Task
{
    protected override void DoStart() => Complete();
}
