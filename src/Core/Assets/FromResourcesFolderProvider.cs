namespace Cafe.Core.Assets;

/// <summary>The end of the chain in practice: assets shipped in the resources folder.</summary>
public sealed class FromResourcesFolderProvider : AssetProvider
{
    private readonly IResourceLoader _resources;

    public FromResourcesFolderProvider(IResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        _resources = resources;
    }

    public override T? ProvideResourceByName<T>(string name, bool closeBundle = false, CleanType cleanType = CleanType.ON_EXIT_SCENE)
        where T : class =>
        _resources.Load<T>(name) ?? Next<T>(name, closeBundle, cleanType);
}
