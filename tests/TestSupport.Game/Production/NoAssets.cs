using Cafe.Core.Assets;

namespace Cafe.Domains.Production.Tests.Kitchen;

/// <summary>An asset provider with nothing in it: the headless kitchen shows no sprites.</summary>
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
