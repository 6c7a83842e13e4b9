namespace Cafe.Server.Ads;

/// <summary>Ad networks by kind; only the mediation service has a provider here. Names match the configuration's provider order.</summary>
public enum EProvider
{
    None = -1,
    NetworkA = 0,
    NetworkB = 1,
    NetworkC = 2,
    NetworkD = 3,
    NetworkE = 4,
    Mediation = 5,
    MaxServiceId = 6,
}
