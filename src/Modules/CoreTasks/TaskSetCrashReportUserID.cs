using Cafe.Engine.Composition;
using Cafe.Core.Tasks;
using Cafe.Server.Users;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.CoreTasks;

/// <summary>Names the player to the crash-report service by the profile's id.</summary>
public sealed class TaskSetCrashReportUserID : Task
{
    public UserModel? userModel { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ICrashReportService? CrashReports { get; set; }

    protected override void DoStart()
    {
        if (userModel != null)
        {
            CrashReports?.SetUserId(userModel.id_user);
        }

        Complete();
    }
}
