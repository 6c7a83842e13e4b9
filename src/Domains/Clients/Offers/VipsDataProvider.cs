namespace Cafe.Domains.Clients.Offers;

/// <summary>In-game notices are always on until the settings offer a switch for them.</summary>
internal sealed class VipsDataProvider : IVipsDataProvider
{
    public bool CanBeNotified => true;
}
