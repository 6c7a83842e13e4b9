using Cafe.Engine.Logging;
using Cafe.Game.Tasks;

namespace Cafe.Desktop.Running;

/// <summary>
/// The last line of a run and its exit code: clean only when the cafe played and the run did all it was asked; a
/// boot that could not reach play names its reason.
/// </summary>
public static class RunVerdict
{
    private const string Tag = "#Desktop#";

    /// <summary>Logs how the run ended; true for a clean stop.</summary>
    public static bool Judge(BootOutcome outcome, bool didAllAsked, ILog log)
    {
        ArgumentNullException.ThrowIfNull(outcome);
        ArgumentNullException.ThrowIfNull(log);
        if (outcome.FailureReason is { } reason)
        {
            log.Error(Tag, $"Cafe stopped: the boot could not reach play: {reason}.");
            return false;
        }

        if (!outcome.HasPlayed)
        {
            log.Error(Tag, "Cafe stopped before the cafe played.");
            return false;
        }

        if (!didAllAsked)
        {
            log.Info(Tag, "Cafe stopped without doing all it was asked.");
            return false;
        }

        log.Info(Tag, "Cafe stopped cleanly.");
        return true;
    }
}
