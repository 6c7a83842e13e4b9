using Cafe.Engine.Composition;
using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.CoreTasks;

/// <summary>Asks for the advertising-consent status and shows the form when it is required; completes on an error or when the form is dismissed.</summary>
public sealed class TaskConsentForm : Task
{
    /// <summary>Injected; without one there is nothing to ask, and the task completes.</summary>
    [Inject(Optional = true)]
    public IConsentService? Consent { get; set; }

    protected override void DoStart()
    {
        if (Consent == null)
        {
            Complete();
            return;
        }

        Consent.RequestConsentInfoUpdate(tagForUnderAgeOfConsent: false, error =>
        {
            if (error != null)
            {
                Complete();
                return;
            }

            Consent.LoadAndShowConsentFormIfRequired(_ => Complete());
        });
    }
}
