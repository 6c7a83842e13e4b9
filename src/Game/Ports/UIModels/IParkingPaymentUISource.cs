namespace Cafe.Game.Ports.UIModels;

/// <summary>What a parking pays for one spot, as its menu's attribute shows it; none for a zone that is no parking.</summary>
public interface IParkingPaymentUISource
{
    double? GetBasePaymentForSingleSpot(string zoneId);

    double? GetPaymentForSingleSpot(string zoneId);
}
