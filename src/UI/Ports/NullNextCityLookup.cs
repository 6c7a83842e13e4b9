namespace Cafe.UI.Ports;

/// <summary>No next city until the cities are installed.</summary>
public sealed class NullNextCityLookup : INextCityLookup
{
    public bool HasNextCity => false;
}
