namespace Cafe.Core.Assets;

/// <summary>The assets shipped with the game, by their path inside the resources folder.</summary>
public interface IResourceLoader
{
    T? Load<T>(string path)
        where T : class;
}
