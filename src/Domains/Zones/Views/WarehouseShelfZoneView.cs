using Cafe.Engine.Scene;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Domains.Zones.Views;

/// <summary>A shelf's view: besides its level, a stock look under its shelves child that follows how full it is.</summary>
internal class WarehouseShelfZoneView : CafeZoneView
{
    public string shelvesTransformName { get; set; } = "Shelves";

    public string shelvesTemplateFolder { get; set; } = string.Empty;

    public string shelvesTemplatePrefix { get; set; } = string.Empty;

    public Transform? shelvesTransform { get; private set; }

    public PrefabCollectionLoader? shelvesTemplateLoader { get; private set; }

    /// <summary>The stock look's name, or none.</summary>
    public string? ShownShelves => shelvesTemplateLoader?.InstanceInScene?.Name;

    public override void Initialize()
    {
        base.Initialize();
        shelvesTransform = FindShelves();
        if (shelvesTransform != null && templateLoaderFactory != null && shelvesTemplateFolder.Length > 0)
        {
            // The stock look changes with every delivery and pick-up, between a handful of looks.
            shelvesTemplateLoader = templateLoaderFactory(shelvesTemplateFolder, shelvesTemplatePrefix, shelvesTransform.SceneObject);
            shelvesTemplateLoader.KeepsMembers = true;
        }
    }

    public void UpdateShelvesVisuals(string suffix) => shelvesTemplateLoader?.Load(suffix);

    private Transform? FindShelves()
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).Name == shelvesTransformName)
            {
                return SceneObject.GetChild(i).Transform;
            }
        }

        return null;
    }
}
