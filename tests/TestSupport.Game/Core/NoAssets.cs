using Cafe.Core.Assets;

namespace Cafe.Core.Tests.Fixtures;

/// <summary>An asset provider with nothing in it, which lists every name asked of it: headless code shows no sprites.</summary>
public sealed class NoAssets : IAssetProvider
{
    public List<string> Asked { get; } = [];

    public T? ProvideResourceByName<T>(string name, bool closeBundle = false, CleanType cleanType = CleanType.ON_EXIT_SCENE)
        where T : class
    {
        Asked.Add(name);
        return null;
    }

    public bool UnloadResource(string name) => false;
}
