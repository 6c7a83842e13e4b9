using Cafe.Engine.Logging;

namespace Cafe.Modules.CoreTasks;

/// <summary>
/// The desktop's stand-in for the crash-report service: the program's own log is its crash report, so naming the
/// player writes the id there, where a report of a crash that follows can be matched to the profile.
/// </summary>
public sealed class LocalCrashReportService : ICrashReportService
{
    private const string LogTag = "#CrashReport#";
    private readonly ILog _log;

    public LocalCrashReportService(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public string UserId { get; private set; } = string.Empty;

    public void SetUserId(string userId)
    {
        UserId = userId ?? string.Empty;
        _log.Info(LogTag, "Crash reports name the player '" + UserId + "'.");
    }
}
