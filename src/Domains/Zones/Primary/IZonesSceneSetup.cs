namespace Cafe.Domains.Zones.Primary;

/// <summary>What a city runs once its scene has loaded: the zones of the scene are created, then linked to their parents.</summary>
public interface IZonesSceneSetup
{
    void CreateZonesOfScene();
}
