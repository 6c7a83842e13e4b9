namespace Cafe.Template.Analytics.Services;

/// <summary>What the analytics adapters read of the advertising-consent service.</summary>
public interface IAdvertisingConsentStatus
{
    ConsentStatus Status { get; }
}
