namespace Cafe.Domains.Zones.Primary;

/// <summary>Builds the zones of the loaded scene from its zone views.</summary>
public interface IZonesCreationService
{
    void Create();
}
