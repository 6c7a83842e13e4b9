namespace Cafe.Domains.Cities.Ports;

/// <summary>Loads a city's scene beside the game scene and unloads it again.</summary>
public interface ICitySceneService
{
    Task LoadScene(string sceneName);

    Task UnloadScene();
}
