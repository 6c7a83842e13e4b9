namespace Cafe.Game.Ports.UIModels;

/// <summary>No parking pays: every zone answers none.</summary>
public sealed class NullParkingPaymentUISource : IParkingPaymentUISource
{
    public double? GetBasePaymentForSingleSpot(string zoneId) => null;

    public double? GetPaymentForSingleSpot(string zoneId) => null;
}
