namespace Cafe.Domains.Cities.Secondary;

/// <summary>Creates the zones of a loaded city scene.</summary>
public interface ICityZonesService
{
    void InitializeScene();

    void DisposeScene();
}
