namespace Cafe.Domains.Cities.Ports;

/// <summary>Creates the zones of a loaded city scene.</summary>
internal interface ICityZonesService
{
    void InitializeScene();

    void DisposeScene();
}
