namespace Cafe.Core.Assets;

/// <summary>Assets by name, never by path: bundles first, then the shipped sprite atlases, then the resources.</summary>
public interface IAssetProvider
{
    T? ProvideResourceByName<T>(string name, bool closeBundle = false, CleanType cleanType = CleanType.ON_EXIT_SCENE)
        where T : class;

    bool UnloadResource(string name);
}
