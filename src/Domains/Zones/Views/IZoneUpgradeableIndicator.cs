namespace Cafe.Domains.Zones.Views;

/// <summary>The world marker of a zone that can be upgraded.</summary>
public interface IZoneUpgradeableIndicator
{
    void Show();

    void Hide();
}
