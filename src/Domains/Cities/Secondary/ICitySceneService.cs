namespace Cafe.Domains.Cities.Secondary;

/// <summary>Loads a city's scene beside the game scene and unloads it again.</summary>
public interface ICitySceneService
{
    Task LoadScene(string sceneName);

    Task UnloadScene();
}
