using Cafe.Engine.Logging;

namespace Cafe.Modules.CoreTasks;

/// <summary>
/// The desktop's stand-in for the advertising-consent service: the local video ads track nobody, so consent is never
/// required and no form is shown; both steps answer at once without an error.
/// </summary>
public sealed class LocalConsentService : IConsentService
{
    private const string LogTag = "#Consent#";
    private readonly ILog _log;

    public LocalConsentService(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void RequestConsentInfoUpdate(bool tagForUnderAgeOfConsent, Action<string?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        _log.Info(LogTag, "Consent status: not required.");
        onDone(null);
    }

    public void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed)
    {
        ArgumentNullException.ThrowIfNull(onDismissed);
        onDismissed(null);
    }
}
