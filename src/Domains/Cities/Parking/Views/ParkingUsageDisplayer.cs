/*
 * Turns the free-spot count into label text with grouped thousands, independent of the machine's
 * culture: 1234 becomes "1,234".
 */
using System.Globalization;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Parking.Views;

/// <summary>The free-spot label of a parking level.</summary>
public sealed class ParkingUsageDisplayer : Component
{
    public string Text { get; private set; } = string.Empty;

    public void UpdateAvailableSpots(int totalAvailableSpots) => Text = totalAvailableSpots.ToString("N0", CultureInfo.InvariantCulture);
}
