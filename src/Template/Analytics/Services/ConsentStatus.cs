namespace Cafe.Template.Analytics.Services;

/// <summary>The advertising-consent service's status of the player's consent.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}
