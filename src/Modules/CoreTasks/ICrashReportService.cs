namespace Cafe.Modules.CoreTasks;

/// <summary>The crash-report service's naming of the player, so that reports can be matched to a profile.</summary>
public interface ICrashReportService
{
    void SetUserId(string userId);
}
