namespace Cafe.Domains.Zones.Views;

/// <summary>The world marker of a zone that can be built.</summary>
public interface IZoneBuildeableIndicator
{
    void SetData(string zoneId);

    void Refresh();

    void Show();

    void Hide();
}
