using Cafe.Template.Analytics.Services;

namespace Cafe.Template.Analytics.Local;

/// <summary>The desktop's advertising-consent status: the local video ads track nobody, so consent is not required.</summary>
public sealed class LocalConsentStatus : IAdvertisingConsentStatus
{
    public ConsentStatus Status => ConsentStatus.NotRequired;
}
