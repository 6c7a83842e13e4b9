using Cafe.Engine.Composition;
using Cafe.Engine.Scene;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Domains.Production.Counter;

/// <summary>
/// One display place on the counter's object. The product shown is the template named by the prefix and the
/// lower-cased item id; the loader keeps every path inside the content set and logs a missing template.
/// </summary>
internal sealed class ProductDisplayView : Component, IProductDisplayView
{
    public string templateFolder { get; set; } = string.Empty;

    public string templatePrefix { get; set; } = string.Empty;

    /// <summary>The child under which the product's model is placed; the display itself when empty or absent.</summary>
    public string productContainerName { get; set; } = "ProductContainer";

    /// <summary>Injected.</summary>
    [Inject]
    public PrefabCollectionLoader.Factory? templateLoaderFactory { get; set; }

    public PrefabCollectionLoader? templateLoader { get; private set; }

    public SceneObject? ShownProduct => templateLoader?.InstanceInScene;

    public void Initialize()
    {
        var factory = templateLoaderFactory
            ?? throw new InvalidOperationException($"Product display '{SceneObject.Name}': templateLoaderFactory was not injected");
        var container = SceneObject;
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).Name == productContainerName)
            {
                container = SceneObject.GetChild(i);
                break;
            }
        }

        // A display shows and hides its products all day, from a short list.
        templateLoader = factory(templateFolder, templatePrefix, container);
        templateLoader.KeepsMembers = true;
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void ShowProduct(string itemId)
    {
        ArgumentNullException.ThrowIfNull(itemId);
        templateLoader?.Load(itemId.ToLowerInvariant());
    }

    public void HideProduct() => templateLoader?.Unload();
}
